/*
 * Takes his formation spot, corrects only its X, and moves him there through the inherited Follow
 * and TakeUp. A spot too far forward while his side lacks the ball is drawn back; failing that, he
 * may line up with the rearmost teammate. It never declines.
 */
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>A defender keeps goal-side of the ball, and otherwise steps up to the last man so that the line stays flat.</summary>
public sealed class DefensiveTacticalPositioningBehaviour : AbstractTacticalPositioning
{
    private const float OFFSIDE_LINE_X_DIFF_BETWEEN_BALL = -2f;
    private const float KEEP_DIST_BETWEEN_BALL_ON_X = 5f;
    private const float LEAK_CLOSER_0_1 = 0.5f;

    public override bool Behave(bool isAlreadyActive)
    {
        Player.CurrentAct = Acts.DefensiveTacticalPositioningBehaviour;
        var spot = FormationSpot(teamBehaviour, Player.MarkingTarget);

        var forward = Player.toGoalXDirection;
        var goalSideOfBall = ball.Position.X - MathF.Sign(forward) * KEEP_DIST_BETWEEN_BALL_ON_X;
        // Attacking toward higher X with the ball at 40, the goal-side mark is 35, and a spot at
        // 45 is drawn halfway back to 40.
        if (!SideHasTheBall && (spot.X - goalSideOfBall) * forward > 0f)
            spot.X = Scalar.Lerp(spot.X, goalSideOfBall, LEAK_CLOSER_0_1);
        else if (LastManBehindTheBall() is { } lastMan && Player.IsFrontOfMe(lastMan.Position))
            spot.X = lastMan.Position.X;

        // Measured to the corrected spot, so it has to come after the changes to X.
        var pace = teamBehaviour == TeamBehaviour.WaitingForTeamGK
            ? MovementType.Normal
            : RequiredMovementType(Player.Position, spot);
        Follow(spot);
        TakeUp(targetPosition, pace);
        return true;
    }

    private PlayerBase? LastManBehindTheBall()
    {
        // The lowest X along the attack wins, which is the man nearest his own goal; with no
        // candidate the spot keeps its X.
        var rearmost = new Ranking(1);
        var ballPosition = ball.Position;
        foreach (var teammate in teammates)
        {
            if (!teammate.IsGK && teammate != Player && teammate.IsFrontOfMe(ballPosition, OFFSIDE_LINE_X_DIFF_BETWEEN_BALL))
                rearmost.Offer(teammate, teammate.Position.X * Player.toGoalXDirection);
        }

        return rearmost.First;
    }
}
