namespace Brevand.MatchEngine.AIManager;

/// <summary>The more of the ball a side has, the bolder it gets.</summary>
public sealed class ConsiderPossessioning(AIManagerHandler handler) : IManagerBehaviour
{
    private const float LeastPercentage = 20f;

    public float GetOffensiveness() =>
        MathF.Max(LeastPercentage, MatchManager.Statistics!.possesioning.TeamPositioning[handler.homeOrAway ? 1 : 0]) / 100f;
}
