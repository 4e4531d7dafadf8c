/*
 * Blends the friction and bounciness of two touching surfaces into the one pair of values that an
 * impact uses.
 */
namespace Brevand.Runtime.Physics;

/// <summary>How a surface grips, and what share of an impact's speed it gives back.</summary>
public sealed record SurfaceMaterial(float Friction, float Bounciness, SurfaceMix Mix = SurfaceMix.Average)
{
    public static SurfaceMaterial Default { get; } = new(Friction: 0.6f, Bounciness: 0f);

    internal (float Friction, float Bounciness) Against(SurfaceMaterial other)
    {
        // Taking the greater rule gives both surfaces the same answer whichever asks; reordering
        // the enum would change it.
        var mix = Mix > other.Mix ? Mix : other.Mix;
        return (Mixed(mix, Friction, other.Friction), Mixed(mix, Bounciness, other.Bounciness));
    }

    private static float Mixed(SurfaceMix mix, float a, float b) => mix switch
    {
        SurfaceMix.Least => MathF.Min(a, b),
        SurfaceMix.Product => a * b,
        SurfaceMix.Greatest => MathF.Max(a, b),
        _ => (a + b) / 2f,
    };
}
