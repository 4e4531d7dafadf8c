/*
 * Chooses a supporting spot when the behaviour starts, then runs him to it until he arrives or a
 * condition fails. Behave checks the state of play on each call, but asks SupportingSpot for a
 * place only on the first. The spot is kept in tacticalPosition between calls.
 */
using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Players.PlayerController;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Pushes up from his formation spot toward a line between the ball and the last defender.</summary>
/// <param name="ballToOffsideLinePercentage">How far that line moves from the ball toward the offside line.</param>
/// <param name="joinPower">How much of the way to that line he goes.</param>
public sealed class JoinTheAttackBehaviour(
    JoinTheAttackBehaviour.ForwardCurve curve, float ballToOffsideLinePercentage, float joinPower)
    : AbstractTeammatesShouldBeware
{
    private const float MIN_BALL_PROGRESS = 0.5f;
    private const float SprintFromBallProgress = 0.55f;
    private const float CoverDutyFromProgress = 0.35f;
    private const float GoalLineMargin = 1f;
    private const float Spacing = 5f;

    private Vector3 tacticalPosition;

    /// <summary>An index into <see cref="EngineSettings.JoinTheAttackCurves"/>.</summary>
    public enum ForwardCurve
    {
        GoalFocused,
        KeepX,
    }

    public override bool Behave(bool isAlreadyActive)
    {
        if (!ShouldIAttackWhenNotHoldingTheBall() || Player.CaughtInOffside || BallProgress < MIN_BALL_PROGRESS)
            return false;

        if (!isAlreadyActive)
        {
            // Looks ahead of him by GoalDirection, so he does not set off when that step would
            // already be offside. Only the start is tested this way.
            if (PlayerBase.IsPositionOffside(Player.Position + Player.GoalDirection, targetGoalNet, offsideLine).IsOffside)
                return false;
            tacticalPosition = SupportingSpot();
        }

        if (!CanIJoinAttack() || IsTheBallGoingOutside())
            return false;
        if (Player.Position.X < GoalLineMargin || Player.Position.X > fieldEndX - GoalLineMargin)
            return false;

        // The shifted spot is stored back, so each call's shift builds on the last.
        tacticalPosition = AroundTeammates(tacticalPosition, Spacing);
        Player.CurrentAct = Acts.JoinTheAttack;
        var pace = BallProgress < SprintFromBallProgress ? MovementType.Normal : MovementType.BestHeCanDo;
        return !Arrived(RunTo(tacticalPosition, pace));
    }

    /// <summary>
    /// Up to 0.35 of the field he may go without looking for a man to guard; beyond that,
    /// ShouldIBeware must name nobody.
    /// </summary>
    public bool CanIJoinAttack() =>
        !IsElectedToChase() && (Player.PlayerFieldProgress <= CoverDutyFromProgress || ShouldIBeware() is null);

    private Vector3 SupportingSpot()
    {
        var spot = FormationSpot(teamBehaviour);
        // With a percentage of 0.5 and ball progress of 0.6, the line lies 0.3 of the way from
        // ball to offside line, less goalNet.Direction.X.
        var line = Scalar.Lerp(ball.Position.X, offsideLine, BallProgress * ballToOffsideLinePercentage) - goalNet.Direction.X;
        spot.X = Scalar.Lerp(spot.X, line, joinPower * Tactics.JoinAttackPowerByFieldProgressCurve.Evaluate(BallProgress));
        // A bend of 0 leaves the spot alone; larger values draw it toward the target goal in Z as
        // well as X.
        var bend = EngineSettings.Current.JoinTheAttackCurves[(int)curve].Evaluate(BallProgress);
        return Vectors.Lerp(spot, targetGoalNet.Position, bend);
    }
}
