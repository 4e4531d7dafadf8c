using Brevand.Flick.Shooting;
using Brevand.Runtime.Physics;

namespace Brevand.Flick.Development;

/// <summary>Records the ball frame by frame until it nears the goal. A replay hands it back to physics from there.</summary>
public sealed class ShootRecord : ShotRecorder<ShootRecord>
{
    private readonly List<(PositionRotationData Place, BallDataRecord Motion)> frames = [];
    private float ballNearLimit = 1;
    private int _index;

    /// <summary>Records the whole flight instead.</summary>
    public bool fullRecord { get; set; }

    /// <summary>Where the recorded shot was kicked from; null before the first kick.</summary>
    public Vector3? posBallReplay { get; private set; }

    private static BallBody Ball => Shoot.share._ball;

    public void Replay() => (shouldReplay, _index) = (frames.Count > 0, 0);

    public void StopReplay() => shouldReplay = false;

    protected override void OnKick()
    {
        frames.Clear();
        (posBallReplay, shouldCapture, shouldReplay) = (Ball.Position, true, false);
    }

    protected override void OnNewTurn() =>
        (shouldCapture, shouldReplay, ballNearLimit) = (false, false, -Shoot.share._ballControlLimit / 2);

    protected override void OnUpdate()
    {
        if (!shouldReplay)
            return;

        var (place, motion) = frames[_index++];
        (Ball.Position, Ball.Transform.Rotation) = place;
        shouldReplay = _index < frames.Count;
        if (!shouldReplay)
            (Ball.Velocity, Ball.Spin) = motion;
    }

    protected override void OnLateUpdate()
    {
        if (!shouldCapture)
            return;

        frames.Add((new(Ball.Position, Ball.Transform.Rotation), new(Ball.Velocity, Ball.Spin)));
        shouldCapture = fullRecord || Ball.Position.Z < ballNearLimit;
    }

    private readonly record struct BallDataRecord(Vector3 speed, Vector3 angularSpeed);
}
