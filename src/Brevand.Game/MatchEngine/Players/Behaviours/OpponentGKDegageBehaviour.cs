/*
 * Gives the shared waiting behaviour its formation, its trigger and its pace curve, where 15 units
 * yields movement type 1.
 */
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Drops back for the other keeper's kick.</summary>
public sealed class OpponentGKDegageBehaviour()
    : WaitingForKeeperBehaviour(TeamBehaviour.WaitingForOpponentGK, KeyCurve.Linear((5, 0), (15, 1), (25, 2)))
{
    protected override bool IsWaiting => IsOpponentGoalKeeperHasTheBallWithProtection();
}
