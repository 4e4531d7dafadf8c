/*
 * Supplies the base class with the decision to shoot and the strike itself. WantsToShoot hands
 * ShootRoll the angle, the distance and a tolerance. That tolerance is toleranceMod, which weighs
 * the shooter against the keeper and adds for a raised ball, plus 20 when he is one on one.
 */
using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Shoots on a roll that favours short range, a good angle, a poor keeper and a ball in the air.</summary>
public sealed class ShootingBehaviour(float minBallProgress = 0f, float toleranceMulti = 1f) : AbstractShootingBehaviour
{
    private const float ONEONONE_GK_TO_GOALNET_X_DIST = 5f;
    private const float TO_GK_DIST = 10f;
    private const float ONEONEONE_TOLERANCE_BONUS = 20f;

    private static readonly KeyCurve shootingSkillToleranceMultiplierCurve = KeyCurve.Linear(
        (0, 0.5f), (0.5f, 0.9f), (0.6f, 1), (0.7f, 1.3f), (0.75f, 1.5f), (0.8f, 1.6f), (0.85f, 1.8f), (0.9f, 1.9f), (1, 2));

    private static readonly KeyCurve keepingToleranceCurve = KeyCurve.Linear(
        (0, 0), (0.5f, 0.25f), (0.6f, 0.5f), (0.7f, 0.75f), (0.75f, 1), (0.8f, 1.25f), (0.85f, 1.5f), (0.9f, 1.75f), (1, 2));

    private static readonly KeyCurve ballHeightToToleranceCurve =
        KeyCurve.Linear((-10, 0), (0, 0), (0.4f, 15), (1, 40), (2, 80), (20, 100));

    /// <summary>
    /// Scales the height bonus: a ball at height 1 adds 40 * 0.2 = 8 at progress 0.75, but the full
    /// 40 at 0.9.
    /// </summary>
    private static readonly KeyCurve ballHeightToToleranceByBallProgressCurve =
        KeyCurve.Linear((0, 0), (0.75f, 0.2f), (0.85f, 0.7f), (0.9f, 1), (1, 100));

    /// <summary>How ready he is to shoot, wherever he stands; never below 1.</summary>
    public float toleranceMod
    {
        get
        {
            var shooter = Player.MatchPlayer;
            var finishing = (shooter.ActualShooting * 0.75f + shooter.ActualShootPower * 0.25f) / 100f;
            var firstTime = ballHeightToToleranceByBallProgressCurve.Evaluate(BallProgress)
                * ballHeightToToleranceCurve.Evaluate(ball.Position.Y);
            // Finishing of 0.8 gives 1.6 and a keeper of 0.75 costs 1, so with a multiplier of 1
            // and the ball at height 0 the sum is 1.6 + 1 - 1 = 1.6.
            var readiness = shootingSkillToleranceMultiplierCurve.Evaluate(finishing) * toleranceMulti
                + 1f - keepingToleranceCurve.Evaluate(KeepingOf(opponentGK.MatchPlayer)) + firstTime;
            return MathF.Max(readiness, 1f);
        }
    }

    protected override string ShotName => "Shooting";

    /// <summary>
    /// Looked up on first use and then kept; opponents must include a keeper by then.
    /// </summary>
    private PlayerBase opponentGK => field ??= Array.Find(opponents, static opponent => opponent.IsGK)!;

    /// <summary>
    /// The keeper must be over 5 units off his goal along X and under 10 from the player; other
    /// defenders are not considered.
    /// </summary>
    public bool IsOneOnOneWithTheGoalKeeper() =>
        MathF.Abs(opponentGK.Position.X - targetGoalNet.Position.X) > ONEONONE_GK_TO_GOALNET_X_DIST
        && Player.DistanceTo(opponentGK.Position) < TO_GK_DIST;

    protected override bool WantsToShoot() =>
        BallProgress >= minBallProgress
        && EngineSettings.Current.ShootRoll(
            AngleToGoal(targetGoalNet),
            Player.DistanceTo(targetGoalNet.Position),
            toleranceMod + (IsOneOnOneWithTheGoalKeeper() ? ONEONEONE_TOLERANCE_BONUS : 0f));

    protected override void Strike(Vector3 velocity) => Player.Shoot(velocity);

    /// <summary>
    /// The weights add up to 1, so a keeper with 80 in all five scores 0.8.
    /// </summary>
    private static float KeepingOf(MatchPlayer keeper) =>
        ((keeper.ActualPositioning + keeper.ActualReaction + keeper.ActualTopSpeed) * 0.25f
            + (keeper.ActualAcceleration + keeper.ActualBallControl) * 0.125f) / 100f;
}
