/*
 * Adds up each tracked player's movement while he holds the ball.
 */
using Brevand.MatchEngine.Players;

namespace Brevand.MatchEngine.Statistics;

/// <summary>Metres run with the ball at the feet.</summary>
public sealed class Dribbling(int[] players) : DistanceStatistics(players)
{
    public Dictionary<int, float> PlayerDribbling { get; } = InitList<float>(players);

    protected override void Moved(PlayerBase player, float metres)
    {
        // A keeper who is untouchable with the ball is left out.
        if (player.IsHoldingBall && !(player.IsGK && player.IsGKUntouchable))
            PlayerDribbling[IdOf(player)] += metres;
    }
}
