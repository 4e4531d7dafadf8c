namespace Brevand.Runtime.Animation;

/// <summary>What a layer is playing. A state is current from the moment it starts to fade in.</summary>
/// <param name="NormalizedTime">Lengths played so far; it grows past 1.</param>
public readonly record struct StateInfo(string Name, float Length, float NormalizedTime);
