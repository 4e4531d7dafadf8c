using Brevand.MatchEngine.Players;

namespace Brevand.MatchEngine.Teams;

public sealed partial class GameTeam
{
    private const int MarkersPerOpponent = 4;

    /// <summary>
    /// Decides who marks whom, the most advanced opponent first, and tells each opponent whom he has to reckon with:
    /// the four who can reach him soonest, and our keeper.
    /// </summary>
    public void UpdateMarkings(PlayerBase[] opponents)
    {
        foreach (var player in GamePlayers)
            player.MarkingTarget = null;
        foreach (var opponent in opponents)
            opponent.Markers.Clear();

        var threats = ThreatsAmong(opponents);
        for (var place = 0; place < threats.Count; place++)
            Mark(threats[place]);

        if (Keeper is not { } keeper)
            return;

        foreach (var opponent in opponents)
        {
            if (opponent.IsOnHisFeet)
                opponent.Markers.Add(keeper);
        }
    }

    public PlayerBase? Keeper => Array.Find(GamePlayers, static player => player.IsGK);

    private void Mark(PlayerBase threat)
    {
        var markers = PlayerBase.BestOptionsToTargetPlayer(threat, GamePlayers, BallProgress, MarkersPerOpponent);
        var isMarked = false;
        for (var place = 0; place < markers.Count; place++)
        {
            var marker = markers[place];
            threat.Markers.Add(marker);
            if (!isMarked && marker.MarkingTarget is null)
                (marker.MarkingTarget, isMarked) = (threat, true);
        }
    }

    /// <summary>The outfield opponents who are on their feet, the most advanced first.</summary>
    private static Ranking ThreatsAmong(PlayerBase[] opponents)
    {
        var threats = new Ranking(opponents.Length);
        foreach (var opponent in opponents)
        {
            if (!opponent.IsGK && opponent.IsOnHisFeet)
                threats.Offer(opponent, -opponent.PlayerFieldProgress);
        }

        return threats;
    }
}
