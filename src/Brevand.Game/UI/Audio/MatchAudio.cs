/*
 * Turns match events into sounds and commentary. While the component is enabled, handlers
 * registered through On pass a sound id and a volume to Play, which uses the audioManager that the
 * base class loads. Impact volumes scale with the event's power, while the others are fixed.
 * OnDisable runs the unsubscriptions that On has collected.
 */
using Brevand.Events;
using Brevand.FrontEnd.Stadium;
using Brevand.MatchEngine.Events;

namespace Brevand.UI.Audio;

/// <summary>Gives what happens on the pitch its sound, and now and then a word from the commentator.</summary>
public sealed class MatchAudio : AudioMaster<MatchAudio>
{
    private const float VELOCITY_TO_SOUND_VOLUME = 0.0275f;
    private const float BALL_CONTROL_SOUND_MOD = 0.4f;
    private const float BALL_HIT_GOAL_SOUND_MOD = 0.75f;
    private const float SLIDE_TACKLE_SOUND_VOLUME = 0.1f;
    private const float THROW_IN_SOUND_VOLUME = 0.2f;
    private const float CHIP_SHOOT_SOUND_VOLUME = 0.4f;
    private const float WHISTLE_MOD = 0.15f;

    /// <summary>
    /// Grows by one unsubscription for each On call, and is null while nothing is subscribed.
    /// </summary>
    private Action? stopListening;

    /// <summary>
    /// Linear and not limited here: 20 gives 0.55, and above about 36.4 the result passes 1.
    /// </summary>
    public static float Volume(float velocityMagnitude) => velocityMagnitude * VELOCITY_TO_SOUND_VOLUME;

    protected override void OnEnable()
    {
        // Loading is started here but not awaited, and audioManager is replaced on each enable.
        // The handlers read it only when an event arrives, so they use the new one.
        base.OnEnable();
        On<BallHitNetEvent>(hit => Play("BallHitTheGoalNet", hit.Power * BALL_HIT_GOAL_SOUND_MOD));
        On<BallHitTheWoodWorkEvent>(hit => Play("BallHitTheWoodWork", Volume(hit.Power * BALL_HIT_GOAL_SOUND_MOD)));
        On<BallOutByNetEvent>(hit => Play("BallOutByTheNet", Volume(hit.Power * BALL_HIT_GOAL_SOUND_MOD)));
        On<KeeperSavesTheBallEvent>(KeeperSaves);
        On<PlayerControlBallEvent>(touch => Play("PlayerControlBall", touch.Power * BALL_CONTROL_SOUND_MOD, "controltheball"));
        On<PlayerCrossEvent>(_ => Play("PlayerCross", remark: "crossinput"));
        On<PlayerPassEvent>(_ => Play("PlayerPass", remark: "pass"));
        On<PlayerShootEvent>(_ => Play("PlayerShoot", remark: "shot"));
        On<PlayerChipShootEvent>(_ => Play("PlayerChipShoot", CHIP_SHOOT_SOUND_VOLUME));
        On<PlayerDisbalancedEvent>(_ => Play("PlayerDisbalanced", SLIDE_TACKLE_SOUND_VOLUME));
        On<PlayerSlideTackleEvent>(_ => Play("PlayerSlideTackle", SLIDE_TACKLE_SOUND_VOLUME));
        On<PlayerTackledEvent>(_ => Play("PlayerTackled", SLIDE_TACKLE_SOUND_VOLUME));
        On<PlayerThrowInEvent>(_ => Play("PlayerThrowIn", THROW_IN_SOUND_VOLUME));
        On<RefereeShortWhistleEvent>(_ => Play("RefereeShortWhistle", WHISTLE_MOD));
        On<RefereeLongWhistleEvent>(_ => Play("RefereeLongWhistle", WHISTLE_MOD));
        On<RefereeLastWhistleEvent>(_ => Play("RefereeLastWhistle", WHISTLE_MOD));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        stopListening?.Invoke();
        // Without this reset, the next enable would add to the old list and the handlers of
        // earlier rounds would be unsubscribed again.
        stopListening = null;
    }

    private void On<TEvent>(Action<TEvent> handler) where TEvent : IBaseEvent
    {
        EventManager.Subscribe(handler);
        // The closure keeps the very delegate that was subscribed, since a lambda written out a
        // second time would not be equal to it.
        stopListening += () => EventManager.UnSubscribe(handler);
    }

    private void KeeperSaves(KeeperSavesTheBallEvent save)
    {
        Play("GoalKeeperHoldTheBall", save.Power * BALL_CONTROL_SOUND_MOD);
        SoundManager.Instance?.PlayCommentaryImmediate("savegoal");
    }

    // An impulse has no upper bound, so a volume taken from one needs the clamp.
    private void Play(string soundId, float volume = 1, string? remark = null)
    {
        audioManager.Play(soundId, Scalar.Clamp01(volume));
        if (remark is not null)
            SoundManager.Instance?.RandomPlayCommentary(remark);
    }
}
