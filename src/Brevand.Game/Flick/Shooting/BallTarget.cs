using Brevand.Flick.Scoring;
using Brevand.Runtime.Physics;

namespace Brevand.Flick.Shooting;

/// <summary>Keeps a marker where the ball's line of flight meets the goal plane. The keeper reaches for that marker.</summary>
public sealed class BallTarget : SharedComponent<BallTarget>
{
    private const float StillSpeedSquared = 0.001f;
    private const float Widest = 5;
    private const float Highest = 3;

    private bool _isShoot;

    public required BallBody _ball { get; init; }

    public required Transform _ballTarget { get; init; }

    /// <summary>Follows the ball itself.</summary>
    public required Transform _ballTargetPrevious { get; init; }

    /// <summary>A point of the goal plane, whose up axis is the plane's normal.</summary>
    public required Transform _endPoint { get; init; }

    /// <summary>The keeper must read this step's marker, not the last one's.</summary>
    protected override int ExecutionOrder => -1;

    protected override void OnStart()
    {
        Shoot.EventShoot += event_shoot;
        GoalDetermine.EventFinishShoot += shootFinish;
    }

    protected override void OnPhysicsStep()
    {
        if (!_isShoot)
            return;

        _ballTarget.Position = _ball.Velocity.LengthSquared() <= StillSpeedSquared ? Vector3.Zero : Crossing();
        _ballTargetPrevious.Position = _ball.Position;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Shoot.EventShoot -= event_shoot;
        GoalDetermine.EventFinishShoot -= shootFinish;
    }

    private Vector3 Crossing() =>
        new Ray(_ball.Position, _ball.Velocity.Normalized()).LineMeetsPlane(_endPoint.Position, _endPoint.Up) is { } point
            ? new Vector3(Math.Clamp(point.X, -Widest, Widest), Math.Clamp(point.Y, 0, Highest), point.Z)
            : _ball.Position with { Z = _endPoint.Position.Z };

    private void event_shoot() => _isShoot = true;

    private void shootFinish(bool isGoal, Area area) => _isShoot = false;
}
