namespace Brevand.Runtime.Animation;

/// <summary>
/// The figure as it is seen to move. Its object may spin on the spot or race backward; the body that is drawn takes time to
/// turn, faces its path when it runs, and so has a velocity and a stride of its own.
/// </summary>
internal sealed class Momentum(MotionInputs inputs)
{
    public const float LongestRest = 4;

    private const float RestingSpeed = 0.25f;
    private const float RestLostPerSecond = 9;
    private const float SpeedSmoothing = 14;
    private const float MaxAcceleration = 16;
    private const float EffortSmoothing = 7;

    /// <summary>More degrees than this in one frame were not turned: he was placed so.</summary>
    private const float SuddenTurn = 85;
    private const float CatchUpPerSecond = 10;
    private const float SpinSmoothing = 22;

    // Degrees a second: on the move, getting round to a kick, and in the middle of a move that he is committed to.
    private const float FastestTurn = 480;
    private const float UrgentTurn = 1100;
    private const float CommittedTurn = 50;

    /// <summary>Once he faces his path he keeps to it down to this share of the speed, so that he does not dither.</summary>
    private const float Persistence = 0.7f;

    /// <summary>Cycles a second by which the stride hurries or waits to fall in with the game's.</summary>
    private const float FallingInStep = 1.2f;

    private Vector3 velocity;
    private Vector3 acceleration;
    private float lastHeading;
    private float turn;
    private float spin;
    private bool facesPath;
    private bool wasStriding;

    /// <summary>The inputs, in the drawn body's space.</summary>
    public MotionInputs Seen { get; } = new(inputs);

    /// <summary>The phase at which the first layer's loops are drawn.</summary>
    public float Stride { get; private set; }

    /// <summary>Degrees from the way the figure faces at this very moment to the way it is drawn.</summary>
    public float TurnFrom(Vector3 forward) => TurnFrom(HeadingOf(forward));

    public void Measure(Vector3 travel, float seconds)
    {
        var change = ((travel - velocity) * Scalar.Clamp01(seconds * SpeedSmoothing)).ClampLength(MaxAcceleration * seconds);
        velocity += change;
        acceleration = Vectors.Lerp(acceleration, change / seconds, seconds * EffortSmoothing);
        var rested = velocity.Length() < RestingSpeed ? seconds : -RestLostPerSecond * seconds;
        Seen.Rest = Scalar.Clamp(Seen.Rest + rested, 0, LongestRest);
    }

    public void Follow(Vector3 forward, LayerPlayer layer, float seconds)
    {
        var heading = HeadingOf(forward);
        ComeRound(heading, layer, seconds);

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading + turn));
        Vector2 Own(Vector3 world) => new(world.X * cos - world.Z * sin, world.X * sin + world.Z * cos);
        (Seen.GroundVelocity, Seen.Acceleration) = (Own(velocity), Own(acceleration));
        (Seen.Time, Seen.Poise, Seen.Temperament) = (inputs.Time, inputs.Poise, inputs.Temperament);
        StrideOn(layer, seconds);
    }

    private void ComeRound(float heading, LayerPlayer layer, float seconds)
    {
        (turn, lastHeading) = (TurnFrom(heading), heading);

        var state = layer.State;
        facesPath = inputs.Poise == 0 && velocity.Length() > state.FacesPathAbove * (facesPath ? Persistence : 1);
        var toGo = Scalar.DeltaAngle(turn, facesPath ? HeadingOf(velocity) - heading : 0);
        var limit = layer.Phase > state.KeepsHeadingFrom ? CommittedTurn : state.Motion.Loops ? FastestTurn : UrgentTurn;
        spin = Scalar.Lerp(spin, Scalar.Clamp(toGo * CatchUpPerSecond, -limit, limit), SpinSmoothing * seconds);
        turn = Scalar.DeltaAngle(0, turn + spin * seconds);
    }

    private float TurnFrom(float heading) =>
        Scalar.DeltaAngle(lastHeading, heading) is > -SuddenTurn and < SuddenTurn and var turned ? turn - turned : 0;

    private void StrideOn(LayerPlayer layer, float seconds)
    {
        var state = layer.State;
        state.Motion.Track(seconds, Seen);
        if (state.Motion.Loops)
        {
            Stride = wasStriding ? Stride + seconds / state.Length(Seen) : layer.Phase;
            var behind = Scalar.Wrap(layer.Phase - Stride + 0.5f, 1) - 0.5f;
            var hurry = state.IsDrawnInStep ? FallingInStep * seconds : 0;
            Stride = Scalar.Wrap(Stride + Scalar.Clamp(behind, -hurry, hurry), 1);
        }

        wasStriding = state.Motion.Loops;
    }

    private static float HeadingOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
}
