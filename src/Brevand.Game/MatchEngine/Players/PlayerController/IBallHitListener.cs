namespace Brevand.MatchEngine.Players.PlayerController;

/// <summary>The part of a body that its model reports to.</summary>
public interface IBallHitListener
{
    /// <summary>The kick animation has reached the ball.</summary>
    void BallHitEvent();
}
