namespace Brevand.Content.Balls;

/// <summary>One football's look: a name, and the colour at each direction from its centre.</summary>
public sealed record BallDesign(string Name, Func<Vector3, Rgba> ColorAt);
