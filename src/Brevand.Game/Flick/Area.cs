namespace Brevand.Flick;

/// <summary>Where a shot entered the goal. All but <see cref="Normal"/> and <see cref="None"/> are high-score areas.</summary>
public enum Area { Top, Left, Right, Normal, CornerLeft, CornerRight, None }
