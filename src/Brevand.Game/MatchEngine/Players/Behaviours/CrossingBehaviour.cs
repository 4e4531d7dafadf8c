/*
 * Rolls for a cross when the list scan tries it, picks one receiver, and keeps him while the
 * crosser turns. The aim follows the receiver, as his position is read afresh on each tick. It
 * answers true during the turn and false on the tick of the kick, which ends it.
 */
namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>From the flank, lifts the ball to the most advanced free man in the middle.</summary>
public sealed class CrossingBehaviour(float minBallProgress = 0f, float chanceMultiplier = 1f) : BaseBehaviour
{
    private const float MIN_DISTANCE_TO_TARGET = 16f;
    private const float MAX_X_DIFF = 20f;
    private const float MIN_Z_DIFF = 14f;
    private const float LeastInsideOfCrosser = 1f;

    /// <summary>How far behind the crosser the target may be, by the crosser's progress: near the line he cuts it back.</summary>
    private static readonly KeyCurve MAX_BACKWARDS_DIFF =
        KeyCurve.Linear((0, 0), (0.85f, 0), (0.9f, 5), (0.93f, 12), (0.96f, 15), (1, 20));

    private static readonly KeyCurve CROSS_CHANCE_BY_BALL_PROGRESS =
        KeyCurve.Smooth((0, 0), (0.5f, 0.5f), (0.7f, 1), (0.8f, 10), (0.9f, 30), (0.95f, 60), (1, 90));

    private PlayerBase? target;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!HasTheBall)
            return false;

        if (!isAlreadyActive)
        {
            if (BallProgress < minBallProgress)
                return false;
            // At progress 0.9 the curve gives 30, so with a multiplier of 1 about 30 tries in 100
            // go on to look for a target.
            if (CROSS_CHANCE_BY_BALL_PROGRESS.Evaluate(Player.PlayerFieldProgress) * chanceMultiplier <= Dice.Game.Range(0, 100))
                return false;
            // This also clears the man of an earlier cross when nobody fits now, while
            // PassingTarget keeps its old value.
            target = BestTarget();
            Player.PassingTarget = target ?? Player.PassingTarget;
        }

        if (target is null)
            return false;

        Player.GameTeam.KeepPlayerBehavioursForAShortTime();
        Player.CurrentAct = Acts.Crossing;
        if (!TurnTo(target.Position))
            return true;

        Player.Cross(target.Position);
        return false;
    }

    /// <summary>How wide a position is.</summary>
    public float ZPower(Vector3 position) => MathF.Abs(position.Z - MiddleZ);

    private PlayerBase? BestTarget()
    {
        // The lowest score wins, hence the minus sign: a free man at progress 0.8 scores -1.8 and
        // beats a marked one at 0.95.
        var best = new Ranking(1);
        foreach (var teammate in teammates)
        {
            // Being unmarked is worth the whole length of the pitch.
            if (CanBeCrossedTo(teammate))
                best.Offer(teammate, -(teammate.PlayerFieldProgress + (teammate.CanMyMarkersChaseMe(1f) ? 0f : 1f)));
        }

        return best.First;
    }

    private bool CanBeCrossedTo(PlayerBase teammate)
    {
        // Points from the teammate to the crosser, so along the attack it is positive for a man
        // behind him. Up to progress 0.85 the limit is 0 and the target must be ahead; at 0.93 he
        // may be nearly 12 m behind.
        var offset = Player.Position - teammate.Position;
        return !teammate.IsInOffside
            && ZPower(teammate.Position) < ZPower(Player.Position) - LeastInsideOfCrosser
            && MathF.Abs(offset.X) < MAX_X_DIFF
            && MathF.Abs(offset.Z) > MIN_Z_DIFF
            && Player.toGoalXDirection * offset.X < MAX_BACKWARDS_DIFF.Evaluate(Player.PlayerFieldProgress)
            && offset.Length() >= MIN_DISTANCE_TO_TARGET;
    }
}
