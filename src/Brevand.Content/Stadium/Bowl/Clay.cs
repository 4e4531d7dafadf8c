using System.Runtime.CompilerServices;

namespace Brevand.Content.Stadium.Bowl;

/// <summary>
/// A small relief, modelled from rounded lumps and then lit from above, for a picture that should look solid.
/// A unit is a pixel: x runs right, y down and z towards the eye.
/// Its loops run once, while a match loads, so they ask to be optimised from their first call.
/// </summary>
internal sealed class Clay(int width, int height)
{
    private const float Fill = 0.36f;
    private const float Key = 0.8f;

    // A part that stands this far proud of its neighbour shades it fully.
    private const float Overhang = 5;

    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.42f, -0.66f, 0.62f));
    private static readonly (int X, int Y, float Shade)[] Overlookers =
        [(-1, -3, 0.2f), (-2, -6, 0.16f), (2, -3, 0.12f), (-3, 0, 0.12f), (3, 1, 0.1f)];

    private readonly Speck[] specks = new Speck[width * height];

    /// <summary>An ellipsoid.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Lump(Vector3 centre, Vector3 radii, Rgba ink)
    {
        var (left, top, right, bottom) = Around(centre.AsVector2(), radii.AsVector2());
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
                Press(x, y, centre, radii, ink);
        }
    }

    /// <summary>A bar with round ends, which tapers from one radius to the other.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Limb(Vector3 from, Vector3 to, float radius, float endRadius, Rgba ink)
    {
        var (start, run) = (from.AsVector2(), (to - from).AsVector2());
        var (left, top, right, bottom) = Around(start + run / 2, Vector2.Abs(run) / 2 + new Vector2(radius + endRadius));
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var along = Scalar.Clamp01(Vector2.Dot(new Vector2(x, y) - start, run) / run.LengthSquared());
                Press(x, y, Vector3.Lerp(from, to, along), new Vector3(float.Lerp(radius, endRadius, along)), ink);
            }
        }
    }

    /// <summary>Recolours an oval of what has been modelled so far.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Dye(Vector2 centre, Vector2 radii, Rgba ink)
    {
        var (left, top, right, bottom) = Around(centre, radii);
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                ref var speck = ref specks[y * width + x];
                var inside = (1 - ((new Vector2(x, y) - centre) / radii).Length()) * MathF.Min(radii.X, radii.Y) + 0.5f;
                speck.Ink = Rgba.Lerp(speck.Ink, ink, Scalar.Clamp01(inside));
            }
        }
    }

    /// <summary>The lit colour of a pixel, which is clear where there is no clay.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Rgba Lit(int x, int y)
    {
        var speck = specks[y * width + x];
        if (speck.Light == 0)
            return Rgba.Clear;

        var light = speck.Light;
        foreach (var (right, down, shade) in Overlookers)
        {
            var other = specks[Math.Max(y + down, 0) % height * width + Math.Clamp(x + right, 0, width - 1)];
            if (other.Light > 0)
                light *= 1 - shade * Scalar.Clamp01((other.Depth - speck.Depth - 1) / Overhang);
        }

        return (speck.Ink * MathF.Min(light, 1)).WithAlpha(1);
    }

    private (int Left, int Top, int Right, int Bottom) Around(Vector2 centre, Vector2 reach)
    {
        var from = Vector2.Max(centre - reach - Vector2.One, Vector2.Zero);
        var to = Vector2.Min(centre + reach + Vector2.One, new(width - 1, height - 1));
        return ((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Press(int x, int y, Vector3 centre, Vector3 radii, Rgba ink)
    {
        var (across, down) = ((x - centre.X) / radii.X, (y - centre.Y) / radii.Y);
        var rest = 1 - across * across - down * down;
        if (rest <= 0)
            return;

        var normal = new Vector3(across, down, MathF.Sqrt(rest));
        var depth = centre.Z + normal.Z * radii.Z;
        ref var speck = ref specks[y * width + x];
        if (speck.Light == 0 || depth > speck.Depth)
            speck = new Speck(ink, depth, Fill + Key * MathF.Max(Vector3.Dot(normal, ToLight), 0));
    }

    private record struct Speck(Rgba Ink, float Depth, float Light);
}
