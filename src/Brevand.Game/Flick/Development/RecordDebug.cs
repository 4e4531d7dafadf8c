/*
 * Puts the ball back on the recorded spot, prepares a turn there, and a second later starts the
 * camera, ball and keeper together. The turn must come first, since preparing one stops both
 * recorders' replays.
 */
using Brevand.Flick.Presentation;
using Brevand.Flick.Shooting;

namespace Brevand.Flick.Development;

/// <summary>The buttons that replay the last shot of a tuning scene.</summary>
public sealed class RecordDebug : Component
{
    private const float SecondsBeforeReplay = 1;

    public void Replay()
    {
        // Before the first kick there is nothing to replay.
        if (ShootRecord.share.posBallReplay is not { } spot)
            return;

        (Shoot.share.BallPositionX, Shoot.share.BallPositionZ) = (spot.X, spot.Z);
        DemoShoot.share.Reset(false);
        // A second press replaces the waiting replay instead of adding another.
        CancelCalls();
        CallAfter(SecondsBeforeReplay, () =>
        {
            CameraManager.share.MoveCameraWhenShoot();
            ShootRecord.share.Replay();
            GoalKeeperRecord.share.Replay();
        });
    }

    public void StopReplay()
    {
        CancelCalls();
        ShootRecord.share.StopReplay();
        GoalKeeperRecord.share.StopReplay();
    }
}
