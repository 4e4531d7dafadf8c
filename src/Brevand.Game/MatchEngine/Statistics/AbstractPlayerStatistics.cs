using Brevand.MatchEngine.Players;

namespace Brevand.MatchEngine.Statistics;

/// <summary>A collector that counts for each player as well as for each side.</summary>
public abstract class AbstractPlayerStatistics : Collector
{
    public static PlayerBase? GetPlayer(int id) => Array.Find(MatchManager.AllPlayers, player => IdOf(player) == id);

    protected static int IdOf(PlayerBase player) => player.MatchPlayer.Player.id;

    /// <summary>A table with every given id at zero.</summary>
    protected static Dictionary<int, T> InitList<T>(int[] players) where T : struct =>
        players.Distinct().ToDictionary(id => id, _ => default(T));

    /// <summary>Adds one for the player's side and, if he is tracked, for himself.</summary>
    protected static void Count(PlayerBase player, int[] bySide, Dictionary<int, int> byPlayer)
    {
        bySide[player.GameTeam.TeamId]++;
        Count(player, byPlayer);
    }

    protected static void Count(PlayerBase player, Dictionary<int, int> byPlayer)
    {
        if (byPlayer.TryGetValue(IdOf(player), out int count))
            byPlayer[IdOf(player)] = count + 1;
    }
}
