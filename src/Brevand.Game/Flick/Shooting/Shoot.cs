using Brevand.Flick.Keeping;
using Brevand.Flick.Presentation;
using Brevand.Flick.Scoring;
using Brevand.Runtime.Physics;
using Brevand.Runtime.Rendering;

namespace Brevand.Flick.Shooting;

/// <summary>
/// The ball of a flick scene: puts it on its spot and turns the player's swipe into a shot. Its parent is the shot frame,
/// which lies at the middle of the goal line and is turned so that its forward axis runs from the spot to the goal.
/// </summary>
public partial class Shoot : SharedComponent<Shoot>
{
    private const float PhysicsStep = 0.008f;
    private const float MaxFrameStep = 0.2f;
    private const float SpotHeight = 0.16f;
    private const float ShadowHeight = 0.015f;
    private const float TrailSeconds = 1;
    private const float TrailGapSeconds = 0.1f;
    private const float NetSlowing = 3;

    private static readonly Vector3 RunUpStart = new(-1, 0, -2.25f);

    private (float PhysicsStep, float MaxFrameStep) outerClock;

    static Shoot() => FreshStart.Register(() =>
    {
        EventShoot = null;
        EventChangeSpeedZ = null;
        EventChangeBallZ = null;
        EventChangeBallX = null;
        EventChangeBallLimit = null;
        EventBallCollision = null;
        EventDidPrepareNewTurn = null;
    });

    /// <summary>A kick leaves the foot, the player's or the computer's.</summary>
    public static event Action? EventShoot;

    public static event Action<float>? EventChangeSpeedZ;

    public static event Action<float>? EventChangeBallZ;

    public static event Action<float>? EventChangeBallX;

    public static event Action<float>? EventChangeBallLimit;

    public static event Action<Contact>? EventBallCollision;

    public static event Action? EventDidPrepareNewTurn;

    public required BallBody _ball { get; init; }

    public required Transform _ballShadow { get; init; }

    public required Transform _ballTarget { get; init; }

    public required TrailRenderer _effect { get; init; }

    /// <summary>The ball can be steered until it is this near the goal line, in metres.</summary>
    public required float _ballControlLimit { get; set; }

    public SoccerPlayerController? Player { get; set; }

    public SoccerPlayerController? AIPlayer { get; set; }

    public float _speedMin { get; init; } = 18;

    public float _speedMax { get; init; } = 30;

    public float _distanceMinZ { get; init; } = 16.5f;

    public float _distanceMaxZ { get; init; } = 30;

    public float _distanceMinX { get; init; } = -15;

    public float _distanceMaxX { get; init; } = 15;

    public float BallPositionX { get; set; }

    public float BallPositionZ { get; set; } = -22;

    /// <summary>The forward speed of this shot, which is held for its whole flight.</summary>
    public float _zVelocity { get; set; }

    /// <summary>True from the reset until the ball hits something or the outcome is known.</summary>
    public bool _isShooting { get; private set; } = true;

    /// <summary>Whether a swipe has set the ball flying.</summary>
    public bool _isShoot { get; private set; }

    protected Transform _ballParent => Transform.Parent!;

    protected Vector3 VelocityInShotFrame
    {
        get => _ballParent.DirectionToLocal(_ball.Velocity);
        set => _ball.Velocity = _ballParent.DirectionToWorld(value);
    }

    /// <summary>Prepares a shot from a random spot.</summary>
    public void reset() => reset(-Dice.Game.Range(_distanceMinX, _distanceMaxX), -Dice.Game.Range(_distanceMinZ, _distanceMaxZ));

    public virtual void reset(float x, float z)
    {
        Log.Info($"<color=#c3ff55>Reset Ball Pos, x = {x}, z = {z}</color>");
        BreakTrail();
        (BallPositionX, BallPositionZ) = (x, z);
        EventChangeBallX?.Invoke(x);
        EventChangeBallZ?.Invoke(z);
        (_isShoot, _isShooting, _canControlBall) = (false, true, true);
        ForgetSwipe();

        PlaceBall(new Vector3(x, SpotHeight, z));
        PlaceShooter(Player);
        PlaceShooter(AIPlayer);
        _ballTarget.Position = _ballTarget.Position with { X = 0 };

        var remoteness = Scalar.InverseLerp(_distanceMinZ, _distanceMaxZ, MathF.Abs(Transform.LocalPosition.Z));
        _zVelocity = float.Lerp(_speedMin, _speedMax, remoteness);
        EventChangeSpeedZ?.Invoke(_zVelocity);
        EventDidPrepareNewTurn?.Invoke();
    }

    protected static void AnnounceKick() => EventShoot?.Invoke();

    protected override void OnWake()
    {
        base.OnWake();
        outerClock = (Clock.PhysicsStep, Clock.MaxFrameStep);
        SceneObject.Get<Collider>().ContactStarted += OnCollision;
    }

    protected override void OnStart()
    {
        (Clock.PhysicsStep, Clock.MaxFrameStep) = (PhysicsStep, MaxFrameStep);
        FitToScreen();
        EventChangeBallLimit?.Invoke(_ballControlLimit);
        reset();
        CameraManager.share.reset();
        GoalKeeper.share.reset();
        GoalDetermine.EventFinishShoot += goalEvent;
    }

    protected override void OnUpdate()
    {
        if (!_isShooting)
            return;

        ReadPointer();
        if (_isShoot)
            VelocityInShotFrame = VelocityInShotFrame with { Z = _zVelocity };
    }

    protected override void OnLateUpdate()
    {
        _ballShadow.Position = Transform.Position with { Y = ShadowHeight };
        if (Screen.Size == screenSize)
            return;

        FitToScreen();
        CameraManager.share.reset();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GoalDetermine.EventFinishShoot -= goalEvent;
        (Clock.PhysicsStep, Clock.MaxFrameStep) = outerClock;
    }

    private void goalEvent(bool isGoal, Area area) => (_isShooting, _canControlBall) = (false, false);

    private void OnCollision(Contact contact)
    {
        if (contact.Other.Tag is FlickTags.Keeper or FlickTags.Obstacle or FlickTags.Net or FlickTags.Wall)
            _isShooting = false;
        if (contact.Other.Tag is FlickTags.Net)
            _ball.Velocity /= NetSlowing;

        EventBallCollision?.Invoke(contact);
    }

    private void PlaceBall(Vector3 spot)
    {
        (_ball.Velocity, _ball.Spin) = (Vector3.Zero, Vector3.Zero);
        _ballParent.LocalRotation = Rotations.Look(-spot.Flat());
        Transform.LocalRotation = Quaternion.Identity;
        _ball.Position = spot;
    }

    private void PlaceShooter(SoccerPlayerController? shooter)
    {
        if (shooter is null)
            return;

        shooter.Transform.Position =
            (_ball.Position + Transform.DirectionToWorld(RunUpStart)) with { Y = shooter.Transform.Position.Y };
        shooter.TakeStance();
    }

    /// <summary>No trail may run from the old spot to the new.</summary>
    private void BreakTrail()
    {
        _effect.Lifetime = 0;
        CallAfter(TrailGapSeconds, () => _effect.Lifetime = TrailSeconds);
    }
}
