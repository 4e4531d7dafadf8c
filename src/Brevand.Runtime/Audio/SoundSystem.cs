namespace Brevand.Runtime.Audio;

/// <summary>
/// Everything that is playing, as plain state. A <see cref="Mixer"/> makes it heard; the game runs the
/// same without.
/// </summary>
public sealed class SoundSystem
{
    private readonly List<Voice> voices = [];

    public event Action<Voice>? Started;

    public IReadOnlyList<Voice> Voices => voices;

    internal ClipLibrary Library { get; } = new();

    internal Voice Start(Voice voice)
    {
        voices.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    internal bool IsPlaying(SoundEmitter emitter)
    {
        foreach (var voice in voices)
        {
            if (voice.Emitter == emitter && voice.IsPlaying)
                return true;
        }

        return false;
    }

    internal void Stop(SoundEmitter emitter)
    {
        foreach (var voice in voices)
            voice.IsStopped |= voice.Emitter == emitter;
    }

    internal void Advance(float realSeconds)
    {
        foreach (var voice in voices)
            voice.Advance(realSeconds);
        voices.RemoveAll(static voice => !voice.IsPlaying && !voice.IsSounding);
    }
}
