namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Pairs the three rearmost players with the three most advanced opponents, against a counter-attack.</summary>
public abstract class AbstractTeammatesShouldBeware : BallChasingBehaviour
{
    private const int MAX_MARKING = 3;

    /// <summary>The opponent whom he has to watch, or null when he is free to attack.</summary>
    public PlayerBase? ShouldIBeware(bool ignoreOffside = false)
    {
        var threats = new Ranking(MAX_MARKING);
        foreach (var opponent in opponents)
        {
            if (!opponent.IsGK && (ignoreOffside || !opponent.IsInOffside))
                threats.Offer(opponent, -opponent.PlayerFieldProgress);
        }

        var rear = new Ranking(threats.Count);
        foreach (var teammate in teammates)
        {
            if (!teammate.IsGK)
                rear.Offer(teammate, teammate.PlayerFieldProgress);
        }

        return rear.PlaceOf(Player) is >= 0 and var place ? threats[place] : null;
    }
}
