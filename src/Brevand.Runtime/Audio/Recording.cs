namespace Brevand.Runtime.Audio;

/// <summary>A decoded clip: interleaved 16-bit samples of one or two channels, at the mixer's rate.</summary>
public sealed record Recording(short[] Samples, int Channels)
{
    private const float FullScale = 32768;

    public int Frames => Samples.Length / Channels;

    /// <summary>The left and right sample of a frame, from -1 to 1.</summary>
    public Vector2 this[int frame] => new Vector2(Samples[frame * Channels], Samples[(frame + 1) * Channels - 1]) / FullScale;
}
