/*
 * Adds each movement to the player's total and his side's.
 */
using Brevand.MatchEngine.Players;

namespace Brevand.MatchEngine.Statistics;

/// <summary>Metres run in open play.</summary>
public sealed class RunningDistance(int[] players) : DistanceStatistics(players)
{
    public float[] TeamDistances { get; } = new float[Sides];

    public Dictionary<int, float> PlayerDistances { get; } = InitList<float>(players);

    protected override void Moved(PlayerBase player, float metres)
    {
        // The side's sum covers only the tracked players, since no others are measured.
        TeamDistances[player.GameTeam.TeamId] += metres;
        PlayerDistances[IdOf(player)] += metres;
    }
}
