using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Rendering;
using static Brevand.MatchEngine.Players.Behaviours.RunForwardWithBallBehaviour;

namespace Brevand.MatchEngine.Players.Positions;

/// <summary>The goalkeeper: a list of behaviours all his own, and hands that make the ball safe inside his area.</summary>
public sealed class GK(GameTeam gameTeam, MatchPlayer matchPlayer, Material kitMaterial)
    : PlayerBase(gameTeam, matchPlayer, kitMaterial)
{
    private const float SECURE_X_SIZE = 14f;
    private const float SECURE_Z_SIZE = 34.5f;
    private const float GK_BALL_CONTROL_IMPULSE_POW = 3f;
    private const float NEXT_BALL_TOUCH_OFFSET = 1f;
    private const float MIN_Y_FOR_REACT_BALL_MISS = 0.5f;
    private const float BALL_HEIGHT_TO_IMPACT_MOD = 10f;
    private const float MAX_BALL_HEIGHT_FOR_LOW_SAVE = 0.6f;
    private const float AlertDistance = 30f;

    /// <summary>A high ball is harder to hold on to in a dive.</summary>
    private static readonly KeyCurve ballHeightToImpactCurve = KeyCurve.Smooth((0, 2), (0.5f, 10), (1, 25), (1.5f, 60), (2, 120));

    private readonly GKShieldBehaviour shield = new();
    private float nextBallTouch;
    private bool canWeSecureTheBall;

    public bool IsDiving => shield.IsOnJump;

    public override void Behave(bool isInputControlled, TickContext context)
    {
        base.Behave(isInputControlled, context);

        var goal = context.GoalNet;
        var x = Position.X - (goal.Direction.X > 0 ? goal.Position.X : goal.Position.X - SECURE_X_SIZE);
        var z = Position.Z - (goal.Position.Z - SECURE_Z_SIZE / 2f);
        canWeSecureTheBall = x is >= 0f and < SECURE_X_SIZE && z is >= 0f and < SECURE_Z_SIZE;

        var isThreatened = context.MatchStatus == MatchStatus.Playing && !IsHoldingBall
            && DistanceTo(context.Ball.Position) < AlertDistance;
        PlayerController.Animator.SetKeeperStance(context.DeltaTime, isThreatened);
    }

    public override Vector3 GetFieldPosition(
        TeamBehaviour teamBehaviour, int fieldEndX, int fieldEndY, Vector3 ballPosition, PlayerBase? markingTarget,
        float offsideLine, GoalNet goalNet, GoalNet targetGoalNet) => goalNet.Position + goalNet.Direction;

    public override bool OnBallTouch(float touchHeight, float impulse, Ball ball)
    {
        if (Clock.Time < nextBallTouch)
            return false;
        nextBallTouch = Clock.Time + NEXT_BALL_TOUCH_OFFSET;

        var impact = MathF.Pow(impulse, GK_BALL_CONTROL_IMPULSE_POW);
        if (IsDiving)
            impact += ballHeightToImpactCurve.Evaluate(ball.Position.Y) * BALL_HEIGHT_TO_IMPACT_MOD;
        if (base.OnBallTouch(touchHeight, impact, ball))
            return true;

        if (!IsDiving && ball.Position.Y >= MIN_Y_FOR_REACT_BALL_MISS)
            React(PlayerAnimatorVariable.GKMiss);
        return false;
    }

    public override void OnBallHold()
    {
        base.OnBallHold();

        var ball = Ball.Required;
        Log.Info($"Ball hold {canWeSecureTheBall}");
        Log.Info($"Last holder {ball.LastHolder}");

        var isBackPass = ball.LastHolder?.GameTeam == GameTeam;
        if (isBackPass || !canWeSecureTheBall)
            return;

        IsGKUntouchable = true;
        if (IsGoalKickHolder)
            return;

        PlayerController.Animator.GKIKController.LerpTo(1f);
        if (ball.Position.Y < MAX_BALL_HEIGHT_FOR_LOW_SAVE && !IsDiving)
            React(PlayerAnimatorVariable.GKBallSave_Low);
    }

    private void React(PlayerAnimatorVariable reaction)
    {
        PlayerController.Animator.SetTrigger(reaction);
        PlayWatch.Current?.Reacted(this, reaction);
    }

    public override void OnBallRelease()
    {
        base.OnBallRelease();
        PlayerController.Animator.GKIKController.LerpTo(0f);
        Log.Info("Ball released.");
    }

    protected override BaseBehaviour[] CreateBehaviours() =>
    [
        new GKGoalKick(),
        new GKBallHoldStay(),
        new GKGoToPenaltyPoint(),
        new GKDegage(),
        new RunForwardWithBallBehaviour(ForwardCurve.Wingman, BewareMod.Normal, maxBallProgress: 0.65f, minBallHeight: 0.8f),
        new GKSendAway(),
        new BallChasingWithoutCondition(),
        new TryToTackleBehaviour(),
        shield,
    ];
}
