/*
 * Counts won balls by side and by player from construction until disposal.
 */
using Brevand.MatchEngine.Events;

namespace Brevand.MatchEngine.Statistics;

/// <summary>Balls won in tackles and struggles.</summary>
public sealed class BallWinning : AbstractPlayerStatistics
{
    public BallWinning(int[] players)
    {
        // Its keys decide who is tracked; later events add no new ids.
        PlayerBallWinning = InitList<int>(players);
        Listen<PlayerWinTheBallEvent>(win => Count(win.Player, Winnings, PlayerBallWinning));
    }

    public int[] Winnings { get; } = new int[Sides];

    public Dictionary<int, int> PlayerBallWinning { get; }
}
