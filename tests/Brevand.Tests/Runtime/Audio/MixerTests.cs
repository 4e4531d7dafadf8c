/*
 * Mixes sound without an audio device and measures the frames that come out. Emitters are spawned
 * in the engine, Listen steps the engine and the mixer together and gathers the output, and Peak
 * reduces it to a level. Decoding is replaced by a function that returns a known half-scale tone,
 * so the expected levels can be worked out by hand.
 */
using Brevand.Runtime.Audio;

namespace Brevand.Tests.Runtime.Audio;

public sealed class MixerTests : EngineTest
{
    private const int FramesPerStep = Mixer.SampleRate / 60;

    private static readonly SoundClip Tone = new("tone", duration: 1);

    private readonly Mixer mixer;

    public MixerTests() => mixer = new Mixer(Engine.Sound, Decode);

    [Fact]
    public void A_pile_of_loud_sounds_never_clips_and_the_level_comes_back_afterwards()
    {
        var emitter = Spawn(new SoundEmitter { Clip = Tone, Loop = true, PlayOnEnable = true });
        for (var i = 0; i < 12; i++)
            emitter.PlayOnce(Tone);

        // The loop and twelve one-shots start together, so their plain sum would peak at 13 × 0.5
        // = 6.5. The 1.1 seconds outlast the one-shots, leaving the loop alone for the later
        // readings.
        Assert.InRange(Peak(Listen(1.1f)), 0.8f, 0.85f);
        Listen(0.5f);
        Assert.Equal(0.5f, Peak(Listen(0.1f)), 0.01f);
    }

    [Fact]
    public void Neither_a_loop_nor_a_stop_clicks_and_a_stopped_sound_falls_silent()
    {
        var emitter = Spawn(new SoundEmitter { Clip = Tone, Loop = true, PlayOnEnable = true });
        var heard = Listen(1.52f);
        emitter.SceneObject.Destroy();
        heard.AddRange(Listen(0.3f));

        // The tone itself changes by up to about 346 / SampleRate between frames (2π × 110 × 0.5),
        // so the bound must stay above that. The first listen crosses the loop point at one
        // second.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0, 0.009f);
        Assert.Equal(0, Peak(Listen(0.1f)));
    }

    [Fact]
    public void A_positional_sound_is_heard_from_its_side_and_fades_with_distance()
    {
        var listener = new SceneObject("Listener").Transform;
        SoundEmitter.PlayAt(Tone, new Vector3(20, 0, 0), 1);

        var heard = Listen(0.2f, listener);

        var (left, right) = (heard.Max(frame => frame.X), heard.Max(frame => frame.Y));
        Assert.True(right > left * 1.5f);
        // The root mean square of both sides measures loudness apart from panning: at 20 units it
        // is half the tone's own 0.5.
        Assert.Equal(0.25f, MathF.Sqrt((left * left + right * right) / 2), 0.01f);
    }

    [Fact]
    public void The_crowd_steps_back_while_someone_speaks()
    {
        Spawn(new SoundEmitter { Clip = Tone, Loop = true, PlayOnEnable = true, Role = SoundRole.Ambience });
        // Muted speech adds nothing to the peak, so the reading is of the ambience alone, yet it
        // must still push the ambience down until its one second is over.
        Spawn(new SoundEmitter { Role = SoundRole.Speech, Mute = true }).PlayOnce(Tone);

        Listen(0.5f);
        Assert.InRange(Peak(Listen(0.1f)), 0.2f, 0.35f);
        Listen(1.5f);
        Assert.Equal(0.5f, Peak(Listen(0.1f)), 0.01f);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("throws")]
    public void A_clip_that_cannot_be_decoded_is_reported_once_and_the_rest_plays_on(string name)
    {
        var emitter = Spawn(new SoundEmitter { Clip = Tone, PlayOnEnable = true });
        var broken = new SoundClip(name, duration: 1);
        // The block is overwritten on each pass, so the last check sees the fourth mix, after the
        // failure has been reported.
        var block = new Vector2[FramesPerStep];
        for (var i = 0; i < 4; i++)
        {
            emitter.PlayOnce(broken);
            MixOneStep(block, null);
        }

        Assert.Equal(1, Failures.Count);
        Assert.Equal(0.5f, Peak([.. block]), 0.01f);
    }

    /// <summary>
    /// Chooses the outcome by clip name: null and an exception are the two ways to fail, and other
    /// names give the tone.
    /// </summary>
    private static Recording? Decode(string path) => Path.GetFileNameWithoutExtension(path) switch
    {
        "refused" => null,
        "throws" => throw new InvalidDataException(),
        _ => HalfScaleTone(),
    };

    /// <summary>
    /// An amplitude of 16384 is half of the 16-bit range. 110 whole cycles fill the second, so the
    /// end meets the start without a jump when looped.
    /// </summary>
    private static Recording HalfScaleTone() =>
        new([.. Enumerable.Range(0, Mixer.SampleRate)
            .Select(i => (short)(16384 * Math.Sin(Math.Tau * 110 * i / Mixer.SampleRate)))], 1);

    private static float Peak(List<Vector2> frames) => frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>
    /// Returns whole blocks, so the result may run slightly past the time asked for.
    /// </summary>
    private List<Vector2> Listen(float seconds, Transform? listener = null)
    {
        List<Vector2> heard = [];
        var block = new Vector2[FramesPerStep];
        while (heard.Count < seconds * Mixer.SampleRate)
        {
            Step();
            MixOneStep(block, listener);
            heard.AddRange(block);
        }

        return heard;
    }

    private void MixOneStep(Vector2[] block, Transform? listener)
    {
        mixer.Follow(listener);
        // Waiting here keeps the result from depending on how fast a clip is decoded.
        mixer.WaitForDecoding();
        mixer.Mix(block);
    }
}
