using Brevand.Data;
using Brevand.MatchEngine.Tactics;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.AIManager;

/// <summary>One opinion on how offensive a side should be; the manager averages them.</summary>
public interface IManagerBehaviour
{
    float GetOffensiveness();
}

/// <summary>The more of the ball a side has, the bolder it gets.</summary>
public sealed class ConsiderPossessioning(AIManagerHandler handler) : IManagerBehaviour
{
    private const float LeastPercentage = 20f;

    public float GetOffensiveness() =>
        MathF.Max(LeastPercentage, MatchManager.Statistics!.possesioning.TeamPositioning[handler.homeOrAway ? 1 : 0]) / 100f;
}

/// <summary>The stronger club attacks.</summary>
public sealed class OverallCheck(AIManagerHandler handler) : IManagerBehaviour
{
    // Ratings are dear to work out and do not change during a match.
    private int? advantage;

    public float GetOffensiveness() =>
        (advantage ??= handler.gameTeam.Team.Team.Overall - handler.opponent.Team.Team.Overall) / 100f;
}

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

/// <summary>An opinion from who has the ball right now. The computer's manager does not ask for it.</summary>
public sealed class BallStatusConsidering(AIManagerHandler handler) : IManagerBehaviour
{
    public float GetOffensiveness() => MatchManager.GetTeamEvent(handler.gameTeam) switch
    {
        TeamBehaviour.Defending => 0f,
        TeamBehaviour.Attacking => 0.5f,
        TeamBehaviour.BallChasing => 0.2f,
        _ => 0.3f,
    };
}

/// <summary>A preset with a weight, for a manager who would choose by lot.</summary>
public sealed record ManagerDecision(int Rate, TacticPresetTypes tactic) : IDroppable;
