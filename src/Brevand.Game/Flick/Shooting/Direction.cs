namespace Brevand.Flick.Shooting;

/// <summary>The side of the goal that the computer shoots at: negative x, positive x, or either by chance.</summary>
public enum Direction { Left, Right, Both }
