/*
 * Delays the mix by 192 frames in a ring buffer, while Anticipate sees each frame as it enters.
 * The gain thus has the whole delay in which to fall before a loud frame leaves. Gain, descent and
 * hold carry over between Apply calls, so one instance must see a single stream in order.
 */
namespace Brevand.Runtime.Audio;

/// <summary>Keeps the mix under a ceiling. It looks a few milliseconds ahead, and so turns down smoothly before a peak.</summary>
internal sealed class Limiter
{
    /// <summary>-1.5 dBFS.</summary>
    public const float Ceiling = 0.84f;

    private const int LookAheadFrames = 192;
    private const float RecoveryPerFrame = 1f / (0.4f * Mixer.SampleRate);

    private readonly Vector2[] delayed = new Vector2[LookAheadFrames];
    private int position;
    private float gain = 1;
    private float lowest = 1;
    private float descent;
    private int framesToHold;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            Anticipate(MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            (frame, delayed[position]) = (delayed[position] * gain, frame);
            position = (position + 1) % LookAheadFrames;
        }
    }

    private void Anticipate(float peak)
    {
        if (framesToHold == 0)
        {
            gain = lowest = MathF.Min(1, gain + RecoveryPerFrame);
            descent = 0;
        }
        else
        {
            framesToHold--;
        }

        if (peak > Ceiling)
        {
            var allowed = Ceiling / peak;
            lowest = MathF.Min(lowest, allowed);
            // A peak of 1.68 allows 0.5, so from full gain each frame takes off 0.5 / 192. Keeping
            // the steeper descent stops a milder peak from slowing a fall under way.
            descent = MathF.Max(descent, (gain - allowed) / LookAheadFrames);
            framesToHold = LookAheadFrames;
        }

        gain = MathF.Max(lowest, gain - descent);
    }
}
