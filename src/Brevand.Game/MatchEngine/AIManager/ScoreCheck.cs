namespace Brevand.MatchEngine.AIManager;

/// <summary>A side that trails pushes up; one that leads sits back.</summary>
public sealed class ScoreCheck(AIManagerHandler handler) : IManagerBehaviour
{
    private const int DecisiveLead = 9;

    public float GetOffensiveness()
    {
        var match = MatchManager.Required;
        var lead = (match.homeTeamScore - match.awayTeamScore) * (handler.homeOrAway ? -1 : 1);
        return 1f - (float)lead / Math.Max(DecisiveLead, Math.Abs(lead));
    }
}
