namespace Brevand.MatchEngine.AIManager;

/// <summary>The stronger club attacks.</summary>
public sealed class OverallCheck(AIManagerHandler handler) : IManagerBehaviour
{
    // Ratings are dear to work out and do not change during a match.
    private int? advantage;

    public float GetOffensiveness() =>
        (advantage ??= handler.gameTeam.Team.Team.Overall - handler.opponent.Team.Team.Overall) / 100f;
}
