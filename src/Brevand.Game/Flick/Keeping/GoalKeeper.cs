using Brevand.Flick.Scoring;
using Brevand.Flick.Shooting;
using Brevand.Runtime.Animation;
using Brevand.Runtime.Physics;
using Brevand.Runtime.Rendering;

namespace Brevand.Flick.Keeping;

/// <summary>
/// The keeper of both sides' shots: takes his place, reads the ball's line, times his dive and reaches for the ball.
/// </summary>
public sealed class GoalKeeper : SharedComponent<GoalKeeper>
{
    /// <summary>Below this share of his reach he stays on his feet.</summary>
    private const float LeastDive = 0.1f;

    /// <summary>He leaves alone a ball that will pass this high, in metres.</summary>
    private const float HighestReach = 2.5f;

    private float _height;
    private float _distance;
    private bool _isJumped = true;
    private bool _isShootEnd = true;
    private bool hasTouchedBall;

    static GoalKeeper() => FreshStart.Register(() => EventBallHitGK = null);

    /// <summary>The ball touches the keeper while a shot is live.</summary>
    public static event Action? EventBallHitGK;

    public required Rig _animator { get; init; }

    public required Material _matGK { get; init; }

    public required IReadOnlyList<Collider> Limbs { get; init; }

    /// <summary>How strongly the hands reach, over the save's normalised time.</summary>
    public required KeyCurve freeHitWeight { get; init; }

    /// <summary>How strongly the hands reach, over the metres that the ball has left to fly.</summary>
    public required KeyCurve distanceWeight { get; init; }

    public ArmSystem armLeft { get; } = new(Bone.LeftUpperArm, Bone.LeftForearm, Bone.LeftHand);

    public ArmSystem armRight { get; } = new(Bone.RightUpperArm, Bone.RightForearm, Bone.RightHand);

    public float _weight { get; init; } = 1;

    public float _minDistance { get; init; } = 0.4f;

    public float _maxDistance { get; init; } = 2.4f;

    public float _minHeight { get; init; } = 0.3f;

    public float _maxHeight { get; init; } = 1.8f;

    public float _goalKeeperZ { get; init; } = -0.5f;

    /// <summary>How much of the dive a late keeper skips, for each second that he is late.</summary>
    public float _predictFactor { get; set; } = 2;

    public float _delayFactor { get; set; } = 1;

    /// <summary>The ball's side: 0 towards negative x, 0.5 straight at him, 1 towards positive x.</summary>
    public float _direction { get; private set; }

    /// <summary>Whether the ball has met him or the goal frame, after which his hands stop reaching.</summary>
    public bool _isTouchedTheBall { get; set; }

    public float hitWeight { get; private set; }

    private static BallBody _ball => Shoot.share._ball;

    private static Vector3 _ballTarget => BallTarget.share._ballTarget.Position;

    private static Rig _animatorSave => GoalKeeperClone.share.Animator;

    public void reset()
    {
        (_isTouchedTheBall, _isJumped) = (false, true);
        _animator.Play(KeeperMotion.Idle);
        placeGK();
    }

    /// <summary>Stands on the line that halves the angle which the posts make at the ball.</summary>
    public void placeGK()
    {
        var ball = _ball.Position.Flat();
        var (left, right) = (GoalDetermine.share._poleLeft.Position.Flat(), GoalDetermine.share._poleRight.Position.Flat());
        var ratio = Vector3.Distance(right, ball) / Vector3.Distance(left, ball);
        var onGoalLine = (right + ratio * left) / (ratio + 1);
        Transform.Position = Vectors.Lerp(ball, onGoalLine, (_goalKeeperZ - ball.Z) / (onGoalLine.Z - ball.Z));
        Log.Info($"<color=#c3ff44>Place GK Pos = {Transform.Position}</color>");
    }

    public void setUniform(Country country) => Uniform.Dress(_matGK, country);

    public void onAnimEnd_Idle() => reset();

    public void UpdateIK()
    {
        var state = _animator.CurrentState();
        hitWeight = state.IsSaving() && _ballTarget.Y < HighestReach && !_isTouchedTheBall
            ? freeHitWeight.Evaluate(state.NormalizedTime) * distanceWeight.Evaluate(MathF.Abs(_ballTarget.Z - _ball.Position.Z))
            : 0;
    }

    protected override void OnStart()
    {
        Shoot.EventShoot += eventShootBegin;
        GoalDetermine.EventFinishShoot += eventShootFinish;
        foreach (var limb in Limbs)
            limb.ContactStarted += OnCollision;

        _animator.EventFired += name =>
        {
            if (name == nameof(onAnimEnd_Idle))
                onAnimEnd_Idle();
        };
    }

    protected override void OnPhysicsStep()
    {
        if (_isShootEnd)
            return;

        EvaluateTarget();
        if (_ball.Position.Z < 0 && _animator.Enabled)
            UpdateParameters(_animator.CurrentState());
        if (!_isJumped)
            DiveIfDue();
    }

    protected override void OnUpdate()
    {
        UpdateIK();
        var weight = 2 * hitWeight * _weight;
        _animator.SetHandGoal(BodySide.Left, _ballTarget, Scalar.Clamp01(_direction * weight));
        _animator.SetHandGoal(BodySide.Right, _ballTarget, Scalar.Clamp01((1 - _direction) * weight));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Shoot.EventShoot -= eventShootBegin;
        GoalDetermine.EventFinishShoot -= eventShootFinish;
    }

    private void EvaluateTarget()
    {
        var sideways = _ballTarget.X - Transform.Position.X;
        _distance = Scalar.InverseLerp(_minDistance, _maxDistance, MathF.Abs(sideways));
        _direction = Scalar.InverseLerp(-_minDistance, _minDistance, sideways);
        _height = Scalar.InverseLerp(_minHeight, _maxHeight, _ballTarget.Y);
    }

    /// <summary>The side is settled once he is in the air, and the height once he has touched the ball.</summary>
    private void UpdateParameters(StateInfo state)
    {
        if (!state.IsStanding() && !state.IsSaving())
            return;

        if (state.IsStanding())
            SetOnBoth(KeeperMotion.DirectionParameter, _direction);
        SetOnBoth(KeeperMotion.DistanceParameter, _distance);
        if (!_isTouchedTheBall)
            SetOnBoth(KeeperMotion.HeightParameter, _height);
    }

    private void SetOnBoth(string parameter, float value)
    {
        _animator.SetFloat(parameter, value);
        _animatorSave.SetFloat(parameter, value);
    }

    private void DiveIfDue()
    {
        if (_ball.Velocity.Z <= 0)
            return;

        var jumpDuration = _animatorSave.CurrentState().Length * _delayFactor;
        var secondsLeft = (_ballTarget.Z - _ball.Position.Z) / _ball.Velocity.Z;
        if (secondsLeft < 0 || secondsLeft > jumpDuration)
            return;

        _isJumped = true;
        var save = _distance < LeastDive ? KeeperMotion.SaveCenter : KeeperMotion.Save;
        _animator.Play(save, 0, (jumpDuration - secondsLeft) * _predictFactor);
    }

    private void OnCollision(Contact contact)
    {
        if (contact.Other.Tag != FlickTags.Ball)
            return;

        // A ball that rattles from glove to chest is still one save.
        var isFirstTouch = !hasTouchedBall;
        hasTouchedBall = _isTouchedTheBall = true;
        if (isFirstTouch && !_isShootEnd)
            EventBallHitGK?.Invoke();
    }

    private void eventShootBegin() => (_isJumped, _isShootEnd, hasTouchedBall) = (false, false, false);

    private void eventShootFinish(bool isGoal, Area area) => _isShootEnd = true;
}
