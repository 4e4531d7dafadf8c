/*
 * Runs the keeper on each tick that he is without the ball. A slow ball is first offered to the
 * inherited chase; otherwise KeepGoal looks one second ahead and dives, covers a spot or chases.
 * Dive fixes jumpTarget and expireJump and forces the behaviour, so that FlyOn alone moves him
 * until the time is up or he has the ball.
 */
using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Utilities;

namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>Keeps goal: stands between ball and goal, comes for a ball that is his, and dives at a shot.</summary>
public sealed class GKShieldBehaviour : BallChasingBehaviour
{
    private const float GOAL_KEEPING_X_DISTANCE = 2f;
    private const float MAX_DOT_PRODUCT_TO_JUMP = 0f;
    private const float MIN_VEL_TO_CHASE_INSTEAD_OF_KEEP = 10f;
    private const float POS_MISTAKE_BY_BALL_DIST = 0.1f;
    private const float GK_POS_MISTAKE_MOD = 0.2f;
    /// <summary>
    /// Compared with distance over speed plus one, which spares a still ball a division by zero. At
    /// 19 m/s, 11 m gives 0.55 and passes, while 14 m gives 0.7 and fails.
    /// </summary>
    private const float JUMP_BEFORE_SECONDS = 0.6f;
    private const float JUMP_EXPIRE_TIME = 2f;
    private const float JUMPING_SPEED = 2f;
    private const float WidestShotWorthADive = 6f;

    // Despite their names, these two bound his distance from the keeping line, along the pitch.
    private const float MIN_Z_DISTANCE_TO_JUMP = 0.25f;
    private const float MAX_Z_DISTANCE_TO_JUMP = 5f;

    private static readonly KeyCurve REACTION_ROLL_RATE_BY_SKILL = KeyCurve.Smooth((0, 65), (100, 100));
    private static readonly KeyCurve POSITIONING_TO_X_MISTAKE = KeyCurve.Smooth((0, 2), (100, 0));
    private static readonly KeyCurve JUMPING_DISTANCE_BY_SKILL = KeyCurve.Smooth((0, 0.25f), (100, 5));

    private float expireJump;
    private Vector3 jumpTarget;

    public bool IsOnJump { get; private set; }

    public override bool Behave(bool isAlreadyActive)
    {
        var hasTheBall = Player.IsHoldingBall || Player.IsGoalKickHolder;
        // Dropping the force along with the jump hands him back to the list.
        if (hasTheBall || expireJump < time)
            IsOnJump = ForceBehaviour = false;
        if (hasTheBall)
            return false;

        if (IsOnJump)
            FlyOn();
        else if (ball.Velocity.Length() >= MIN_VEL_TO_CHASE_INSTEAD_OF_KEEP || !base.Behave(isAlreadyActive: false))
            KeepGoal(isAlreadyActive);
        return true;
    }

    /// <summary>Whether a ball that will cross the keeping line at this point is near enough the goal, and soon enough.</summary>
    public bool ShouldIJump(Vector3 intersectPoint) =>
        MathF.Abs(intersectPoint.Z - MiddleZ) <= WidestShotWorthADive
        && Vector3.Distance(ball.Position, intersectPoint) / (ball.Velocity.Length() + 1f) < JUMP_BEFORE_SECONDS
        && MathF.Abs(intersectPoint.X - Player.Position.X) is >= MIN_Z_DISTANCE_TO_JUMP and < MAX_Z_DISTANCE_TO_JUMP;

    private void KeepGoal(bool isAlreadyActive)
    {
        var lineX = goalNet.Position.X + goalNet.Direction.X * GOAL_KEEPING_X_DISTANCE;
        var keepingLine = new LineSegment2f(new Vector3(lineX, 0f, 0f), new Vector3(lineX, 0f, fieldEndY));
        // One second of the ball's travel: at 10 m/s and 12 m from the keeping line it does not
        // cross yet.
        var nextSecond = new LineSegment2f(ball.Position.Flat(), ball.Position.Flat() + ball.Velocity);

        if (nextSecond.TryIntersect(keepingLine, out var crossing, out _, out _))
        {
            // The reaction roll stands last, so dice are thrown only for a shot worth a dive.
            if (ShouldIJump(crossing) && IsShotComing() && ReactsInTime())
                Dive(crossing);
            else
                Cover(crossing);
        }
        else if (IsElectedToChase())
        {
            base.Behave(isAlreadyActive);
        }
        else
        {
            // Placed by where the ball will be in a second, not where it is now.
            var (forward, z) = GKSettings.Current.GKPosition(nextSecond.To, BallProgress, fieldEndY);
            Cover(new Vector3(goalNet.Position.X + forward * goalNet.Direction.X, 0f, z));
        }
    }

    /// <summary>
    /// A negative product means that the ball is moving against the way the goal faces, toward it.
    /// </summary>
    private bool IsShotComing() =>
        Player.IsFrontOfMe(ball.Position) && Vector3.Dot(goalNet.Direction, ball.Velocity.Normalized()) < MAX_DOT_PRODUCT_TO_JUMP;

    /// <summary>
    /// Rolled again on each tick that the shot still qualifies, so a late reaction is possible.
    /// Even a reaction of 0 succeeds 65 times in 100.
    /// </summary>
    private bool ReactsInTime() =>
        REACTION_ROLL_RATE_BY_SKILL.Evaluate(Player.MatchPlayer.ActualReaction) > Dice.Game.Range(0, 100);

    private void Cover(Vector3 spot)
    {
        Player.FocusToBall(deltaTime, ball);
        var distance = Player.DistanceTo(ball.Position.Flat());
        // The error grows with the ball's distance: PositioningMistake counts in full at 50 m and
        // by a fifth at 10 m.
        spot += Player.PositioningMistake * distance * POS_MISTAKE_BY_BALL_DIST * GK_POS_MISTAKE_MOD;
        Player.MoveTo(deltaTime, spot with { X = Math.Clamp(spot.X, 0f, fieldEndX) }, faceTowards: false);
    }

    private void Dive(Vector3 crossing)
    {
        var jump = Player.MatchPlayer.ActualJump;
        // A jump of 100 reaches 5 m; a jump of 0 rolls between 0.25 and 5. The reach only caps the
        // dive, so a nearer crossing is met exactly.
        var reach = Dice.Game.Range(JUMPING_DISTANCE_BY_SKILL.Evaluate(jump), MAX_Z_DISTANCE_TO_JUMP);
        jumpTarget = Player.Position + (crossing - Player.Position).ClampLength(reach);
        IsOnJump = ForceBehaviour = true;

        // His run ends as he leaves the ground, or it would carry him past the ball and on along the grass.
        Player.InstantStop();
        // A jump of 100 gives 2 seconds. Lower ones last longer, up to the limit that
        // LeastDividingSkill sets.
        expireJump = time + JUMP_EXPIRE_TIME / (Math.Max(jump, PlayerBase.LeastDividingSkill) / 100f);

        // The comparisons bind before the ==, so a higher Z is his left when he attacks toward
        // higher X, and his right otherwise.
        var isToHisLeft = jumpTarget.Z >= Player.Position.Z == Player.toGoalXDirection > 0;
        var dive = isToHisLeft ? PlayerAnimatorVariable.GKJumpLeft : PlayerAnimatorVariable.GKJumpRight;
        Player.PlayerController.Animator.SetTrigger(dive);
        PlayWatch.Current?.Reacted(Player, dive);
    }

    private void FlyOn()
    {
        var mistake = POSITIONING_TO_X_MISTAKE.Evaluate(Player.MatchPlayer.ActualPositioning);
        // Rolled anew on each tick, so the target wavers along X by up to 2 m at positioning 0 and
        // not at all at 100.
        var target = jumpTarget + Vector3.UnitX * Dice.Game.Range(-mistake, mistake);
        // A share of the distance left, so he slows as he nears it: jump 100 and a tick of 0.02 s
        // cover 4 percent.
        var share = Player.MatchPlayer.ActualJump / 100f * deltaTime * JUMPING_SPEED;
        Player.PlayerController.SetInstantPosition(Vectors.Lerp(Player.Position, target, share));
        Player.LookTo(deltaTime, Player.GoalDirection);
    }
}
