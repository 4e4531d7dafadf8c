/*
 * Measures movement as the straight line between two updates and hands it to the subclass.
 */
using Brevand.MatchEngine.Players;

namespace Brevand.MatchEngine.Statistics;

/// <summary>A collector that is told how far each player has moved since the last update.</summary>
public abstract class DistanceStatistics : AbstractPlayerStatistics
{
    private readonly PlayerBase[] players;
    private readonly Vector3[] lastPositions;

    protected DistanceStatistics(int[] ids)
    {
        // Ids with no matching player drop out here, so the match's players must exist before
        // construction.
        players = [.. ids.Select(GetPlayer).OfType<PlayerBase>()];
        lastPositions = new Vector3[players.Length];
        ResetPositions();
    }

    /// <summary>
    /// Call this after players are repositioned, or the next update counts the jump as distance.
    /// </summary>
    public void ResetPositions()
    {
        for (var i = 0; i < players.Length; i++)
            lastPositions[i] = players[i].Position;
    }

    public void Update()
    {
        for (var i = 0; i < players.Length; i++)
        {
            var position = players[i].Position;
            Moved(players[i], Vector3.Distance(position, lastPositions[i]));
            lastPositions[i] = position;
        }
    }

    protected abstract void Moved(PlayerBase player, float metres);
}
