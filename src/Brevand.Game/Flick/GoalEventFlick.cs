namespace Brevand.Flick;

/// <summary>Tells how a shot ended. A miss carries <see cref="Area.None"/>.</summary>
public delegate void GoalEventFlick(bool isGoal, Area area);
