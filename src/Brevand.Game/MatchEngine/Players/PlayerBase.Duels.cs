/*
 * Settles who keeps the ball when two opponents meet. OnBodyContact rolls strength against the
 * holder's resistance, and the loser goes through Struggle. Tackle and DoTackle start a slide
 * whose result ResolveTackle rolls a moment later, sending the holder to GoDown or SpinAway. A man
 * put out of play has his physics switched off, and a timed call to GetUp switches it on again.
 * The loser of the ball also has his pending kick cleared, so that BallHitEvent finds nothing to
 * play.
 */
using Brevand.Events;
using Brevand.FrontEnd.Stadium;
using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Physics;

namespace Brevand.MatchEngine.Players;

// The two ways to take the ball off a man: shoulder to shoulder, and the slide.
public abstract partial class PlayerBase
{
    private const float STRUGGLE_TIME = 1f;
    /// <summary>
    /// The opponent wins a collision when a roll between his edge and 50 comes out above 30. With
    /// even dice, no edge gives him 20 chances in 50, and an edge of 20 gives 20 in 30.
    /// </summary>
    private const float StruggleRollMax = 50f;
    private const float StruggleRollToWin = 30f;
    private const float BallKeepingShareInStruggle = 0.1f;

    private const float TACKLING_DISTANCE = 2f;
    private const float LeastSpeedToSpin = 2f;

    // The slide runs on real seconds.
    private const float TACKLING_RESPONSE_TIME = 0.25f;
    /// <summary>
    /// Counted from the moment the tackle is settled, so the whole slide keeps him down for 1.45
    /// seconds. A man he brings down rises 1.05 seconds after him.
    /// </summary>
    private const float TACKLING_RECOVERY_TIME_FOR_TACKLER = 1.2f;
    private const float TACKLING_RECOVERY_TIME_FOR_TACKLED = 2.25f;

    private static readonly string[] spinBlockers = [nameof(PlayerAnimatorVariable.Spin)];

    /// <summary>Takes him out of play for some seconds of game time. Spells do not add up: the first to end frees him.</summary>
    public void DisablePlayerForAWhile(float seconds)
    {
        // A stopped clock has scale 0, which would make the division below endless, so the normal
        // scale of play stands in. At scale 2, one second of game time becomes a wait of 500
        // milliseconds.
        var timeScale = Clock.TimeScale > 0f ? Clock.TimeScale : MatchManager.PlayTimeScale;
        var milliseconds = MathF.Round(seconds * 1000f / timeScale);
        Log.Info($"disable for :{milliseconds}");
        PlayerController.IsPhysicsEnabled = false;
        MatchManager.Required.WaitForMoment(milliseconds / 1000f, GetUp);
    }

    /// <summary>He loses his balance, and the ball with it.</summary>
    public void Struggle()
    {
        // The kick's animation may still reach its ball-hit moment; with no event pending,
        // BallHitEvent does nothing then.
        ballHitAnimationEvent = BallHitAnimationEvent.None;
        if (IsHoldingBall)
            Ball.Required.Release();

        EventManager.Trigger(new PlayerDisbalancedEvent(this));
        PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.Struggle);
        DisablePlayerForAWhile(STRUGGLE_TIME);
    }

    /// <summary>
    /// Slides only when somebody holds the ball. DoTackle has no such test and will slide at a
    /// loose one.
    /// </summary>
    public void Tackle(Ball ball)
    {
        if (ball.HolderPlayer is not null)
            DoTackle(ball);
    }

    /// <summary>Slides in. Whether he gets the ball is settled a moment later, against whoever has it then.</summary>
    public void DoTackle(Ball ball)
    {
        if (IsHoldingBall)
            return;

        EventManager.Trigger(new PlayerSlideTackleEvent(this));
        CurrentAct = Acts.Tackling;
        PlayerController.IsPhysicsEnabled = false;
        PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.Tackling);

        // Read at the start of the slide and not again. A slide begun against a goalkeeper wins
        // nothing, even if an outfield player has the ball when the wait ends.
        var isAgainstKeeper = ball.HolderPlayer is { IsGK: true };
        MatchManager.Required.WaitForMoment(TACKLING_RESPONSE_TIME, () =>
        {
            if (!isAgainstKeeper)
                ResolveTackle(ball);
            // Scheduled whatever the outcome, since a tackler who misses has his physics off too.
            MatchManager.Required.WaitForMoment(TACKLING_RECOVERY_TIME_FOR_TACKLER, GetUp);
        });
    }

    private void ResolveTackle(Ball ball)
    {
        // A loose ball fails this pattern as well, because a null holder does not match it.
        if (ball.HolderPlayer is not { IsGKUntouchable: false } holder
            || holder.GameTeam == GameTeam
            || DistanceTo(holder.Position) >= TACKLING_DISTANCE)
            return;

        float keeping = holder.MatchPlayer.ActualBallKeeping, tackling = MatchPlayer.ActualTackling;
        // The holder rolls in the upper half of his skill, and a tie leaves him the ball. With
        // keeping 90 he rolls at least 45, so a tackler of skill 40 cannot win. A higher
        // Tackling_Difficulty lowers the tackler's worst roll but not his best.
        var keepingRoll = Dice.Game.Range(keeping * 0.5f, keeping);
        var tacklingRoll = Dice.Game.Range(tackling / EngineSettings.Current.Tackling_Difficulty, tackling);
        if (keepingRoll < tacklingRoll)
        {
            EventManager.Trigger(new PlayerWinTheBallEvent(this));
            holder.GoDown();
            // The winner is not handed the ball: it comes loose, and he is still down himself.
            ball.Release();
        }
        else
        {
            holder.SpinAway();
            CurrentAct = Acts.TacklingFailed;
        }
    }

    private void GoDown()
    {
        EventManager.Trigger(new PlayerLossTheBallEvent(this));
        EventManager.Trigger(new PlayerTackledEvent(this));
        PlayerController.IsPhysicsEnabled = false;
        ballHitAnimationEvent = BallHitAnimationEvent.None;
        PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.Tackled);
        MatchManager.Required.WaitForMoment(TACKLING_RECOVERY_TIME_FOR_TACKLED, () =>
        {
            CurrentAct = Acts.Stunned;
            GetUp();
        });
    }

    /// <summary>
    /// Only for show, as the holder has already kept the ball. He does not spin when slow, in the
    /// middle of a kick or already spinning.
    /// </summary>
    private void SpinAway()
    {
        if (Velocity.Length() <= LeastSpeedToSpin
            || ballHitAnimationEvent != BallHitAnimationEvent.None
            || PlayerController.IsAnimationABlocker(spinBlockers))
            return;

        PlayerController.Animator.SetTrigger(PlayerAnimatorVariable.Spin);
        SoundManager.Instance?.PlayCommentaryImmediate("dribble");
    }

    private void GetUp()
    {
        // The wait may outlast the player's body, so it is checked before it is touched.
        if (PlayerController.BodyObject.IsAlive())
            PlayerController.IsPhysicsEnabled = true;
    }

    /// <summary>When the man on the ball runs into an opponent, one of the two loses his balance.</summary>
    private void OnBodyContact(Contact contact)
    {
        // Of the two men who collide only the holder gets past this test, so one contact is not
        // rolled twice.
        if (!IsOnHisFeet || !IsHoldingBall || !MatchManager.Required.MatchFlags.HasFlag(MatchStatus.Playing))
            return;
        if (contact.Other.SceneObject.Find<IPlayerController>()?.BasePlayer is not { } other)
            return;
        if (IsGK || other.IsGK || other.GameTeam == GameTeam)
            return;

        // Ball keeping adds a tenth of itself: keeping 70 and strength 60 resist with 67. An
        // opponent of strength 80 then has an edge of 13, and a weaker one than 67 has 0, not
        // less.
        var resistance = MatchPlayer.ActualBallKeeping * BallKeepingShareInStruggle + MatchPlayer.ActualStrength;
        var edge = Math.Clamp(other.MatchPlayer.ActualStrength - resistance, 0f, StruggleRollMax);
        if (Dice.Game.Range(edge, StruggleRollMax) > StruggleRollToWin)
        {
            EventManager.Trigger(new PlayerWinTheBallEvent(other));
            EventManager.Trigger(new PlayerLossTheBallEvent(this));
            Struggle();
        }
        else
        {
            // The opponent has no ball to release, so the holder simply runs on with it.
            other.Struggle();
        }
    }
}
