/*
 * Checks how sounds behave in the engine without mixing them: an unusable sound file gives silence
 * and one report, and a playing sound keeps its own time. Playback is judged by the emitter's
 * state, and reports by the failure count and the log in the data folder.
 */
using Brevand.Runtime.Audio;

namespace Brevand.Tests.Runtime.Audio;

public sealed class SoundClipTests : EngineTest
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("This is no sound.")]
    [InlineData("OggS\0 \u0001vorbis")]
    public void A_missing_or_broken_file_is_reported_once_and_plays_silence(string? content)
    {
        Restart(setup => setup with { ContentFolder = DataFolder, ThrowOnFailure = false });
        var folder = Directory.CreateDirectory(Path.Combine(DataFolder, "sounds"));
        if (content is not null)
            File.WriteAllText(Path.Combine(folder.FullName, "kick.ogg"), content);

        var emitter = Spawn(new SoundEmitter { Clip = SoundClip.Load("kick"), PlayOnEnable = true });
        // The same sound is asked for twice, so a report made per use would raise the count to 2.
        emitter.PlayOnce(SoundClip.Load("kick"));
        Step();

        Assert.False(emitter.IsPlaying);
        Assert.Equal(1, Failures.Count);
        Assert.Contains("sounds/kick.ogg", File.ReadAllText(Path.Combine(DataFolder, Failures.FileName)));
    }

    [Fact]
    public void A_sound_plays_on_through_a_pause_and_ends_on_time()
    {
        var emitter = Spawn(new SoundEmitter { Clip = new SoundClip("line", duration: 2), PlayOnEnable = true });
        Clock.TimeScale = 0;

        Run(1.5f);
        // With the time scale at 0 the emitter still advances by real time; the next 0.6 seconds
        // bring it to 2.1, past the end at 2.
        Assert.Equal(1.5f, emitter.Time, 0.02f);
        Run(0.6f);

        Assert.False(emitter.IsPlaying);
        Assert.Empty(Engine.Sound.Voices);
    }
}
