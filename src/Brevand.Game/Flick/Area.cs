namespace Brevand.Flick;

/// <summary>Where a shot entered the goal. All but <see cref="Normal"/> and <see cref="None"/> are high-score areas.</summary>
public enum Area { Top, Left, Right, Normal, CornerLeft, CornerRight, None }

public static class Areas
{
    public static bool IsCritical(this Area area) => area is not (Area.None or Area.Normal);
}

/// <summary>Tells how a shot ended. A miss carries <see cref="Area.None"/>.</summary>
public delegate void GoalEventFlick(bool isGoal, Area area);
