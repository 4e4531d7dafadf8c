using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Players;

// A kick has two phases: the request stores the target and starts the animation, whose ball-hit moment kicks the ball.
public abstract partial class PlayerBase
{
    private const int MAX_THROWIN_DISTANCE = 15;

    /// <summary>A floor on skills that divide a duration, so that none of them lasts for ever.</summary>
    public const int LeastDividingSkill = 25;

    /// <summary>The target point of a pass or long ball, or the velocity of a shot.</summary>
    private Vector3 targetBallHitVector;

    private float targetBallHitSpeed;
    private PlayerAnimatorVariable latestHitAnim;
    private BaseBehaviour? kickOrderedBy;

    /// <summary>The kick under way. He decides nothing else until it is done.</summary>
    public BallHitAnimationEvent ballHitAnimationEvent { get; private set; }

    /// <summary>The teammate whom the coming kick is meant for.</summary>
    public PlayerBase? PassingTarget { get; set; }

    // Each of these ends with his next kick.
    public bool IsThrowHolder { get; set; }
    public bool IsGoalKickHolder { get; set; }
    public bool IsCornerHolder { get; set; }

    /// <summary>He is a goalkeeper with the ball safe in his hands.</summary>
    public bool IsGKUntouchable { get; internal set; }

    /// <summary>The factor on his passes: a quick player hits them harder.</summary>
    public float SpeedModForPassing() => EngineSettings.Current.PassPowerReceiverSpeedCurve.Evaluate(
        0.2f * MatchPlayer.ActualAcceleration + 0.8f * MatchPlayer.ActualTopSpeed);

    public void Pass(Vector3 targetPoint, float speedMod = 1f)
    {
        if (!IsHoldingBall || !PlayBallHitAnimation(targetPoint - Position, PlayerAnimatorVariable.Pass_R, disableVolley: true))
            return;

        Log.Info($"[PlayerBase] Pass to {targetPoint}");
        targetBallHitVector = targetPoint;
        targetBallHitSpeed = speedMod;
        ballHitAnimationEvent = BallHitAnimationEvent.Pass;
    }

    public void Cross(Vector3 targetPoint)
    {
        var request = IsGK && IsGKUntouchable ? PlayerAnimatorVariable.GKDegage_R : PlayerAnimatorVariable.LongBall_R;
        if (!IsHoldingBall || !PlayBallHitAnimation(targetPoint - Position, request, disableVolley: true))
            return;

        Log.Info("[PlayerBase] LongBall (Cross)!");
        targetBallHitVector = targetPoint;
        ballHitAnimationEvent = BallHitAnimationEvent.LongBall;
    }

    public void Shoot(Vector3 targetVelocity)
    {
        if (!IsHoldingBall || !PlayBallHitAnimation(targetVelocity, PlayerAnimatorVariable.Shoot_R, disableVolley: false))
            return;

        Log.Info("[PlayerBase] Shoot!");
        targetBallHitVector = targetVelocity;
        ballHitAnimationEvent = BallHitAnimationEvent.Shoot;
    }

    /// <summary>Turns toward a point and passes there once he faces it; true from then on.</summary>
    public bool PassToTarget(float deltaTime, Vector3 targetPosition)
    {
        var isFacing = LookTo(deltaTime, targetPosition - Position);
        if (isFacing)
            Pass(targetPosition);
        return isFacing;
    }

    /// <summary>Plays a pass that the search chose, along the ground or lofted a little beyond its spot.</summary>
    public void PlayPass(PassTarget target, bool lofted)
    {
        PassingTarget = target._ActualTarget;
        if (lofted)
        {
            var toSpot = target._Position - Position;
            var beyond = EngineSettings.Current.CrossTargetAdditionNormalByDistance.Evaluate(toSpot.Length());
            Cross(target._Position + toSpot.Normalized() * beyond * target._PassPower);
        }
        else
        {
            Pass(target._Position, SpeedModForPassing() * target._PassPower);
        }
    }

    /// <summary>The moment at which the kick's animation meets the ball.</summary>
    public void BallHitEvent()
    {
        if (MatchManager.Required.MatchFlags == MatchStatus.NotPlaying)
            return;

        var ball = Ball.Required;
        if (ball.HolderPlayer == this && ballHitAnimationEvent != BallHitAnimationEvent.None)
        {
            PlayWatch.Current?.Kicked(this, ballHitAnimationEvent, latestHitAnim, kickOrderedBy);
            Kick(ball);
            PassingTarget?.ActivateBehaviour<BallChasingWithoutCondition>();
            PassingTarget = null;
            IsThrowHolder = IsGoalKickHolder = IsCornerHolder = IsGKUntouchable = false;
        }

        ballHitAnimationEvent = BallHitAnimationEvent.None;
    }

    private void Kick(Ball ball)
    {
        switch (ballHitAnimationEvent)
        {
            case BallHitAnimationEvent.Pass:
                KickPass(ball);
                break;
            case BallHitAnimationEvent.LongBall:
                ball.Cross(targetBallHitVector, this, ignoreOffside: IsThrowHolder);
                break;
            case BallHitAnimationEvent.Shoot:
                var isHeader = latestHitAnim is PlayerAnimatorVariable.Header_R or PlayerAnimatorVariable.GroundHeader_R;
                ball.Shoot(targetBallHitVector * (isHeader ? EngineOptions_BallHitAnimations.Current.Header_VelMulti : 1f), this);
                break;
        }
    }

    private void KickPass(Ball ball)
    {
        var target = targetBallHitVector;
        if (IsThrowHolder && DistanceTo(target) > MAX_THROWIN_DISTANCE)
            target = Position + (target - Position).Normalized() * MAX_THROWIN_DISTANCE;

        var runsOn = !IsThrowHolder && GameTeam.Team.TeamTactics.RollPassAndRunChance(GameTeam.BallProgress);
        ball.Pass(target, this, targetBallHitSpeed, ignoreOffside: IsThrowHolder);
        if (runsOn)
            ActivateBehaviour<PassAndRunBehaviour>();
    }

    private bool PlayBallHitAnimation(Vector3 velocity, PlayerAnimatorVariable request, bool disableVolley)
    {
        if (!PlayerController.HitBall(velocity, request, out latestHitAnim, ballHoldTime, disableVolley))
            return false;

        Log.Info($"Ball hit animation: {latestHitAnim}");
        kickOrderedBy = Deciding;
        if (RecoveryAfter(latestHitAnim) is { } seconds)
            DisablePlayerForAWhile(seconds / (Math.Max(MatchPlayer.ActualAgility, LeastDividingSkill) / 100f));
        return true;
    }

    private static float? RecoveryAfter(PlayerAnimatorVariable hit) => hit switch
    {
        PlayerAnimatorVariable.Header_R => EngineOptions_BallHitAnimations.Current.BlockForHeader,
        PlayerAnimatorVariable.Volley_R => EngineOptions_BallHitAnimations.Current.BlockForVolley,
        PlayerAnimatorVariable.GroundHeader_R => EngineOptions_BallHitAnimations.Current.BlockForGroundHeader,
        _ => null,
    };
}
