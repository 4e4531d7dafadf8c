/*
 * Drives a footballer's run in two stages. MoveTo and Stop only set the wanted run, Direction and
 * TargetMoveSpeed, while LookTo turns the body itself, so he can run one way and face another.
 * ProcessMovement then eases MoveSpeed toward the wanted pace and shifts the body along Direction,
 * using whatever the latest steering call left behind. TargetMoveSpeed is a share of his top
 * speed, whereas MoveSpeed is an actual speed.
 */
using Brevand.FrontEnd;
using Brevand.MatchEngine.EngineOptions;

namespace Brevand.MatchEngine.Players.PlayerController;

public sealed partial class CodeBasedController
{
    // Rates are shares of the remaining way each second.
    private const float StoppingRate = 5f;
    private const float SlowingRate = 3f;
    private const float StrideBlendRate = 4f;

    /// <summary>
    /// Once he is no longer speeding up, a MoveSpeed at or below this moves him no further,
    /// although it goes on easing down.
    /// </summary>
    private const float LeastCoastingSpeed = 0.5f;
    private const float LeastStrideShare = 0.001f;

    // How far, in degrees, he may still be turned away from a direction that he is said to face.
    private const float FacingTolerance = 60f;
    private const float FacingTolerancePerBallHeight = 60f;
    private const float ThrowInFacingTolerance = 10f;

    public Vector3 Position => Transform.Position;
    public Quaternion Rotation => Transform.Rotation;
    public Vector3 Forward => Transform.Forward;
    public Vector3 Direction { get; private set; }
    public float MoveSpeed { get; private set; }
    public float TargetMoveSpeed { get; private set; }

    /// <summary>The point that he was last sent to.</summary>
    public Vector3 targetPosition { get; private set; }

    /// <summary>
    /// Before the match he may move whatever the other conditions say; afterwards he must be
    /// enabled and a match must be playing or flagged Special.
    /// </summary>
    private bool MayMove =>
        GameUtils.isPrematch
        || (Enabled && MatchManager.Current is { } match && (match.IsPlaying || match.MatchFlags.HasFlag(MatchStatus.Special)));

    public void SetInstantPosition(Vector3 position) => SetPosition(position);

    /// <summary>
    /// Takes the rotation as given, tilt included, where SetRotation keeps only the heading.
    /// </summary>
    public void SetInstantRotation(Quaternion rotation) => Transform.Rotation = rotation;

    /// <summary>Puts him on the ground below a point.</summary>
    public void SetPosition(Vector3 position) => Transform.Position = position.Flat();

    /// <summary>Gives him a rotation's heading, and keeps him upright.</summary>
    public void SetRotation(Quaternion rotation) => Transform.Rotation = Rotations.Yaw(HeadingOf(rotation.Forward()));

    public void LerpRotation(float deltaTime, Quaternion rotation, float agility) =>
        SetRotation(Rotations.Slerp(Rotation, rotation, deltaTime * agility));

    /// <summary>
    /// Only steers: the step itself is taken by ProcessMovement. Arrival is judged over the ground,
    /// within his body's radius, from where he stands at the time of the call.
    /// </summary>
    public bool MoveTo(float dT, Vector3 to, bool faceTowards = true, MovementType movementType = MovementType.BestHeCanDo)
    {
        targetPosition = to;
        var way = (to - Position).Flat();
        var isThere = way.Length() <= BodyCollider.Radius;
        if (isThere)
            Stop(dT);
        else
            Steer(dT, way.Normalized(), movementType);

        if (faceTowards)
            LookTo(dT, way);
        return isThere;
    }

    public bool LookTo(float dT, Vector3 to)
    {
        var wanted = to.Flat();
        // A zero direction has no heading to turn to, so it counts as already faced; MoveTo passes
        // one when he stands exactly on his target.
        if (wanted.IsZero() || (to - Forward).IsZero())
            return true;

        var rate = AgileToDirection(wanted).TurnRate;
        if (BasePlayer.IsHoldingBall)
            rate *= EngineSettings.Current.AgileToDirectionWhenHoldingBallModifier;

        LerpRotation(dT, Rotations.Yaw(HeadingOf(wanted)), rate);
        // Measured after this call's turn, so the turn that brings him within tolerance already
        // returns true.
        return Vectors.Angle(Forward, wanted) <= AllowedFacingError();
    }

    public void Stop(float dT)
    {
        TargetMoveSpeed = Scalar.Lerp(TargetMoveSpeed, 0f, dT * StoppingRate);
        // Brings his run back in line with the way he faces while the speed fades.
        Direction = Vectors.Lerp(Direction, Forward, dT * StoppingRate);
    }

    /// <summary>Forgets all speed and the heading too, so that the next move starts in any direction.</summary>
    public void InstantStop()
    {
        Animator.SetFloat(PlayerAnimatorVariable.Horizontal, 0f);
        Animator.SetFloat(PlayerAnimatorVariable.Vertical, 0f);
        MoveSpeed = TargetMoveSpeed = 0f;
        Direction = Vector3.Zero;
    }

    public void ProcessMovement(float time, float dT)
    {
        var player = BasePlayer.MatchPlayer;
        var wanted = TargetMoveSpeed * player.GetTopSpeed() * (BasePlayer.IsHoldingBall ? player.GetDribbleSpeedModifier() : 1f);
        // Taken before MoveSpeed changes, so that a start from rest may move him while he is still
        // below the coasting limit.
        var isSpeedingUp = wanted > MoveSpeed;
        MoveSpeed = Scalar.Lerp(MoveSpeed, wanted, dT * (wanted < MoveSpeed ? SlowingRate : player.GetAcceleration()));

        var mayMove = MayMove;
        Animate(dT, mayMove ? CalculateAnimatorDirection() * TargetMoveSpeed : Vector2.Zero);
        // The step uses the lower of the two speeds: slowing from 6 to a wanted 2, he covers
        // ground at 2 at once while MoveSpeed eases down behind it.
        if (mayMove && (isSpeedingUp || MoveSpeed > LeastCoastingSpeed))
            SetPosition(Position + Direction.Normalized() * MathF.Min(wanted, MoveSpeed) * dT);
    }

    /// <summary>How fast he can turn toward a direction, and how many degrees that is off his run.</summary>
    public (float TurnRate, float Angle) AgileToDirection(Vector3 targetDirection)
    {
        if ((Direction - targetDirection).IsZero())
            return (1f, 0f);

        var settings = EngineSettings.Current;
        var angle = Vectors.Angle(Direction, targetDirection);
        var hardness = settings.AgileToDirectionMoveSpeedHardness.Evaluate(MoveSpeed)
            * settings.AgileToDirectionAngleDifferencyHardness.Evaluate(angle);
        // The added 1 leaves his full agility when hardness is 0; a hardness of 1 halves it.
        return (BasePlayer.MatchPlayer.GetAgility() / (hardness + 1f), angle);
    }

    /// <summary>
    /// Degrees from +z toward +x: +z gives 0 and +x gives 90. Steer relies on this when it puts the
    /// sine in x and the cosine in z.
    /// </summary>
    private static float HeadingOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.RadiansToDegrees;

    private static float EffortOf(MovementType movementType) => movementType switch
    {
        MovementType.Relax => 0.25f,
        MovementType.Normal => 0.75f,
        _ => 1f,
    };

    /// <summary>Swings his run toward a direction, and slows him by how sharply he has to turn.</summary>
    private void Steer(float dT, Vector3 toward, MovementType movementType)
    {
        var (rate, angle) = AgileToDirection(toward);
        // With no run to swing from, as after InstantStop, he takes the new heading at once.
        var heading = Direction.IsZero()
            ? HeadingOf(toward)
            : Scalar.LerpAngle(HeadingOf(Direction), HeadingOf(toward), rate * dT);
        var (sin, cos) = MathF.SinCos(heading * Scalar.DegreesToRadians);
        Direction = new Vector3(sin, 0f, cos);
        // Uses the angle from before this turn: at 90 degrees a Normal move gets 0.5 * 0.75 =
        // 0.375 of top speed, and at 180 nothing.
        TargetMoveSpeed = (1f - angle / 180f) * EffortOf(movementType);
    }

    /// <summary>
    /// The first match wins, so a throw-in keeps its strict limit even if he holds the ball. With
    /// the ball at height 0.5 a holder is allowed 60 + 30 = 90 degrees.
    /// </summary>
    private float AllowedFacingError() => BasePlayer switch
    {
        { IsThrowHolder: true } => ThrowInFacingTolerance,
        { IsHoldingBall: true } => FacingTolerance + FacingTolerancePerBallHeight * Ball.Required.Position.Y,
        _ => FacingTolerance,
    };

    /// <summary>His run as he feels it: x is the share straight ahead, y the share to his right.</summary>
    private Vector2 CalculateAnimatorDirection()
    {
        var (facing, run) = (Forward.Flat().Normalized(), Direction.Normalized());
        if (facing == Vector3.Zero || run == Vector3.Zero)
            return Vector2.UnitX;

        // Facing +z and running +x gives (0, 1), a pure sidestep to the right.
        return new Vector2(Settled(Vector3.Dot(facing, run)), Settled(Vector3.Cross(facing, run).Y));

        static float Settled(float share) => MathF.Abs(share) < LeastStrideShare ? 0f : share;
    }

    private void Animate(float dT, Vector2 stride)
    {
        Animator.SetFloat(PlayerAnimatorVariable.MoveSpeed, MathF.Max(MoveSpeed, PlayerAnimator.StandingMoveSpeed));
        // The axes cross over here: y, the sideways share, feeds Horizontal, and x, the forward
        // share, feeds Vertical.
        Blend(PlayerAnimatorVariable.Horizontal, stride.Y);
        Blend(PlayerAnimatorVariable.Vertical, stride.X);
        Animator.SetBool(PlayerAnimatorVariable.IsHoldingBall, BasePlayer.IsHoldingBall);

        void Blend(PlayerAnimatorVariable variable, float target) =>
            Animator.SetFloat(variable, Scalar.Lerp(Animator.GetFloat(variable), target, dT * StrideBlendRate));
    }
}
