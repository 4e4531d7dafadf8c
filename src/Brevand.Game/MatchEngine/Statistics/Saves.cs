using Brevand.MatchEngine.Events;

namespace Brevand.MatchEngine.Statistics;

/// <summary>Every catch and parry of a goalkeeper, whether or not the ball came from a shot.</summary>
public sealed class Saves : AbstractPlayerStatistics
{
    public Saves(int[] players)
    {
        PlayerBallSave = InitList<int>(players);
        Listen<KeeperSavesTheBallEvent>(OnSave);
        Listen<KeeperHitTheBallButCouldNotControlEvent>(OnSave);
    }

    public int[] BallSaves { get; } = new int[Sides];

    public Dictionary<int, int> PlayerBallSave { get; }

    private void OnSave(AbstractPlayerEvent save) => Count(save.Player, BallSaves, PlayerBallSave);
}
