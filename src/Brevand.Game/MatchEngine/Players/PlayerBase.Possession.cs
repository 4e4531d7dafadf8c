using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Players;

public abstract partial class PlayerBase
{
    private const float BALL_CONTROL_FAIL_DISABLING_TIME = 0.4f;

    /// <summary>When he took the ball; a kick soon after is played first time.</summary>
    private float ballHoldTime;

    public bool IsHoldingBall { get; private set; }

    /// <summary>The first touch: true when he controls the ball. A miss costs him a moment.</summary>
    /// <param name="impulse">The ball's speed over the ground.</param>
    public virtual bool OnBallTouch(float touchHeight, float impulse, Ball ball)
    {
        if (ball.HolderPlayer != this && RollFirstTouch(touchHeight, impulse))
            return true;

        DisablePlayerForAWhile(BALL_CONTROL_FAIL_DISABLING_TIME);
        return false;
    }

    public virtual void OnBallHold()
    {
        IsHoldingBall = true;
        ballHoldTime = Clock.Time;
        if (ActiveBehaviour is BallChasingBehaviour chase)
            PlayWatch.Current?.Reached(chase);
        ResetBehaviours();
    }

    public virtual void OnBallRelease()
    {
        IsHoldingBall = false;
        foreach (var behaviour in Behaviours)
            behaviour.OnBallLost();
    }

    private bool RollFirstTouch(float touchHeight, float impulse)
    {
        Log.Info($"Ball control: impulse:{impulse}, height:{touchHeight}");
        var settings = EngineSettings.Current;
        var pace = MathF.Min(impulse, settings.BallControlMaxBallImpulse);
        var difficulty = settings.BallControlHeightMultiplierCurve.Evaluate(touchHeight)
            * settings.BallControlDifficultyCurveByImpactPulseCurve.Evaluate(pace);
        return Dice.Game.Range(difficulty * 0.5f, difficulty) < MatchPlayer.ActualBallControl;
    }
}
