/*
 * Takes the opponent named by ShouldIBeware at the start and stays with that man, working out the
 * spot afresh from his position on each call.
 */
namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>While his side attacks, he stays goal-side of an opponent who waits up front.</summary>
public sealed class MarkTheLastGuy : AbstractTeammatesShouldBeware
{
    private const float TO_GOAL_NET_FACTOR = 5f;
    private const float MIN_BALL_PROGRESS = 0.5f;
    private const float Spacing = 3f;

    private PlayerBase? targetPlayer;

    public override bool Behave(bool isAlreadyActive)
    {
        if (!ShouldIAttackWhenNotHoldingTheBall() || BallProgress < MIN_BALL_PROGRESS)
            return false;
        if (!isAlreadyActive)
            targetPlayer = ShouldIBeware();
        if (targetPlayer is null)
            return false;

        Player.CurrentAct = Acts.MarkTheLastGuy;
        // Five units from the opponent, on the line from him to the goal being defended.
        var goalSide = targetPlayer.Position + (goalNet.Position - targetPlayer.Position).Normalized() * TO_GOAL_NET_FACTOR;
        var spot = AroundTeammates(goalSide, Spacing);
        // He watches the ball while he moves, so MoveTo must not turn him along his path.
        Player.FocusToBall(deltaTime, ball);
        Arrived(Player.MoveTo(deltaTime, spot, faceTowards: false));
        return true;
    }
}
