using Brevand.MatchEngine.EngineOptions;
using static Brevand.MatchEngine.Players.PlayerController.PlayerAnimatorVariable;

namespace Brevand.MatchEngine.Players.PlayerController;

public sealed partial class PlayerAnimator
{
    /// <summary>Starts the animation of a kick, unless a blocking one is playing.</summary>
    /// <param name="result">The animation chosen, named by its right-footed member.</param>
    /// <param name="ballHoldTime">When the player took the ball; only a first-time hit can be a volley or a header.</param>
    public bool PlayBallHitAnimation(Vector3 targetVelocity, PlayerAnimatorVariable defaultAnim,
        out PlayerAnimatorVariable result, float ballHoldTime, float ballHeight, bool disableVolley = false)
    {
        var options = EngineOptions_BallHitAnimations.Current;
        result = defaultAnim;
        if (IsCurrentClipBlocker(options.BallHitActionBlockers))
            return false;

        var isFirstTime = Clock.Time < ballHoldTime + options.SPECIAL_BALL_HIT_TIME_OFFSET;
        result = (isFirstTime ? SpecialHit(options, ballHeight, disableVolley) : null) ?? OrdinaryHit(options, defaultAnim);
        if (GetBool(ThrowInIdle))
        {
            result = Throw_R;
            SetBool(ThrowInIdle, false);
        }

        SetTrigger(FootedAnim(result, targetVelocity));
        return true;
    }

    /// <summary>A ball that is to go to the left of the body's facing is struck with the right foot.</summary>
    public PlayerAnimatorVariable FootedAnim(PlayerAnimatorVariable defaultAnim, Vector3 targetVelocity)
    {
        var (right, left) = defaultAnim switch
        {
            Pass_R or Pass_L => (Pass_R, Pass_L),
            LongBall_R or LongBall_L => (LongBall_R, LongBall_L),
            Shoot_R or Shoot_L => (Shoot_R, Shoot_L),
            Header_R or Header_L => (Header_R, Header_L),
            GroundHeader_R or GroundHeader_L => (GroundHeader_R, GroundHeader_L),
            Volley_R or Volley_L => (Volley_R, Volley_L),
            Throw_R or Throw_L => (Throw_R, Throw_L),
            GKDegage_R or GKDegage_L => (GKDegage_R, GKDegage_L),
            _ => throw new ArgumentOutOfRangeException(nameof(defaultAnim), defaultAnim, "That animation is not a kick."),
        };
        return Vectors.SignedAngle(targetVelocity, Transform.Forward) > 0 ? right : left;
    }

    private static PlayerAnimatorVariable? SpecialHit(EngineOptions_BallHitAnimations options, float height, bool disableVolley)
    {
        var atVolleyHeight = height > options.BALL_HEIGHT_VOLLEY_START && height < options.BALL_HEIGHT_VOLLEY_END;
        var atChestHeight = height > options.BALL_HEIGHT_GROUND_HEADER_UNTIL && height < options.BALL_HEIGHT_VOLLEY_START;
        var atHeadHeight = height > options.BALL_HEIGHT_VOLLEY_END || (atVolleyHeight && disableVolley);

        if (atVolleyHeight && !disableVolley && options.AnimSettings.Find(Volley_R))
            return Volley_R;
        if (atChestHeight && options.AnimSettings.Find(GroundHeader_R))
            return GroundHeader_R;
        return atHeadHeight && options.AnimSettings.Find(Header_R) ? Header_R : null;
    }

    private static PlayerAnimatorVariable OrdinaryHit(EngineOptions_BallHitAnimations options, PlayerAnimatorVariable wanted)
    {
        if (options.AnimSettings.Find(wanted))
            return wanted;

        var entries = options.AnimSettings.Entries;
        return (Array.Find(entries, entry => entry.Val) ?? entries[0]).Id;
    }
}
