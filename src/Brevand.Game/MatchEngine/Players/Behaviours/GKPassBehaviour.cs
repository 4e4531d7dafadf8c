namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>A keeper's long ball to one of his three most advanced teammates.</summary>
public abstract class GKPassBehaviour : BaseBehaviour
{
    /// <summary>Metres beyond the receiver at which a goal kick or a drop-kick is aimed.</summary>
    private const float DEGAGE_SPEED_MOD = 15f;

    private const int Choices = 3;

    /// <summary>Picks the receiver, who is of course a teammate.</summary>
    public PlayerBase? FindAOpponentToPass()
    {
        var advanced = new Ranking(Choices);
        foreach (var teammate in teammates)
        {
            if (teammate != Player)
                advanced.Offer(teammate, -teammate.Position.X * Player.toGoalXDirection);
        }

        return advanced.PickAtRandom();
    }

    protected void KickBeyond(PlayerBase receiver) =>
        Player.Cross(receiver.Position + (receiver.Position - Player.Position).Normalized() * DEGAGE_SPEED_MOD);
}
