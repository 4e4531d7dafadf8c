/*
 * Raises events on the static event bus and checks which voices the sound engine starts for them.
 * The audio components subscribe while they are enabled and choose a clip from a bucket, and the
 * bucket's name can be read back from the clip's name. Each started voice is added to one list,
 * which a test clears when it wants to look at a single event. The table of moments pairs an event
 * with its bucket, volume and commentary.
 */
using Brevand.Content.Sound;
using Brevand.Events;
using Brevand.MatchEngine.Events;
using Brevand.Runtime.Audio;
using Brevand.UI.Audio;
using Brevand.UI.Events;

namespace Brevand.Tests.Game.UI;

public sealed class MatchAudioTests : EngineTest
{
    // The sounds take no notice of who the player is.
    private static readonly (string Bucket, float Volume, string? Commentary, Action Raise)[] Moments =
    [
        ("BallHitTheGoalNet", 0.75f, null, () => EventManager.Trigger(new BallHitNetEvent(1))),
        ("BallHitTheGoalNet", 1, null, () => EventManager.Trigger(new BallHitNetEvent(30))),
        ("BallHitTheWoodWork", 0.4125f, null, () => EventManager.Trigger(new BallHitTheWoodWorkEvent(20))),
        ("BallOutByTheNet", 0.4125f, null, () => EventManager.Trigger(new BallOutByNetEvent(20))),
        ("GoalKeeperHoldTheBall", 1, "savegoal", () => EventManager.Trigger(new KeeperSavesTheBallEvent(null!, 12))),
        ("PlayerControlBall", 0.4f, "controltheball", () => EventManager.Trigger(new PlayerControlBallEvent(null!, 1))),
        ("PlayerCross", 1, "crossinput", () => EventManager.Trigger(new PlayerCrossEvent(null!, 20))),
        ("PlayerPass", 1, "pass", () => EventManager.Trigger(new PlayerPassEvent(null!, 20))),
        ("PlayerShoot", 1, "shot", () => EventManager.Trigger(new PlayerShootEvent(null!, 20))),
        ("PlayerChipShoot", 0.4f, null, () => EventManager.Trigger(new PlayerChipShootEvent(null!))),
        ("PlayerDisbalanced", 0.1f, null, () => EventManager.Trigger(new PlayerDisbalancedEvent(null!))),
        ("PlayerSlideTackle", 0.1f, null, () => EventManager.Trigger(new PlayerSlideTackleEvent(null!))),
        ("PlayerTackled", 0.1f, null, () => EventManager.Trigger(new PlayerTackledEvent(null!))),
        ("PlayerThrowIn", 0.2f, null, () => EventManager.Trigger(new PlayerThrowInEvent(null!))),
        ("RefereeShortWhistle", 0.15f, null, () => EventManager.Trigger(new RefereeShortWhistleEvent())),
        ("RefereeLongWhistle", 0.15f, null, () => EventManager.Trigger(new RefereeLongWhistleEvent())),
        ("RefereeLastWhistle", 0.15f, null, () => EventManager.Trigger(new RefereeLastWhistleEvent())),
    ];

    private readonly List<Voice> heard = [];

    /// <summary>
    /// Listens from before any component is spawned, so a sound that starts on spawning is also in
    /// the list.
    /// </summary>
    public MatchAudioTests() => Engine.Sound.Started += heard.Add;

    [Fact]
    public void Every_moment_of_a_match_has_its_sound_its_volume_and_its_commentary()
    {
        const int Tosses = 12;
        var audio = Spawn(new MatchAudio { audioCollection = SoundBuckets.Match() });
        StadiumSound.Build(Vector3.Zero, Vector3.UnitX);

        foreach (var (bucket, volume, commentary, raise) in Moments)
        {
            // Lets the sounds of the previous moment finish, and clearing afterwards drops
            // whatever began in the meantime.
            Run(10);
            heard.Clear();
            // All twelve are raised without a frame between them. The effect must still sound once
            // only, while commentary, where the table names one, must be heard at least once.
            for (var i = 0; i < Tosses; i++)
                raise();

            var sound = Assert.Single(heard, voice => voice.Emitter.Role == SoundRole.Effect);
            Assert.Equal(bucket, FolderOf(sound));
            // The table's volume is a factor on the bucket's own. For the net it goes from 0.75
            // for an argument of 1 to the full 1 for 30.
            Assert.Equal(volume * audio.audioCollection.Find(bucket)!.Volume, sound.Volume, 0.001f);
            // Takes every voice but the effect. No commentary gives null, which matches the table,
            // and voices from two different folders make SingleOrDefault throw.
            Assert.Equal(commentary, heard.Where(voice => voice != sound).Select(FolderOf).Distinct().SingleOrDefault());
        }
    }

    [Fact]
    public void Switched_off_it_leaves_the_bus_and_switched_on_again_it_plays_each_sound_once()
    {
        var audio = Spawn(new MatchAudio { audioCollection = SoundBuckets.Match() });
        // Counted with the component enabled. The zero below shows that all these subscriptions
        // are its own, and the equal count at the end that none was doubled.
        var subscriptions = EventManager.SubscriberCount;

        audio.Enabled = false;
        Assert.Equal(0, EventManager.SubscriberCount);
        audio.Enabled = true;
        EventManager.Trigger(new RefereeShortWhistleEvent());

        Assert.Equal(subscriptions, EventManager.SubscriberCount);
        Assert.Single(heard);
    }

    [Fact]
    public void The_pointer_is_heard_entering_and_clicking_even_in_a_pause()
    {
        Spawn(new UINavigationAudio { audioCollection = SoundBuckets.Interface() });
        Clock.TimeScale = 0;

        EventManager.Trigger(new UIPointerEnterEvent());
        Run(0.5f);
        EventManager.Trigger(new UIClickEvent());
        // Leaving is silent and a click uses the same bucket as entering, hence two equal names
        // for three events.
        EventManager.Trigger(new UIPointerExitEvent());

        Assert.Equal(["POINTER_ENTER", "POINTER_ENTER"], heard.Select(FolderOf));
    }

    /// <summary>
    /// Takes the second part of a clip name such as a/PlayerPass/b, so a name without a slash would
    /// throw.
    /// </summary>
    private static string FolderOf(Voice voice) => voice.Clip.Name.Split('/')[1];
}
