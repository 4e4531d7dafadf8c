namespace Brevand.Runtime.Animation;

/// <summary>Key poses joined by smooth curves that never overshoot, so a planted foot does not sink.</summary>
public sealed class Clip(IReadOnlyList<PoseKey> keys) : Motion
{
    public IReadOnlyList<PoseKey> Keys => keys;

    public float Seconds => keys[^1].Time;

    /// <summary>How far the whole clip carries the figure; it slows to rest by the end.</summary>
    public Vector3 Carry { get; init; }

    /// <summary>The share of the clip after which it has carried the figure all the way.</summary>
    public float CarryEnd { get; init; } = 1;

    public override float Length(MotionInputs inputs) => Seconds;

    public override void Apply(float phase, MotionInputs inputs, ref Pose pose) => pose = At(phase * Seconds);

    public override Vector3 Travel(float phase)
    {
        var left = 1 - Math.Min(phase / CarryEnd, 1);
        return Carry * (1 - left * left);
    }

    /// <summary>The same clip with left and right exchanged.</summary>
    public Clip Mirrored() => new([.. keys.Select(key => key with { Pose = key.Pose.Mirrored() })])
    {
        Loops = Loops,
        Carry = Carry with { X = -Carry.X },
        CarryEnd = CarryEnd,
    };

    public Pose At(float seconds)
    {
        var next = 1;
        while (next < keys.Count - 1 && keys[next].Time < seconds)
            next++;

        var (startTime, start) = keys[next - 1];
        var (endTime, end) = keys[next];
        var (beforeTime, before) = keys[Math.Max(next - 2, 0)];
        var (afterTime, after) = keys[Math.Min(next + 1, keys.Count - 1)];
        var span = endTime - startTime;
        var t = Math.Clamp((seconds - startTime) / span, 0, 1);
        var beforeScale = startTime > beforeTime ? span / (startTime - beforeTime) : 0;
        var afterScale = afterTime > endTime ? span / (afterTime - endTime) : 0;

        Span<float> a = Pose.Channels(ref before), b = Pose.Channels(ref start);
        Span<float> c = Pose.Channels(ref end), d = Pose.Channels(ref after);
        for (var i = 0; i < b.Length; i++)
        {
            var change = c[i] - b[i];
            var slopeIn = Slope((b[i] - a[i]) * beforeScale, change);
            var slopeOut = Slope(change, (d[i] - c[i]) * afterScale);
            b[i] += t * (slopeIn + t * (3 * change - 2 * slopeIn - slopeOut + t * (slopeIn + slopeOut - 2 * change)));
        }
        return start;
    }

    /// <summary>The harmonic mean of the slopes on either side of a key; flat where the curve turns.</summary>
    private static float Slope(float arriving, float leaving) =>
        arriving * leaving > 0 ? 2 * arriving * leaving / (arriving + leaving) : 0;
}
