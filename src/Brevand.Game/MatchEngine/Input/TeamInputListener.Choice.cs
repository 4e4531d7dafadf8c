using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Behaviours;

namespace Brevand.MatchEngine.Input;

public sealed partial class TeamInputListener
{
    private IEnumerable<PlayerBase> OtherOutfielders => gameTeam.GamePlayers.Where(player => !player.IsGK && player != ActivePlayer);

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
        OtherOutfielders.Where(player => player.ActiveBehaviour is TryToTackleBehaviour)
            .MinBy(player => ((TryToTackleBehaviour)player.ActiveBehaviour!).MovementType);

    private PlayerBase? Receiver() =>
        OtherOutfielders.Select(player => player.ActiveBehaviour).OfType<BallChasingWithoutCondition>()
            .MinBy(chase => chase.ChasingDistance)?.ActivePlayer;

    private PlayerBase? Chaser() =>
        OtherOutfielders.Where(player => player.ActiveBehaviour is BallChasingBehaviour).MinBy(BallChasingBehaviour.BallChasingDistance)
        ?? OtherOutfielders.MinBy(BallChasingBehaviour.BallChasingDistance);
}
