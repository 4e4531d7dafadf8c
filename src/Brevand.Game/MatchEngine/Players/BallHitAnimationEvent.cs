namespace Brevand.MatchEngine.Players;

/// <summary>The kick that waits for the moment at which its animation meets the ball.</summary>
public enum BallHitAnimationEvent
{
    None,
    Pass,
    LongBall,
    Shoot,
}
