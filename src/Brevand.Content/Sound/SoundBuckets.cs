using Brevand.Audio;
using Brevand.Runtime.Audio;

namespace Brevand.Content.Sound;

/// <summary>The buckets of the match and of its interface. Each holds every take in the folder of its name.</summary>
public static class SoundBuckets
{
    /// <summary>The match asks for whistles and tackles at a fraction of full volume, which their buckets make up for.</summary>
    public static AudioCollection Match() => new(
        OnThePitch("PlayerPass", 0.5f),
        OnThePitch("PlayerCross", 0.62f),
        OnThePitch("PlayerShoot", 0.85f),
        OnThePitch("PlayerChipShoot", 1.3f),
        OnThePitch("PlayerControlBall", 0.75f, playOffset: 0.3f),
        OnThePitch("GoalKeeperHoldTheBall", 0.75f),
        OnThePitch("PlayerDisbalanced", 2.5f, playOffset: 0.5f),
        OnThePitch("PlayerSlideTackle", 3.5f, playOffset: 0.4f),
        OnThePitch("PlayerTackled", 4.5f, playOffset: 0.4f),
        OnThePitch("PlayerThrowIn", 1.2f),
        OnThePitch("BallHitTheGoalNet", 0.8f, playOffset: 1.2f),
        OnThePitch("BallOutByTheNet", 2.2f, playOffset: 0.8f),
        OnThePitch("BallHitTheWoodWork", 2.6f),
        OnThePitch("RefereeShortWhistle", 2.2f),
        OnThePitch("RefereeLongWhistle", 2.2f),
        OnThePitch("RefereeLastWhistle", 2.2f));

    /// <summary>None of these waits between plays: the wait is in game time, which stands still in the pause menu.</summary>
    public static AudioCollection Interface() => new(
        OnScreen("POINTER_ENTER"), OnScreen("NAVIGATION_SELECT"), OnScreen("PANEL_APPEAR"), OnScreen("PANEL_DISAPPEAR"));

    private static AudioBucket OnThePitch(string id, float volume, float playOffset = AudioBucket.DefaultPlayOffset) =>
        new(id, SoundClip.List("Match/" + id), playOffset) { Volume = volume };

    private static AudioBucket OnScreen(string id) => new(id, SoundClip.List("Interface/" + id), playOffset: 0);
}
