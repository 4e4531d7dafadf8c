namespace Brevand.MatchEngine.Kits;

/// <summary>
/// A colour as the eye weighs it: lightness from 0 (black) to 1 (white), and two axes of hue, green to red and blue to
/// yellow. Equal distances look about equally different anywhere in the space.
/// </summary>
public readonly record struct OkLab(float L, float A, float B)
{
    public static OkLab From(Rgba color)
    {
        var light = new Vector3(Linear(color.R), Linear(color.G), Linear(color.B));
        var l = MathF.Cbrt((0.4122214708f * light.X) + (0.5363325363f * light.Y) + (0.0514459929f * light.Z));
        var m = MathF.Cbrt((0.2119034982f * light.X) + (0.6806995451f * light.Y) + (0.1073969566f * light.Z));
        var s = MathF.Cbrt((0.0883024619f * light.X) + (0.2817188376f * light.Y) + (0.6299787005f * light.Z));
        return new(
            (0.2104542553f * l) + (0.7936177850f * m) - (0.0040720468f * s),
            (1.9779984951f * l) - (2.4285922050f * m) + (0.4505937099f * s),
            (0.0259040371f * l) + (0.7827717662f * m) - (0.8086757660f * s));
    }

    public float DistanceTo(OkLab other) => new Vector3(L - other.L, A - other.A, B - other.B).Length();

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
