using System.CommandLine;
using Brevand.Flick.Keeping;
using Brevand.Flick.Presentation;
using Brevand.Flick.Scoring;
using Brevand.Flick.Shooting;
using Brevand.Lab.Driving;

namespace Brevand.Lab;

/// <summary>Shoots once at the keeper of each level, from the same spot, and tells how early he left for the ball.</summary>
internal static class KeeperCommand
{
    /// <summary>Fine frames, so that the moment he leaves is read to the physics step.</summary>
    private const int FramesPerSecond = 250;

    private static readonly Vector3 Spot = new(0, 0, -24);
    private static readonly Vector3 Aim = new(1.5f, 1, 0);

    public static Command Create()
    {
        var command = new Command("keeper", "Tells, for each keeper level, how long before the ball arrives he dives.");
        command.SetAction(_ =>
        {
            for (var level = 0; level <= 13; level++)
                Report.Result(new { level, leadSeconds = MathF.Round(LeadAt(level), 3) });
        });
        return command;
    }

    private static float LeadAt(int level)
    {
        using var game = new GameDriver(seed: 1) { FramesPerSecond = FramesPerSecond };
        game.StartFlick(freeKicks: false);
        Shoot.share.reset(Spot.X, Spot.Z);
        GoalKeeper.share.reset();
        CameraManager.share.reset();
        GoalKeeperLevel.share.setLevel(level);
        game.Step();
        game.ShootAt(Aim);
        game.RunUntil(() => GoalDetermine.share._goalCheck);
        game.RunUntil(() => GoalKeeper.share._animator.CurrentState().IsSaving(), 3);
        var ball = Shoot.share._ball;
        return (BallTarget.share._ballTarget.Position.Z - ball.Position.Z) / ball.Velocity.Z;
    }
}
