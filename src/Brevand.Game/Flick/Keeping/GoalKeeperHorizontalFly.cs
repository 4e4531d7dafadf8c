/*
 * Moves the keeper sideways during a shot, in phases that OnUpdate drives: while he stands it
 * keeps re-aiming a dive at the ball's target, during the save motion it places him along that
 * dive by the curve, and afterwards it slides him on for a set time. Side-steps are only
 * requested, through the rig's move parameter, which GoalKeeperRootMotion turns into travel.
 * Setting IsAIControl changes the keeper's level, and the level sets the fly distance used here.
 */
using Brevand.Flick.Scoring;
using Brevand.Flick.Shooting;
using Brevand.Runtime.Animation;

namespace Brevand.Flick.Keeping;

/// <summary>
/// The keeper's travel along his line: towards the ball, through the dive and after it. Also says who controls him.
/// </summary>
public sealed class GoalKeeperHorizontalFly : SharedComponent<GoalKeeperHorizontalFly>
{
    /// <summary>The fly distance, in metres, that <see cref="EventChangeFlyDistance"/> reports as 1.</summary>
    public const float GreatestFlyDistance = 4;

    private const float StartingFlyDistance = 0.5f;
    private const float FlyShareBeforeWalking = 0.3f;
    private const float LatestCorrection = 0.5f;
    private const float SlideSpeedPerMetreFlown = 2;

    private bool _isShoot;
    private bool isSaving;
    private float _sign;
    private float deltaX;
    private float beginX;
    private float slideSecondsLeft;

    static GoalKeeperHorizontalFly() => FreshStart.Register(() =>
    {
        EventChangeFlyDistance = null;
        EventChangeIsAIControl = null;
    });

    public static event Action<float>? EventChangeFlyDistance;

    public static event Action<bool>? EventChangeIsAIControl;

    public required Rig _animator { get; init; }

    /// <summary>The share of its travel that a dive has made, over the save's normalised time.</summary>
    public required KeyCurve _curve { get; init; }

    /// <summary>Lets him correct his dive in the air.</summary>
    public bool _superGoalKeeper { get; set; }

    public float _postSaveMoveDuration { get; init; } = 1;

    public float _deltaDistance { get; set; } = 1;

    public bool IsAIControl
    {
        get;
        set
        {
            field = value;
            // The level changes before the event goes out, so listeners find the new level's
            // motions and fly distance already in place.
            if (value)
                GoalKeeperLevel.share.setGKPreviousLevel();
            else
                GoalKeeperLevel.share.setGKControlByHuman();

            EventChangeIsAIControl?.Invoke(value);
        }
    }

    private float X
    {
        get => Transform.Position.X;
        set => Transform.Position = Transform.Position with { X = value };
    }

    public void MoveGKToLeft() => Move(-1);

    public void MoveGKToRight() => Move(1);

    public void setFlyDistance(float distance)
    {
        _deltaDistance = distance;
        EventChangeFlyDistance?.Invoke(distance / GreatestFlyDistance);
    }

    public void reset() => (_isShoot, isSaving, slideSecondsLeft) = (false, false, 0);

    protected override void OnStart()
    {
        Shoot.EventShoot += eventShoot;
        GoalDetermine.EventFinishShoot += finishShoot;
        setFlyDistance(StartingFlyDistance);
        // Taking control sets a level, whose own fly distance then replaces the starting one.
        CallAfter(Wait.EndOfFrame, () => IsAIControl = true);
    }

    protected override void OnUpdate()
    {
        var state = _animator.CurrentState();
        if (_isShoot)
            FollowShot(state);
        else if (IsAIControl)
            Move(0);

        if (slideSecondsLeft > 0)
            Slide();
        if (!IsAIControl && state.IsStanding() && !FlickInput.IsFingerDown)
            Move(0);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Shoot.EventShoot -= eventShoot;
        GoalDetermine.EventFinishShoot -= finishShoot;
    }

    private void FollowShot(StateInfo state)
    {
        var isDiving = state.Name == KeeperMotion.Save;
        // The aim is refreshed on each standing frame, so the last values before the dive hold
        // through it; a super keeper goes on re-aiming, from where he then is, until half the save
        // has played.
        if (state.IsStanding() || (isDiving && _superGoalKeeper && state.NormalizedTime < LatestCorrection))
            calculateFlyingDistance();

        if (isDiving)
            X = beginX + deltaX * _sign * Scalar.Clamp01(_curve.Evaluate(state.NormalizedTime));
        else if (isSaving)
            slideSecondsLeft = _postSaveMoveDuration;

        // Kept for the next frame, so that the slide's time is set once, on the first frame after
        // the dive.
        isSaving = isDiving;
    }

    private void calculateFlyingDistance()
    {
        var sideways = BallTarget.share._ballTarget.Position.X - X;
        var twin = GoalKeeperClone.share;
        var reach = GoalKeeper.share._direction == 0 ? twin.nearDistanceRight : twin.nearDistanceLeft;
        _sign = sideways >= 0 ? 1 : -1;
        // With a reach of 1 and a fly distance of 2, the computer steps towards the ball only
        // while it is more than 1.6 m aside.
        if (IsAIControl)
            Move(MathF.Abs(sideways) > reach + FlyShareBeforeWalking * _deltaDistance ? -(int)_sign : 0);

        // The hand should meet the ball, so his body travels only what the reach leaves over. With
        // a reach of 1.2 and a fly distance of 1, a ball 2.5 m aside gives 1, the cap; one 0.8 m
        // aside gives −0.4, which draws him back from it.
        deltaX = MathF.Min(MathF.Abs(sideways) - reach, _deltaDistance);
        beginX = X;
    }

    private void Slide()
    {
        X += Clock.DeltaTime * deltaX * SlideSpeedPerMetreFlown * _sign;
        slideSecondsLeft -= Clock.DeltaTime;
        // The shot is over for him once the slide runs out, even if no outcome has been announced.
        _isShoot &= slideSecondsLeft > 0;
    }

    private void Move(int step) => _animator.SetInteger(KeeperMotion.MoveParameter, step);

    private void eventShoot() => _isShoot = true;

    private void finishShoot(bool isGoal, Area area) => _isShoot = false;
}
