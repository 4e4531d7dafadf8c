namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>After a catch he holds the ball for a moment, and until the opponents have backed off.</summary>
public sealed class GKBallHoldStay : BaseBehaviour
{
    private const float BALL_HOLD_TIME_MIN = 1.25f;
    private const float BALL_HOLD_TIME_MAX = 3f;
    private const float CLOSER_OPPONENT_RADIUS = 10f;
    private const float SecondsAfterTheyLeave = 1f;

    private float? timer;
    private bool expired;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!Player.IsGKUntouchable || !Player.IsHoldingBall)
        {
            (timer, expired) = (null, false);
            return false;
        }

        if (expired)
            return false;

        timer ??= time + Dice.Game.Range(BALL_HOLD_TIME_MIN, BALL_HOLD_TIME_MAX);
        if (IsAnOpponentAround())
            timer = time + SecondsAfterTheyLeave;

        Player.Stop(deltaTime);
        Player.LookTo(deltaTime, goalNet.Direction);
        expired = timer <= time;
        return !expired;
    }

    private bool IsAnOpponentAround()
    {
        foreach (var opponent in opponents)
        {
            if (Player.DistanceTo(opponent.Position) < CLOSER_OPPONENT_RADIUS || !Player.IsFrontOfMe(opponent.Position))
                return true;
        }

        return false;
    }
}
