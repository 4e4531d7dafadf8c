/*
 * Clears the ball while he holds it and BallProgress is at most 0.2. Starting needs an opponent on
 * his feet within 3 m, and fixes the aim. Later ticks only turn him to that point and kick, even
 * if the opponent has gone.
 */
namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Closed down near his own goal, he hacks the ball away, half the way he runs and half up the pitch.</summary>
public sealed class CriticalSendBallToSafe : BallChasingBehaviour
{
    private const float maxBallProgress = 0.2f;
    private const float sendAwayPowerMin = 26f;
    private const float sendAwayPowerMax = 38f;
    private const float RISK_AREA = 3f;

    private Vector3 targetSendAwayPosition;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsHoldingBall || BallProgress > maxBallProgress)
            return false;

        if (!isAlreadyActive)
        {
            if (!IsUnderPressure())
                return false;

            // Running straight across the pitch, he aims 45 degrees upfield, at a point 26 to 38 m
            // away.
            var aim = Rotations.Slerp(Rotations.Look(Player.Direction), Rotations.Look(Player.GoalDirection), 0.5f);
            targetSendAwayPosition = Player.Position + aim.Forward() * Dice.Game.Range(sendAwayPowerMin, sendAwayPowerMax);
        }

        if (TurnTo(targetSendAwayPosition))
            Player.Cross(targetSendAwayPosition);
        return true;
    }

    private bool IsUnderPressure()
    {
        foreach (var opponent in opponents)
        {
            if (opponent.IsOnHisFeet && Player.DistanceTo(opponent.Position) < RISK_AREA)
                return true;
        }

        return false;
    }
}
