using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Behaviours;
using static Brevand.MatchEngine.Players.Behaviours.BallChasingBehaviour;

namespace Brevand.MatchEngine.Input;

public sealed partial class TeamInputListener
{
    /// <summary>Hands the user the player who matters most now, other than the one he has. Keepers are never steered.</summary>
    public void AssignPlayer()
    {
        var holder = Ball.Required.HolderPlayer;
        if (holder is not null && holder == ActivePlayer)
            return;

        if (IsOwnOutfielder(holder))
            ActivePlayer = holder;
        else if (holder is not null && holder.GameTeam != gameTeam)
            ActivePlayer = Presser() ?? ActivePlayer;
        else
            ActivePlayer = Receiver() ?? Chaser();
    }

    /// <summary>Hands the user the outfield player who would reach the ball first, whoever he had before.</summary>
    public void AssignNearestPlayer()
    {
        ActivePlayer = null;
        ActivePlayer = Chaser();
    }

    private void FollowTheBall()
    {
        if (ActivePlayer is null)
        {
            Log.Info("[TeamInputListener] Input listener doesnt have a player. Looking for a player to control.");
            AssignPlayer();
        }

        if (Ball.Required.HolderPlayer is var holder && holder != ActivePlayer && IsOwnOutfielder(holder))
            ActivePlayer = holder;
    }

    private bool IsOwnOutfielder(PlayerBase? player) => player is { IsGK: false } && player.GameTeam == gameTeam;

    private PlayerBase? Presser() =>
        BestOther(static player => (float?)(player.ActiveBehaviour as TryToTackleBehaviour)?.MovementType);

    private PlayerBase? Receiver() =>
        BestOther(static player => (player.ActiveBehaviour as BallChasingWithoutCondition)?.ChasingDistance);

    private PlayerBase? Chaser() =>
        BestOther(static player => player.ActiveBehaviour is IBallChasing ? BallChasingDistance(player) : null)
        ?? BestOther(static player => BallChasingDistance(player));

    /// <summary>Of the outfield players whom the user does not have now, the one with the lowest key, if any has one.</summary>
    private PlayerBase? BestOther(Func<PlayerBase, float?> keyOf)
    {
        var best = new Ranking(1);
        foreach (var player in gameTeam.GamePlayers)
        {
            if (!player.IsGK && player != ActivePlayer && keyOf(player) is { } key)
                best.Offer(player, key);
        }

        return best.First;
    }
}
