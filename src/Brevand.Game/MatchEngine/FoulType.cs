namespace Brevand.MatchEngine;

/// <summary>The kind of a restart that is taken from where the ball is put down.</summary>
public enum FoulType
{
    Foul = 0,
    ThrowIn = 1,
    GoalKick = 2,
}
