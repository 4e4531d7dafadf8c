using Brevand.Runtime.Assets;

namespace Brevand.Runtime.Audio;

/// <summary>
/// Turns the sound system's voices into stereo samples. <see cref="Follow"/> belongs to the main thread and
/// <see cref="Mix"/> to the sound device's; clips are decoded on a third, the first time they are heard.
/// </summary>
public sealed class Mixer : IDisposable
{
    public const int SampleRate = 44_100;

    private const float AmbienceUnderSpeech = 0.6f;
    private const float DuckSeconds = 0.15f;
    private const float ReturnSeconds = 0.9f;

    // Even a sound hard to one side reaches the far ear.
    private const float WidestPan = 0.55f;

    private readonly SoundSystem sound;
    private readonly Func<string, Recording?> decode;
    private readonly Dictionary<SoundClip, Task<Recording?>> recordings = [];
    private readonly List<Voice> arrivals = [];
    private readonly List<MixerChannel> channels = [];
    private readonly Limiter limiter = new();
    private readonly Lock gate = new();
    private float ducking;

    /// <param name="sound">What to follow.</param>
    /// <param name="decode">Reads the file at a full path; null if it cannot.</param>
    public Mixer(SoundSystem sound, Func<string, Recording?> decode)
    {
        (this.sound, this.decode) = (sound, decode);
        arrivals.AddRange(sound.Voices);
        sound.Started += arrivals.Add;
    }

    /// <summary>Takes over what has started, stopped or moved since the last frame.</summary>
    /// <param name="listener">Where positional sounds are heard from; without one they are heard as all others.</param>
    public void Follow(Transform? listener)
    {
        var speaking = IsAnyoneSpeaking();
        ducking = Scalar.MoveTowards(ducking, speaking ? 1 : 0, Clock.RealDeltaTime / (speaking ? DuckSeconds : ReturnSeconds));
        lock (gate)
        {
            foreach (var voice in arrivals)
                channels.Add(new MixerChannel(voice, RecordingOf(voice.Clip), LevelOf(voice, listener)));
            arrivals.Clear();

            foreach (var channel in channels)
            {
                channel.IsCut = channel.Voice.IsStopped || !channel.Voice.Emitter.IsAlive();
                channel.Target = LevelOf(channel.Voice, listener);
                if (channel.IsDone && channel.IsUndecodable)
                    sound.Library.Report(channel.Voice.Clip.File, "cannot be decoded");
            }

            channels.RemoveAll(static channel => channel.IsDone);
        }
    }

    /// <summary>Fills the next frames, each a left and a right sample.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(frames);
        }

        limiter.Apply(frames);
    }

    /// <summary>Blocks until every clip heard so far is decoded, for a host that mixes faster than real time.</summary>
    public void WaitForDecoding() => SpinWait.SpinUntil(() => recordings.Values.All(decoding => decoding.IsCompleted));

    public void Dispose() => sound.Started -= arrivals.Add;

    private bool IsAnyoneSpeaking()
    {
        for (var i = 0; i < sound.Voices.Count; i++)
        {
            if (sound.Voices[i] is { Emitter.Role: SoundRole.Speech, IsSounding: true })
                return true;
        }

        return false;
    }

    private Task<Recording?> RecordingOf(SoundClip clip) =>
        recordings.TryGetValue(clip, out var recording) ? recording : recordings[clip] = Decode(ContentFile.PathOf(clip.File));

    private Task<Recording?> Decode(string path) => Task.Run(() => decode(path));

    private Vector2 LevelOf(Voice voice, Transform? listener)
    {
        var emitter = voice.Emitter;
        var volume = emitter.Mute ? 0 : emitter.Volume * voice.Volume;
        if (emitter.Role == SoundRole.Ambience)
            volume *= float.Lerp(1, AmbienceUnderSpeech, ducking);
        if (emitter.SpatialBlend == 0 || listener is null)
            return new Vector2(volume);

        var offset = listener.DirectionToLocal(emitter.Transform.Position - listener.Position);
        var distance = MathF.Max(offset.Length(), emitter.Reach);
        var pan = WidestPan * offset.X / distance;
        var placed = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * (emitter.Reach / distance);
        return Vector2.Lerp(Vector2.One, placed, emitter.SpatialBlend) * volume;
    }
}
