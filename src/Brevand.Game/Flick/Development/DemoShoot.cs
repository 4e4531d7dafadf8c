/*
 * Resets the shooter, slow motion, keeper, goal detection, wall and camera in turn, at random or
 * on the same spot. The shooter goes first because the wall is set from the ball's position.
 */
using Brevand.Flick.Keeping;
using Brevand.Flick.Presentation;
using Brevand.Flick.Scoring;
using Brevand.Flick.Shooting;

namespace Brevand.Flick.Development;

/// <summary>Prepares turns in a tuning scene, which has no match to do so.</summary>
public sealed class DemoShoot : SharedComponent<DemoShoot>
{
    public int initialGKLevel { get; init; }

    public bool IsWallKick
    {
        get;
        // Rebuilds the wall at once, so a change shows in the current turn and not only in the
        // next.
        set
        {
            field = value;
            BuildWall();
        }
    }

    public void Reset(bool shouldRandomNewPos)
    {
        var shooter = Shoot.share;
        // Without a random spot the shooter's own BallPositionX and BallPositionZ are used, so a
        // caller can choose the spot by setting them first, as RecordDebug does.
        if (shouldRandomNewPos)
            shooter.reset();
        else
            shooter.reset(shooter.BallPositionX, shooter.BallPositionZ);

        SlowMotion.share.reset();
        GoalKeeperHorizontalFly.share.reset();
        GoalKeeper.share.reset();
        GoalDetermine.share.reset();
        BuildWall();
        CameraManager.share.reset();
    }

    public void OnClick_NewTurnRandomPosition() => Reset(true);

    public void OnClick_NewTurnSamePosition() => Reset(false);

    protected override void OnStart() => CallAfter(Wait.EndOfFrame, () => GoalKeeperLevel.share.setLevel(initialGKLevel));

    private void BuildWall()
    {
        Wall.Existing?.IsWall = IsWallKick;
        Wall.Existing?.setWall(Shoot.share._ball.Position);
    }
}
