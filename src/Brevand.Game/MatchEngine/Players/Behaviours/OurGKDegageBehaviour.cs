using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Spreads out for his own keeper's kick.</summary>
public sealed class OurGKDegageBehaviour()
    : WaitingForKeeperBehaviour(TeamBehaviour.WaitingForTeamGK, KeyCurve.Linear((5, 0), (10, 1), (15, 2)))
{
    protected override bool IsWaiting => IsOurGoalKeeperHasTheBallWithProtection();
}
