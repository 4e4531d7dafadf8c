namespace Brevand.Runtime.Physics;

/// <summary>A set of world axes.</summary>
[Flags]
public enum Axes { None = 0, X = 1, Y = 2, Z = 4 }
