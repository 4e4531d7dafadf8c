namespace Brevand.Runtime.Audio;

/// <summary>One playing of one clip. It goes on at its own pace through a pause, a hold or slow motion.</summary>
public sealed class Voice
{
    private double elapsed;

    internal Voice(SoundEmitter emitter, SoundClip clip, float volume, bool loops) =>
        (Emitter, Clip, Volume, Loops) = (emitter, clip, volume, loops);

    public SoundEmitter Emitter { get; }

    public SoundClip Clip { get; }

    /// <summary>The factor that this playing adds to its emitter's volume.</summary>
    public float Volume { get; }

    public bool Loops { get; }

    /// <summary>Whether it was cut off, as against running to its end.</summary>
    public bool IsStopped { get; internal set; }

    public float Elapsed => (float)elapsed;

    public bool IsPlaying => !IsStopped && (Loops || Elapsed < Clip.Length);

    /// <summary>Whether there is still something to hear, which a tail or a pause sets apart from playing.</summary>
    public bool IsSounding => !IsStopped && (Loops || Elapsed < Clip.Duration);

    internal void Advance(float seconds) => elapsed += seconds;
}
