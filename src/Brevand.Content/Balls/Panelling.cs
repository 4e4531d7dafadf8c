namespace Brevand.Content.Balls;

/// <summary>A ball cut into panels, each the part of the sphere nearest to its centre.</summary>
/// <param name="centres">A direction for each panel. A shorter one makes a smaller panel.</param>
internal sealed class Panelling(Vector3[] centres)
{
    public const int Pentagons = 12;

    // The pentagons of a classic ball lie a little further from its centre than its hexagons.
    private const float PentagonReach = 0.974f;
    private const float Golden = 1.618034f;

    /// <summary>Twelve pentagons and then twenty hexagons.</summary>
    public static Panelling Classic { get; } = new([.. Icosahedron().Select(c => c * PentagonReach), .. Dodecahedron()]);

    public static Panelling Twelve { get; } = new([.. Icosahedron()]);

    public static Panelling Twenty { get; } = new([.. Dodecahedron()]);

    public static Panelling Six { get; } = new([.. Cycled(1, 0, 0).Distinct()]);

    public Spot Locate(Vector3 direction)
    {
        var (panel, neighbour) = (0, 1);
        float nearest = -2, second = -2;
        for (var i = 0; i < centres.Length; i++)
        {
            var closeness = Vector3.Dot(direction, centres[i]);
            if (closeness > nearest)
                (neighbour, second, panel, nearest) = (panel, nearest, i, closeness);
            else if (closeness > second)
                (neighbour, second) = (i, closeness);
        }

        var centre = Vector3.Normalize(centres[panel]);
        var across = Vector3.Normalize(Vector3.Cross(centre, centres[FirstNeighbour(panel)]));
        return new Spot(
            panel,
            (nearest - second) / Vector3.Distance(centres[panel], centres[neighbour]),
            Vector3.Distance(direction, centre),
            MathF.Atan2(Vector3.Dot(direction, across), Vector3.Dot(direction, Vector3.Cross(across, centre))));
    }

    private static IEnumerable<Vector3> Icosahedron() => Cycled(0, 1, Golden).Distinct();

    private static IEnumerable<Vector3> Dodecahedron() => Cycled(1, 1, 1).Concat(Cycled(0, Golden, 1 / Golden)).Distinct();

    /// <summary>A point's images under every change of sign and every rotation of its coordinates.</summary>
    private static IEnumerable<Vector3> Cycled(float a, float b, float c) =>
        from x in new[] { a, -a }
        from y in new[] { b, -b }
        from z in new[] { c, -c }
        from point in new Vector3[] { new(x, y, z), new(y, z, x), new(z, x, y) }
        select Vector3.Normalize(point + Vector3.Zero);

    private int FirstNeighbour(int panel)
    {
        var best = panel == 0 ? 1 : 0;
        for (var i = 0; i < centres.Length; i++)
        {
            if (i != panel && Vector3.Dot(centres[i], centres[panel]) > Vector3.Dot(centres[best], centres[panel]))
                best = i;
        }

        return best;
    }

    /// <summary>A place on a panel: how far from its seam and its centre, in radii, and at what bearing, in radians.</summary>
    public readonly record struct Spot(int Panel, float FromSeam, float FromCentre, float Bearing);
}
