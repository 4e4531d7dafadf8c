namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>A computer player's shot: decide once, then turn and strike.</summary>
public abstract class AbstractShootingBehaviour : BaseBehaviour
{
    // Plain metres, despite the names.
    private const float MIN_Z_DISTANCE_SQR_TO_ANGLE_CHECK = 4f;
    private const float MAX_X_DISTANCE_SQR_TO_ANGLE_CHECK = 6f;
    private const float MAX_ANGLE = 80f;

    private ShotAim? shootingTarget;

    /// <summary>What the log calls this shot.</summary>
    protected abstract string ShotName { get; }

    public sealed override bool Behave(bool isAlreadyActive)
    {
        if (!HasTheBall)
            return false;

        if (!isAlreadyActive)
        {
            if (!CanShoot() || !WantsToShoot())
                return false;
            shootingTarget = ShotAim.Choose(Player, targetGoalNet, opponents);
            Trace($"[SHOULD SHOOT] {shootingTarget}");
        }

        if (shootingTarget is not { } aim)
            return false;

        Player.CurrentAct = Acts.Shoot;
        Trace($"{ShotName} => {aim}");
        if (aim.LineUp(Player, deltaTime))
            Strike(aim.VelocityFor(Player));
        return true;
    }

    /// <summary>Degrees between straight up the pitch and the nearer post.</summary>
    public float AngleToGoal(GoalNet goal) => MathF.Min(
        Vectors.Angle(Player.GoalDirection, goal.leftLimit.Position - Player.Position),
        Vectors.Angle(Player.GoalDirection, goal.rightLimit.Position - Player.Position));

    /// <summary>False beside the goal and close to its line, where there is nothing to aim at.</summary>
    public bool CanShoot()
    {
        var offset = Vector3.Abs(Player.Position - targetGoalNet.Position);
        return offset.Z <= MIN_Z_DISTANCE_SQR_TO_ANGLE_CHECK
            || offset.X > MAX_X_DISTANCE_SQR_TO_ANGLE_CHECK
            || AngleToGoal(targetGoalNet) <= MAX_ANGLE
            || Decline("Cannot shoot.");
    }

    protected abstract bool WantsToShoot();

    protected abstract void Strike(Vector3 velocity);
}
