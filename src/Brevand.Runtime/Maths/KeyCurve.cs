namespace Brevand.Runtime.Maths;

/// <summary>
/// An authored curve: cubic between neighbouring keys, and level beyond the first and the last.
/// In JSON it is a list of <c>[time, value]</c> keys joined by straight lines, or <c>[time, value, inSlope, outSlope]</c>.
/// </summary>
public sealed class KeyCurve
{
    private readonly Key[] keys;

    public KeyCurve(params IEnumerable<Key> keys)
    {
        this.keys = [.. keys.OrderBy(key => key.Time)];
        if (this.keys.Length == 0)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
    }

    public static KeyCurve Straight { get; } = Linear((0, 0), (1, 1));

    public static KeyCurve EaseInOut { get; } = Smooth((0, 0), (1, 1));

    public IReadOnlyList<Key> Keys => keys;

    public static KeyCurve Constant(float value) => new(new Key(0, value));

    /// <summary>A curve that is level at every key.</summary>
    public static KeyCurve Smooth(params (float Time, float Value)[] points) => new(points.Select(p => new Key(p.Time, p.Value)));

    /// <summary>Straight lines through points given in order of time.</summary>
    public static KeyCurve Linear(params (float Time, float Value)[] points)
    {
        return new KeyCurve(points.Select((p, i) => new Key(p.Time, p.Value, Slope(i - 1), Slope(i))));

        float Slope(int from) => from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
    }

    public float Evaluate(float time)
    {
        if (!(time > keys[0].Time))
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(in Key a, in Key b, float time)
    {
        var span = b.Time - a.Time;
        var s = (time - a.Time) / span;
        var bend = span * s * (1 - s) * ((1 - s) * a.OutSlope - s * b.InSlope);
        return a.Value + (b.Value - a.Value) * s * s * (3 - 2 * s) + bend;
    }

    public readonly record struct Key(float Time, float Value, float InSlope = 0, float OutSlope = 0);
}
