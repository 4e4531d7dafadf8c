/*
 * Makes a lob out of the shot that AbstractShootingBehaviour handles. WantsToShoot needs the goal
 * within 45 degrees of the way his side attacks and a keeper far enough off his line. Strike then
 * turns the velocity it is given into a slower, rising one.
 */
using Brevand.Events;
using Brevand.MatchEngine.Events;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Lobs a keeper who has strayed from his line.</summary>
public sealed class ChipShootingBehaviour : AbstractShootingBehaviour
{
    private const float MAX_CHIP_ANGLE = 45f;
    private const float CHIP_DISTANCE_MOD = 1.4f;
    private const float CHIP_SHOT_POWER_DIVIDER = 2.7f;
    private const float MIN_CHIP_SHO0T_DISTANCE = 18f;

    private static readonly KeyCurve POWER_BY_BALL_PROGRESS_CURVE =
        KeyCurve.Smooth((0, 0.8f), (0.7f, 0.6f), (0.8f, 0.45f), (0.9f, 0.25f), (1, 0.15f));

    protected override string ShotName => "Chip Shoot";

    /// <summary>Whether the deepest opponent is nearly as close to him as to his own goal.</summary>
    public bool IsGoalNetAvailableForChipShoot()
    {
        if (Player.DistanceTo(targetGoalNet.Position) < MIN_CHIP_SHO0T_DISTANCE)
            return false;

        var deepest = new Ranking(1);
        foreach (var opponent in opponents)
            deepest.Offer(opponent, opponent.XPower(fieldEndX, opponent.Position));

        // A keeper 10 m off his goal can be lobbed from less than 14 m away from him. One standing
        // on the goal's own position gives 0, so nobody chips him.
        return deepest.First is { } keeper
            && Player.DistanceTo(keeper.Position) < CHIP_DISTANCE_MOD * keeper.DistanceTo(targetGoalNet.Position);
    }

    protected override bool WantsToShoot() =>
        Vectors.Angle(targetGoalNet.Position - Player.Position, goalNet.Direction) <= MAX_CHIP_ANGLE
        && IsGoalNetAvailableForChipShoot();

    protected override void Strike(Vector3 velocity)
    {
        // At progress 0.8 a velocity of 27 gets a lift of 12.15, and after the division leaves at
        // 10 along its own line and 4.5 upward.
        var lift = POWER_BY_BALL_PROGRESS_CURVE.Evaluate(Player.PlayerFieldProgress) * velocity.Length();
        Player.Shoot((velocity + Vectors.Up * lift) / CHIP_SHOT_POWER_DIVIDER);
        EventManager.Trigger(new PlayerChipShootEvent(Player));
    }
}
