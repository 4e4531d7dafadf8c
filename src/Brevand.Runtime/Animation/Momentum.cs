namespace Brevand.Runtime.Animation;

/// <summary>Follows a figure over the ground for what only shows: its effort, its rest, and a turn it has yet to make.</summary>
internal sealed class Momentum
{
    public const float LongestRest = 4;

    private const float Smoothing = 7;
    private const float RestingSpeed = 0.25f;
    private const float RestLostPerSecond = 9;

    /// <summary>More degrees than this in one frame were not turned: he was placed so.</summary>
    private const float SuddenTurn = 70;
    private const float WidestLag = 140;
    private const float CatchUpPerSecond = 15;
    private const float FastestTurn = 520;

    /// <summary>Degrees a second at which he still comes round in the middle of a committed move.</summary>
    private const float CommittedTurn = 50;

    private Vector3 easedVelocity;
    private Vector3 acceleration;
    private float lastHeading;

    /// <summary>Degrees from the way the figure faces to the way it is drawn facing.</summary>
    public float TurnLag { get; private set; }

    public void Follow(Transform carrier, Vector3 velocity, float seconds, MotionInputs inputs)
    {
        var share = Scalar.Clamp01(seconds * Smoothing);
        var change = (velocity - easedVelocity) * share;
        easedVelocity += change;
        acceleration = Vector3.Lerp(acceleration, change / seconds, share);

        var own = carrier.DirectionToLocal(acceleration);
        inputs.Acceleration = new(own.X, own.Z);
        var rested = inputs.GroundVelocity.Length() < RestingSpeed ? seconds : -RestLostPerSecond * seconds;
        inputs.Rest = Scalar.Clamp(inputs.Rest + rested, 0, LongestRest);
    }

    public void Turn(Transform carrier, float seconds, bool isCommitted)
    {
        var forward = carrier.Forward;
        var heading = float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
        var turned = Scalar.DeltaAngle(lastHeading, heading);
        lastHeading = heading;

        var lag = Math.Abs(turned) > SuddenTurn ? 0 : Scalar.Clamp(TurnLag - turned, -WidestLag, WidestLag);
        var rate = isCommitted ? CommittedTurn : Math.Min(Math.Abs(lag) * CatchUpPerSecond, FastestTurn);
        TurnLag = Scalar.MoveTowards(lag, 0, rate * seconds);
    }
}
