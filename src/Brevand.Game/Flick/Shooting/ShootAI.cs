using Brevand.Flick.Keeping;

namespace Brevand.Flick.Shooting;

/// <summary>
/// The computer's shooter, which steers the ball along a curved path and lets go of it near the goal.
/// While the computer keeps goal it takes the player's swipe instead.
/// </summary>
public sealed partial class ShootAI : Shoot
{
    /// <summary>From a wide spot a point can come level with the ball before it is passed, and would fling it sideways.</summary>
    private const float NearestAim = 0.04f;

    private List<Vector3> _ballPath = [];
    private int _index;
    private bool _isShootByAI;

    static ShootAI() => FreshStart.Register(() => EventChangeCurveRange = null);

    /// <summary>Tells the bend, in metres, of each path that is drawn.</summary>
    public static event Action<float>? EventChangeCurveRange;

    public static ShootAI shareAI => (ShootAI)share;

    public required MyMultiSelection _multiSelection { get; init; }

    public bool willBeShootByUser { get; set; } = true;

    public Direction _shootDirection { get; set; } = Direction.Both;

    public float _curveLevel { get; set; }

    public float _difficulty { get; set; } = 0.5f;

    /// <summary>Shown and edited by the tuning panel; paths draw their own heights.</summary>
    public float yMiddle { get; set; } = 2.8f;

    /// <inheritdoc cref="yMiddle"/>
    public float yEnd { get; set; } = 2.36f;

    public void shoot() => shoot(_shootDirection, _curveLevel, _difficulty);

    /// <param name="direction">The side of the goal.</param>
    /// <param name="curveLevel">From 0 to 1, how much of the greatest bend the shot has at least.</param>
    /// <param name="difficulty">From 0 to 1, how near a post it ends at least.</param>
    public void shoot(Direction direction, float curveLevel, float difficulty)
    {
        AnnounceKick();
        _isShootByAI = true;
        _ballPath = createPath(direction, curveLevel, difficulty, _ball.Position);
        _index = _ballPath.Count - 1;
        _multiSelection.Mark(_ballPath);
    }

    public override void reset(float x, float z)
    {
        base.reset(x, z);
        _isShootByAI = false;
    }

    protected override void OnUpdate()
    {
        if (GoalKeeperHorizontalFly.share.IsAIControl && willBeShootByUser)
            base.OnUpdate();
        else if (_isShooting && _isShootByAI)
            Steer();
    }

    private void Steer()
    {
        var position = _ball.Position;
        while (_index >= 0 && position.Z > _ballPath[_index].Z)
            _index--;

        _isShootByAI = _index >= 0;
        if (!_isShootByAI)
            return;

        var toTarget = _ballPath[_index] - position;
        var heading = _ballParent.DirectionToLocal(toTarget);
        var wanted = heading * (_zVelocity / MathF.Max(heading.Z, NearestAim));
        var speedZ = _ball.Velocity.Z;
        var secondsToTarget = speedZ == 0 ? 1 : MathF.Abs(toTarget.Z) / speedZ;
        VelocityInShotFrame = Vectors.Lerp(VelocityInShotFrame, wanted, secondsToTarget) with { Z = _zVelocity };
    }
}
