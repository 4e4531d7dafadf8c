/*
 * Runs an untouchable keeper to a point that is fixed on the first tick of the trip, along with
 * his pace. The skip flag records that the trip is over or was not needed.
 */
using Brevand.MatchEngine.Players.PlayerController;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Carries the ball out toward the penalty spot before the drop-kick, once for each catch.</summary>
public sealed class GKGoToPenaltyPoint : BaseBehaviour
{
    private const float PENALTY_BOX_RANDOM_MIN = 4f;
    private const float PENALTY_BOX_RANDOM_MAX = 4f;
    private const float PENALTY_POINT_FROM_GOALNET = 8f;

    private bool skipGointToPenaltyPoint;
    private MovementType movementType;
    private Vector3? targetPoint;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsGKUntouchable || skipGointToPenaltyPoint || Player.IsGoalKickHolder)
        {
            // The flag outlasts the trip and clears only when his protection ends, so the next
            // catch starts afresh.
            skipGointToPenaltyPoint &= Player.IsGKUntouchable;
            targetPoint = null;
            return false;
        }

        if (targetPoint is null)
        {
            var aside = Vector3.UnitZ * Dice.Game.Range(PENALTY_BOX_RANDOM_MIN, PENALTY_BOX_RANDOM_MAX);
            targetPoint = goalNet.Position + goalNet.Direction * PENALTY_POINT_FROM_GOALNET + aside;
            movementType = Dice.Game.Chance(0.5f) ? MovementType.BestHeCanDo : MovementType.Normal;
            // A point that is not in front of him counts as reached, so he does not turn back for
            // it.
            skipGointToPenaltyPoint = !Player.IsFrontOfMe(targetPoint.Value);
        }

        // Once the flag is set, RunTo is not called and no watcher is told.
        skipGointToPenaltyPoint = skipGointToPenaltyPoint || Arrived(RunTo(targetPoint.Value, movementType));
        return !skipGointToPenaltyPoint;
    }
}
