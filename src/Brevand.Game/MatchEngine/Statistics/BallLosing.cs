/*
 * Counts lost balls by side and by player from construction until disposal.
 */
using Brevand.MatchEngine.Events;

namespace Brevand.MatchEngine.Statistics;

/// <summary>Balls lost in tackles and struggles.</summary>
public sealed class BallLosing : AbstractPlayerStatistics
{
    public BallLosing(int[] players)
    {
        // Built before listening starts; a player outside these ids counts for his side only.
        PlayerBallLosing = InitList<int>(players);
        Listen<PlayerLossTheBallEvent>(loss => Count(loss.Player, Losing, PlayerBallLosing));
    }

    public int[] Losing { get; } = new int[Sides];

    public Dictionary<int, int> PlayerBallLosing { get; }
}
