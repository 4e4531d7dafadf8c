namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Takes the goal kick, long and at once.</summary>
public sealed class GKGoalKick : GKPassBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsGoalKickHolder)
            return false;

        if (FindAOpponentToPass() is { } receiver)
            KickBeyond(receiver);
        return true;
    }
}
