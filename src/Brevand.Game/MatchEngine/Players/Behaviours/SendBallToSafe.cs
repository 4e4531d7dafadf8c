namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>With no pass on in front of his own goal, he clears the ball up the pitch.</summary>
public sealed class SendBallToSafe : BallChasingBehaviour
{
    private const float maxBallProgress = 0.3f;
    private const float sendAwayPowerMin = 20f;
    private const float sendAwayPowerMax = 30f;
    private const float X_SIZE = 22f;
    private const float ANGLE_MIN = -80f;
    private const float ANGLE_MAX = 80f;

    private Vector3 targetSendAwayPosition;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsHoldingBall || BallProgress > maxBallProgress || MathF.Abs(Player.Position.Z - MiddleZ) > X_SIZE)
            return false;

        // Metres against a share, so this only bites with the whole side pressed onto the home goal line.
        if (Player.GameTeam.TeamDensity < BallProgress)
            return false;

        if (!isAlreadyActive)
        {
            var direction = Rotations.Yaw(Dice.Game.Range(ANGLE_MIN, ANGLE_MAX)).Rotate(Player.GoalDirection);
            targetSendAwayPosition = Player.Position + direction * Dice.Game.Range(sendAwayPowerMin, sendAwayPowerMax);
        }

        if (TurnTo(targetSendAwayPosition))
            Player.Cross(targetSendAwayPosition);
        return true;
    }
}
