/*
 * Colours a ball by pure calculation: each design takes a direction of unit length and returns the
 * colour there. Most ask a Panelling for the Spot, meaning the panel, the distances from seam and
 * centre, and the bearing. They then lay paints over a ground colour with Over, where a positive
 * number means inside the painted area, and finish with Seamed to darken the joins. BallModels
 * calls these functions for every pixel of its skins and pictures.
 */
namespace Brevand.Content.Balls;

/// <summary>The eight footballs. All are mostly bright, so that they are found at a glance on grass.</summary>
public static class BallDesigns
{
    /// <summary>
    /// Half the width of a painted edge: the paint is absent at -0.008, half mixed at 0 and full at
    /// 0.008.
    /// </summary>
    private const float EdgeSoftness = 0.008f;
    /// <summary>
    /// Seamed halves the colour on the seam itself, brings it to about 0.91 at this distance and to
    /// full strength at five times it, 0.08.
    /// </summary>
    private const float SeamWidth = 0.016f;

    private static readonly Rgba Leather = Rgba.Hex(0xF7F8FA);
    private static readonly Rgba Ink = Rgba.Hex(0x14171F);
    private static readonly Rgba Gold = Rgba.Hex(0xF5C542);

    /// <summary>
    /// The position here is the index that BallModels takes for skins, pictures and templates, so a
    /// reordered list gives callers a different ball for the same number.
    /// </summary>
    public static IReadOnlyList<BallDesign> All { get; } =
    [
        new("Classic", Classic),
        new("Cyclone", Cyclone),
        new("Halo", Halo),
        new("Winter", Winter),
        new("Heritage", Heritage),
        new("Prism", Prism),
        new("Ember", Ember),
        new("Champion", Champion),
    ];

    private static Rgba Classic(Vector3 direction)
    {
        var spot = Panelling.Classic.Locate(direction);
        // Classic lists its pentagons first, so panels 0 to 11 are the dark ones.
        return Seamed(spot.Panel < Panelling.Pentagons ? Ink : Leather, spot.FromSeam);
    }

    private static Rgba Cyclone(Vector3 direction)
    {
        var spot = Panelling.Six.Locate(direction);
        // The blades' outer edge swings between 0.04 and 0.56 from the centre, three times round a
        // panel, and the second term twists it. The bearing needs a whole multiplier, or the edge
        // would break where the bearing jumps from pi to -pi. Ink reaches 0.03 further than the
        // paint laid over it and is left as an outline.
        var blade = 0.3f + 0.26f * MathF.Cos(3 * spot.Bearing + 6 * spot.FromCentre);
        var paint = Rgba.Lerp(Rgba.Hex(0x0B3FD8), Rgba.Hex(0x22D3F5), spot.FromCentre * 2);
        return Seamed(Leather.Over(Ink, blade + 0.03f - spot.FromCentre).Over(paint, blade - spot.FromCentre), spot.FromSeam);
    }

    private static Rgba Halo(Vector3 direction)
    {
        var spot = Panelling.Twelve.Locate(direction);
        var color = Leather
            .Over(Rgba.Hex(0x0B1426), Band(spot.FromCentre, 0.3f, 0.41f))
            .Over(Rgba.Hex(0x3DF58A), Band(spot.FromCentre, 0.17f, 0.3f));
        return Seamed(color, spot.FromSeam);
    }

    private static Rgba Winter(Vector3 direction)
    {
        // Distance from the seam, not from the centre, makes these stripes follow the panel's
        // outline instead of forming rings.
        var spot = Panelling.Six.Locate(direction);
        var color = Rgba.Hex(0xFFE81F)
            .Over(Rgba.Hex(0x5B21B6), Band(spot.FromSeam, 0.13f, 0.26f))
            .Over(Rgba.Hex(0xFF5A1F), Band(spot.FromSeam, 0.31f, 0.36f));
        return Seamed(color, spot.FromSeam);
    }

    private static Rgba Heritage(Vector3 direction)
    {
        // Each of six faces is three strips of leather, laid across those of its neighbours.
        var size = Vector3.Abs(direction);
        // The largest component names the face, and the next axis in the cycle X, Y, Z, X is
        // measured across it, which turns the strips between neighbouring faces.
        var (face, along) = size.X >= size.Y && size.X >= size.Z
            ? (size.X, size.Y)
            : size.Y >= size.Z ? (size.Y, size.Z) : (size.Z, size.X);
        // The ratio runs from 0 to 1 on either side of the middle, so one test at 0.3 gives two
        // seams and three strips.
        var fromStripSeam = MathF.Abs(along / face - 0.3f) * face;
        var fromSeam = MathF.Min(Panelling.Six.Locate(direction).FromSeam, fromStripSeam);
        return Seamed(Rgba.Lerp(Rgba.Hex(0xB8642A), Rgba.Hex(0xE59B4E), fromSeam * 7), fromSeam * 0.7f);
    }

    private static Rgba Prism(Vector3 direction)
    {
        ReadOnlySpan<uint> facets = [0xFF3D81, 0x19B8F0, 0xFFC21F, 0x7C4DFF, 0x18C97A];
        var spot = Panelling.Twenty.Locate(direction);
        // Twenty panels share five colours, four panels to each. The colour starts 0.13 in from
        // the seam and leaves a leather frame.
        return Seamed(Leather.Over(Rgba.Hex(facets[spot.Panel % facets.Length]), spot.FromSeam - 0.13f), spot.FromSeam);
    }

    private static Rgba Ember(Vector3 direction)
    {
        var spot = Panelling.Twelve.Locate(direction);
        // Five tongues to a panel, their edge between 0.14 and 0.4 from the centre. The minus sign
        // curls them the opposite way to Cyclone's blades.
        var flame = 0.27f + 0.13f * MathF.Cos(5 * spot.Bearing - 9 * spot.FromCentre);
        var color = Rgba.Lerp(Rgba.Hex(0xFF6A13), Rgba.Hex(0xFFB020), spot.FromCentre * 2 - 0.4f)
            .Over(Leather, flame + 0.035f - spot.FromCentre)
            .Over(Rgba.Hex(0xB3121F), flame - spot.FromCentre);
        return Seamed(color, spot.FromSeam);
    }

    private static Rgba Champion(Vector3 direction)
    {
        var spot = Panelling.Classic.Locate(direction);
        // From the seam inwards a pentagon is ink, a gold line from 0.1 to 0.13, ink again, then
        // leather beyond 0.2.
        var color = spot.Panel < Panelling.Pentagons
            ? Ink.Over(Gold, Band(spot.FromSeam, 0.1f, 0.13f)).Over(Leather, spot.FromSeam - 0.2f)
            : Rgba.Lerp(Rgba.Hex(0xD99A1C), Rgba.Hex(0xFFE486), spot.FromSeam * 4);
        return Seamed(color, spot.FromSeam);
    }

    /// <summary>Positive between the two distances.</summary>
    private static float Band(float distance, float from, float to) => MathF.Min(distance - from, to - distance);

    /// <summary>Paints over a colour wherever <paramref name="inside"/> is positive, with a soft edge.</summary>
    private static Rgba Over(this Rgba ground, Rgba paint, float inside) =>
        Rgba.Lerp(ground, paint, Scalar.SmoothStep(-EdgeSoftness, EdgeSoftness, inside));

    /// <summary>Darkens the stitched groove, and the leather that curves down into it.</summary>
    private static Rgba Seamed(Rgba color, float fromSeam) =>
        color * (0.5f + 0.4f * Scalar.SmoothStep(0, SeamWidth, fromSeam) + 0.1f * Scalar.SmoothStep(0, 5 * SeamWidth, fromSeam));
}
