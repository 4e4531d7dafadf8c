namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>The drop-kick: he stands still, lets the ball fall from his hands, and kicks it a moment later.</summary>
public sealed class GKDegage : GKPassBehaviour
{
    private const float BALL_HIT_DELAYER = 0.45f;
    private const float StandingSpeed = 0.1f;

    private float timer;
    private PlayerBase? target;

    /// <summary>The ball has left his hands, and the kick is still to come.</summary>
    private bool hitter;

    public override bool Behave(bool isAlreadyActive)
    {
        if (hitter && (ball.HolderPlayer is not null || ball.LastHolder != Player || matchStatus != MatchStatus.Playing))
            Abandon();
        if (Player.IsGoalKickHolder || (!Player.IsHoldingBall && !hitter) || (!isAlreadyActive && !Player.IsGKUntouchable))
            return false;

        if (Player.MoveSpeed > StandingSpeed)
        {
            Player.Stop(deltaTime);
            return true;
        }

        if (!hitter)
        {
            timer = time + BALL_HIT_DELAYER;
            ball.Release();
            ForceBehaviour = hitter = true;
        }

        return timer > time || Kick();
    }

    private bool Kick()
    {
        if ((target ??= FindAOpponentToPass()) is not { } receiver)
            return false;

        if (Player.LookTo(deltaTime, (receiver.Position - Player.Position).Normalized()))
        {
            Finish();
            ball.Hold(Player);
            KickBeyond(receiver);
        }

        return true;
    }

    /// <summary>No kick will end his protection now, and it must not let him pick up the next back pass.</summary>
    private void Abandon()
    {
        Finish();
        Player.IsGKUntouchable &= Player.IsHoldingBall;
    }

    private void Finish()
    {
        ForceBehaviour = hitter = false;
        target = null;
    }
}
