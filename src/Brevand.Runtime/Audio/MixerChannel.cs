namespace Brevand.Runtime.Audio;

/// <summary>A voice on its way through the mixer. Its level glides, so that no change of volume and no stop clicks.</summary>
internal sealed class MixerChannel(Voice voice, Task<Recording?> decoding, Vector2 level)
{
    private const float GlidePerFrame = 1f / (0.012f * Mixer.SampleRate);
    private const float Inaudible = 1e-4f;

    private int position;

    public Voice Voice => voice;

    /// <summary>The left and right level to glide to.</summary>
    public Vector2 Target { get; set; } = level;

    public bool IsCut { get; set; }

    public bool IsDone { get; private set; }

    public bool IsUndecodable => decoding.IsCompleted && Decoded is null;

    // Never the result of a task that failed: an exception on the sound device's thread would end the process.
    private Recording? Decoded => decoding.IsCompletedSuccessfully ? decoding.Result : null;

    private Vector2 Level { get; set; } = level;

    public void AddTo(Span<Vector2> frames)
    {
        if (Decoded is not { } recording)
        {
            IsDone = IsCut || IsUndecodable;
            return;
        }

        var (target, now, length) = (IsCut ? Vector2.Zero : Target, Level, recording.Frames);
        for (var i = 0; i < frames.Length && position < length; i++)
        {
            now += (target - now) * GlidePerFrame;
            frames[i] += recording[position] * now;
            if (++position == length && voice.Loops)
                position = 0;
        }

        Level = now;
        IsDone = position == length || (IsCut && now.Length() < Inaudible);
    }
}
