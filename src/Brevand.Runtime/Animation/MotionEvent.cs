namespace Brevand.Runtime.Animation;

/// <summary>A named moment of a state, at a phase from 0 to 1.</summary>
/// <param name="IsPromised">It is raised even when the state is cut short, because the game waits for it.</param>
public readonly record struct MotionEvent(string Name, float Phase, bool IsPromised = false);
