/*
 * Steers a player flagged as caught offside ten units square to the ball's travel, choosing the
 * side anew on each call.
 */
using Brevand.MatchEngine.Players.PlayerController;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Caught offside, he walks out of the ball's way.</summary>
public sealed class IsInOffsideBehaviour : BaseBehaviour
{
    private const float Stride = 10f;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.CaughtInOffside)
            return false;

        var aside = Rotations.Yaw(Player.Position.Z <= MiddleZ ? -90f : 90f).Rotate(ball.Velocity.Normalized());
        RunTo(KeepInField(Player.Position + aside * Stride), MovementType.Relax);
        // Being onside again counts as arrival, not reaching the spot, which moves on with him.
        Arrived(!Player.IsInOffside);
        return true;
    }
}
