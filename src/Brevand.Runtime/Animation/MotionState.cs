namespace Brevand.Runtime.Animation;

/// <summary>A named motion of a graph's layer, with its events and its ways out.</summary>
public sealed class MotionState(string name, Motion motion)
{
    public string Name => name;

    public Motion Motion => motion;

    public float Speed { get; init; } = 1;

    public MotionEvent[] Events { get; init; } = [];

    /// <summary>Adds life to the pose as it is drawn. The game never sees it, so it cannot change play.</summary>
    public Func<Pose, MotionInputs, Pose>? Flourish { get; init; }

    /// <summary>From this phase on the drawn figure carries on the way it was facing, however its object is turned.</summary>
    public float KeepsHeadingFrom { get; init; } = float.PositiveInfinity;

    /// <summary>Faster than this the drawn figure turns to face the way it is going.</summary>
    public float FacesPathAbove { get; init; } = float.PositiveInfinity;

    /// <summary>Whether a loop must be drawn at the very phase that the game reads from it.</summary>
    public bool IsDrawnInStep { get; init; }

    /// <summary>Tried in order on every step; the first that is open is taken.</summary>
    public List<Transition> Exits { get; } = [];

    public float Length(MotionInputs inputs) => motion.Length(inputs) / Speed;
}
