namespace Brevand.Data;

/// <summary>Straight lines through at least one point, level before the first and after the last.</summary>
public readonly struct Curve(params Curve.Point[] points)
{
    private readonly Point[] points = [.. points.OrderBy(point => point.Time)];

    public float Evaluate(float time)
    {
        var lower = points[0];
        if (time <= lower.Time)
            return lower.Value;

        foreach (var upper in points)
        {
            if (upper.Time == time)
                return upper.Value;
            if (upper.Time > time)
                return lower.Value + (upper.Value - lower.Value) * (time - lower.Time) / (upper.Time - lower.Time);
            if (upper.Time > lower.Time)
                lower = upper;
        }

        return points[^1].Value;
    }

    public readonly record struct Point(float Time, float Value)
    {
        /// <summary>False for the default point, which stands for none.</summary>
        public bool IsValid { get; } = true;
    }
}
