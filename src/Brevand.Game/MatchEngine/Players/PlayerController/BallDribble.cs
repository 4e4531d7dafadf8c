using Brevand.Runtime.Animation;

namespace Brevand.MatchEngine.Players.PlayerController;

/// <summary>
/// Rolls the ball at a footballer's feet. Once in every stride his boot knocks it ahead and he runs it down; when he does
/// anything but run, it settles where his kicks meet it. Enabled only while he has the ball.
/// </summary>
public sealed class BallDribble : Component
{
    private const float SettlePerSecond = 8;

    /// <summary>A faster runner's boot also reaches further, by this share of the lead.</summary>
    private const float StrideReach = 0.5f;

    private float running;
    private float stridePhase;
    private float rolledDegrees;

    public required Rig Rig { get; init; }

    /// <summary>The state in which he runs with the ball.</summary>
    public required string StridingState { get; init; }

    /// <summary>The ball's place, in the figure's space, when he stands or kicks. Its height is the ball's radius.</summary>
    public required Vector3 RestingPoint { get; init; }

    /// <summary>From the resting point to where the running boot touches the ball.</summary>
    public required Vector3 TouchOffset { get; init; }

    /// <summary>The phase of the stride at which it does.</summary>
    public required float TouchPhase { get; init; }

    /// <summary>Metres that a touch sends the ball ahead of the boot, by running speed.</summary>
    public required KeyCurve LeadBySpeed { get; init; }

    public float Speed { get; set; }

    public Vector3 BallPosition
    {
        get
        {
            var sinceTouch = Scalar.Wrap(stridePhase - TouchPhase, 1);
            var lead = LeadBySpeed.Evaluate(Speed) * (StrideReach + 4 * sinceTouch * (1 - sinceTouch));
            var point = RestingPoint + (TouchOffset + Vectors.Forward * lead) * running;
            return Transform.PointToWorld(point) with { Y = RestingPoint.Y };
        }
    }

    public Quaternion BallRotation => Transform.Rotation * Rotations.Euler(rolledDegrees, 0, 0);

    protected override void OnDisable() => running = 0;

    protected override void OnLateUpdate()
    {
        var isStriding = Rig.StateName() == StridingState;
        if (isStriding)
            stridePhase = Rig.CurrentState().NormalizedTime;

        running = Scalar.MoveTowards(running, isStriding ? Scalar.Clamp01(Speed) : 0, SettlePerSecond * Clock.DeltaTime);
        var rolled = Rig.GroundSpeed * Clock.DeltaTime / RestingPoint.Y;
        rolledDegrees = Scalar.Wrap(rolledDegrees + rolled * Scalar.RadiansToDegrees, 360);
    }
}
