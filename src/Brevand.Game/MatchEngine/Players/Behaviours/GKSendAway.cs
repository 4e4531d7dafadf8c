/*
 * Picks a receiver on starting, turns to him over as many ticks as it takes, then kicks to where
 * he stands.
 */
namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>A keeper with the ball at his feet gets rid of it.</summary>
public sealed class GKSendAway : GKPassBehaviour
{
    private PlayerBase? target;

    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsGoalKickHolder || Player.IsGKUntouchable || !Player.IsHoldingBall)
            return false;

        if (!isAlreadyActive || target is null)
            target = FindAOpponentToPass();
        if (target is null)
            return false;

        if (TurnTo(target.Position))
        {
            ball.Hold(Player);
            Player.Cross(target.Position);
            // If he holds the ball again while still active, a new receiver is picked.
            target = null;
        }

        return true;
    }
}
