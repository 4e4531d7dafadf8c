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

    /// <summary>Whether the keeper will go on holding the ball for as long as this opponent stays where he is.
    /// A man beyond the goal line, as one caught in the net, is out of the game and would keep him waiting for ever.</summary>
    public static bool WaitsFor(PlayerBase keeper, PlayerBase opponent) =>
        opponent.PlayerFieldProgress <= 1f
        && (keeper.DistanceTo(opponent.Position) < CLOSER_OPPONENT_RADIUS || !keeper.IsFrontOfMe(opponent.Position));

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
        expired = Arrived(timer <= time);
        return !expired;
    }

    private bool IsAnOpponentAround()
    {
        foreach (var opponent in opponents)
        {
            if (WaitsFor(Player, opponent))
                return true;
        }

        return false;
    }
}
