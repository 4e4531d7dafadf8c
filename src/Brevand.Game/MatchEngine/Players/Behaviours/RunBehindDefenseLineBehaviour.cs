/*
 * Starts a run when the holder is near enough and the offside line is a moderate distance off,
 * then keeps the direction fixed at that moment.
 */
namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>A striker with room in front of him sprints at goal, for as long as he stays onside.</summary>
public sealed class RunBehindDefenseLineBehaviour : BaseBehaviour
{
    private const float MIN_DISTANCE_TO_HOLDER = 30f;
    private const float MIN_DISTANCE_TO_OFFSIDELINE_TO_RUN = 5f;
    private const float MAX_DISTANCE_TO_OFFSIDELINE_TO_RUN = 10f;
    private const float Stride = 5f;
    private const float Spacing = 5f;

    private Vector3 runDirection;

    public override bool Behave(bool isAlreadyActive)
    {
        // Ending here also clears ForceBehaviour, which the start of the run had set.
        if (ball.HolderPlayer is not { } holder || HasTheBall || !SideHasTheBall || Player.IsInOffside)
            return ForceBehaviour = false;

        if (!isAlreadyActive)
        {
            // Both limits are shut out: 7 units of room starts a run, exactly 5 or 10 does not.
            var room = MathF.Abs(Player.Position.X - offsideLine);
            if (Player.DistanceTo(holder.Position) >= MIN_DISTANCE_TO_HOLDER
                || room is <= MIN_DISTANCE_TO_OFFSIDELINE_TO_RUN or >= MAX_DISTANCE_TO_OFFSIDELINE_TO_RUN)
                return false;

            runDirection = (targetGoalNet.Position - Player.Position).Normalized() * Stride;
            ForceBehaviour = true;
        }

        Player.CurrentAct = Acts.RunningBehindTheDefenseLine;
        // The point is set ahead of his present position on each call, so he is always chasing it
        // and arrival is not tested.
        RunTo(AroundTeammates(Player.Position + runDirection, Spacing));
        return true;
    }
}
