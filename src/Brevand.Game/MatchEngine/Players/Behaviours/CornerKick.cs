namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>The corner kick, which is the same whether the computer or the user takes it.</summary>
public static class CornerKick
{
    private const float TO_PENALTY_BOX = 9.15f;
    private const float TO_TARGET = 0.8f;
    private const float DIRECTION_MULTIPLIER = 7f;
    private const float AttackTheBallFromProgress = 0.8f;

    /// <summary>Half the size of the area round the penalty spot in which a man is looked for.</summary>
    private static readonly Vector2 cornerBox = new(8f, 16f);

    /// <summary>A point beyond a teammate in the box, so that the ball passes him at head height.</summary>
    public static Vector3 ChooseTarget(PlayerBase taker)
    {
        var scatter = new Vector3(Dice.Game.Range(-cornerBox.X, cornerBox.X), 0f, Dice.Game.Range(-cornerBox.Y, cornerBox.Y));
        var point = taker.TargetGoalNet - taker.GoalDirection * TO_PENALTY_BOX + scatter;

        var nearest = new Ranking(1);
        foreach (var teammate in taker.GameTeam.GamePlayers)
            nearest.Offer(teammate, teammate.DistanceTo(point));

        var mate = nearest[0].Position;
        return Vectors.Lerp(point, mate, TO_TARGET) + (mate - taker.Position).Normalized() * DIRECTION_MULTIPLIER;
    }

    /// <summary>Crosses at once, and sends everyone who is up there after the ball.</summary>
    public static void Take(PlayerBase taker, Vector3 target)
    {
        taker.Cross(target);
        foreach (var teammate in taker.GameTeam.GamePlayers)
        {
            if (teammate.PlayerFieldProgress > AttackTheBallFromProgress)
                teammate.ActivateBehaviour<BallChasingWithoutCondition>();
        }
    }
}
