namespace Brevand.Runtime.Animation;

/// <summary>A cross-fade into a state.</summary>
public sealed class Transition(MotionState target, float fadeSeconds)
{
    public MotionState Target => target;

    public float FadeSeconds => fadeSeconds;

    /// <summary>The normalised time that the state being left must have reached.</summary>
    public float After { get; init; }

    /// <summary>What else must hold; nothing when null.</summary>
    public Func<MotionInputs, bool>? When { get; init; }

    /// <summary>The phase at which the target starts.</summary>
    public float StartPhase { get; init; }

    /// <summary>Starts the target at the phase of the state being left instead, so that two strides stay in step.</summary>
    public bool KeepsPhase { get; init; }

    internal bool IsOpen(float normalizedTime, MotionInputs inputs) => normalizedTime >= After && (When is null || When(inputs));
}
