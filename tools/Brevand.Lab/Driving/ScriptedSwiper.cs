using Brevand.Flick;
using Brevand.Flick.Keeping;
using Brevand.Flick.Scoring;
using Brevand.Flick.Shooting;
using Brevand.Runtime.Input;

namespace Brevand.Lab.Driving;

/// <summary>A decent player of the flick games: he aims inside a post with an unsteady hand.</summary>
public sealed class ScriptedSwiper(GameDriver game, int seed, Footwork footwork = Footwork.Towards)
{
    private const float InsideThePost = 3.05f;
    private const float AimHeight = 1.2f;

    /// <summary>Just over the heads of a wall at the goal, seen from his camera. A swipe ending on a man aims at him.</summary>
    private const float OverTheWall = 2.1f;

    /// <summary>How far his hand may stray, as a share of the screen's height.</summary>
    private const float Unsteadiness = 0.08f;

    /// <summary>How far he drags to lift a free kick over the wall, as a share of the screen's height.</summary>
    private const float LiftOverWall = 0.13f;

    /// <summary>Dragging down moves the ball far less than dragging up.</summary>
    private const float DipForEachLift = 3.5f;

    private const float TouchSeconds = 0.08f;
    private const float ReactionSeconds = 0.25f;
    private const float LongestShotSeconds = 30;

    private readonly Dice dice = new(seed);

    /// <summary>Plays until the result is announced. False if a shot never ended.</summary>
    public bool PlayContest()
    {
        var match = SimpleMatchLogic.Instance;
        while (!match.IsOver)
        {
            if (!PlayShot())
                return false;
        }

        return game.TryRunUntil(() => match.YouWonPopUp.SceneObject.IsActive);
    }

    /// <summary>Takes or faces the next shot. False if it never ended.</summary>
    public bool PlayShot()
    {
        var match = SimpleMatchLogic.Instance;
        var shot = match._count;
        if (shot % 2 == 0)
            TakeShot();
        else
            KeepGoal();

        return game.TryRunUntil(() => match._count > shot, LongestShotSeconds);
    }

    /// <summary>Lifts the ball just struck, and dips it again once it has passed the wall.</summary>
    public void LiftOverTheWall(float shareOfHeight = LiftOverWall)
    {
        var ball = Shoot.share._ball;
        var wallZ = ball.Position.Z + Wall.DistanceFromBall;
        var (low, high) = (Screen.Size / 2, Screen.Size * new Vector2(0.5f, 0.5f + shareOfHeight));
        game.RunUntil(() => Shoot.share._isShoot);
        game.Swipe(low, high, TouchSeconds);
        game.TryRunUntil(() => ball.Position.Z > wallZ - 3, 1);
        var top = Screen.Size * new Vector2(0.5f, 0.85f);
        game.Swipe(top, top - (high - low) * DipForEachLift, TouchSeconds);
    }

    private void TakeShot()
    {
        game.RunUntil(() => GameDriver.IsPlayersShotDue);
        var ball = Shoot.share._ball.Position;
        var isNearPost = dice.Chance(0.5f);
        var side = MathF.Sign(ball.X) * (isNearPost ? 1 : -1);
        var slip = (dice.InsideUnitCircle() + dice.InsideUnitCircle()) * Unsteadiness / 2 * Screen.Height;
        var height = isNearPost && Wall.share.IsWall ? OverTheWall : AimHeight;
        game.Swipe(GameDriver.PixelOf(ball), GameDriver.PixelOf(new Vector3(side * InsideThePost, height, 0)) + slip);
        if (isNearPost && Wall.share.IsWall)
            LiftOverTheWall(LiftOverWall * dice.Range(0.7f, 1.3f));
    }

    /// <summary>Waits for the computer's kick, and steps until his keeper dives.</summary>
    public void KeepGoal()
    {
        game.RunUntil(() => GoalDetermine.share._goalCheck);
        if (footwork == Footwork.Still)
            return;

        game.Run(ReactionSeconds);
        while (GoalDetermine.share._goalCheck && GoalKeeper.share._animator.CurrentState().IsStanding())
        {
            // From behind the goal, positive x is to the left.
            var isBallLeft = BallTarget.share._ballTarget.Position.X > GoalKeeper.share.Transform.Position.X;
            var isLeft = isBallLeft == (footwork == Footwork.Towards);
            game.Input.Release(isLeft ? Key.Right : Key.Left);
            game.Input.Press(isLeft ? Key.Left : Key.Right);
            game.Step();
        }

        game.Input.Release(Key.Left);
        game.Input.Release(Key.Right);
    }
}
