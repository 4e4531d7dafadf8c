namespace Brevand.Runtime.Maths;

/// <summary>Colours blended along a line from 0 to 1.</summary>
public sealed class Gradient(params (float At, Rgba Color)[] stops)
{
    /// <summary>A gradient whose colours are evenly spaced, which is also how JSON lists one.</summary>
    public static Gradient Even(params Rgba[] colors) =>
        new([.. colors.Select((color, i) => ((float)i / Math.Max(1, colors.Length - 1), color))]);

    public Rgba Evaluate(float at)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (at < stops[i].At)
                return Rgba.Lerp(stops[i - 1].Color, stops[i].Color, Scalar.InverseLerp(stops[i - 1].At, stops[i].At, at));
        }

        return stops[^1].Color;
    }
}
