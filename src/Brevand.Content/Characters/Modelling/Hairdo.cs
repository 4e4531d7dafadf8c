using Brevand.Runtime.Rendering;

namespace Brevand.Content.Characters.Modelling;

/// <summary>A hair style: a shell over the scalp, from the crown down to the hairline.</summary>
/// <param name="Body">How far the hair stands off the scalp, by direction from the head's centre.</param>
/// <param name="Texture">Locks or curls by direction, from 0 in the partings to 1 on the ridges.</param>
/// <param name="Relief">The depth of those partings.</param>
internal sealed record Hairdo(Rgba Color, Func<Vector3, Vector3> Body, Func<Vector3, float> Texture, float Relief)
{
    /// <summary>Keeps the thinnest hair clear of the facets of the scalp.</summary>
    private const float Clearance = 0.0035f;

    private const float KnotRadius = 0.038f;

    /// <summary>How much of the scalp stubble hides.</summary>
    private const float StubbleCover = 0.5f;

    private static readonly Rgba Stubble = Rgba.Hex(0x241A15);

    /// <summary>Random greys, which a style stretches into strands or leaves as curls.</summary>
    public static Texture Grain { get; } = Runtime.Rendering.Texture.FromPixels(64, 64, uv =>
        Rgba.White * Scalar.Wrap(MathF.Sin(uv.X * 831.3f + uv.Y * 5003.7f) * 4375.85f, 1), repeats: true);

    /// <summary>How often the grain repeats across the hair and along it, for each radian.</summary>
    public Vector2 GrainScale { get; init; } = new(0.42f, 0.035f);

    /// <summary>Degrees down from the crown at which the hair ends, by degrees round from the nose.</summary>
    public KeyCurve Hairline { get; init; } =
        KeyCurve.Smooth((0, 53), (40, 55), (62, 74), (76, 103), (92, 82), (104, 84), (126, 114), (180, 126));

    /// <summary>Where the hair is cut down to stubble, from 0 to 1.</summary>
    public Func<Vector3, float> Shaved { get; init; } = _ => 0;

    /// <summary>Where long hair is tied up, from the head's centre.</summary>
    public Vector3? Knot { get; init; }

    /// <summary>In the order of the hair styles after None.</summary>
    public static IReadOnlyList<Hairdo> All { get; } =
    [
        new(Rgba.Hex(0x2A201B), Crop, Curled, 0.002f) { Shaved = way => 1 - OnTop(way), GrainScale = new(0.5f) },
        new(Rgba.Hex(0x6E4A26), Quiff, way => Combed(way, 9) * OnTop(way), 0.007f) { Shaved = way => 0.8f * (1 - OnTop(way)) },
        new(Rgba.Hex(0x1C1715), Afro, Curled, 0.012f) { GrainScale = new(0.28f) },
        new(Rgba.Hex(0xA8783C), Crest, way => MathF.Abs(MathF.Sin(MathF.Atan2(way.Z, way.Y) * 6)) * Strip(way), 0.013f)
        {
            Shaved = way => 1 - Strip(way),
        },
        new(Rgba.Hex(0x3A2416), way => way * 0.005f, way => Combed(way, 12), 0.008f) { Knot = new(0, 0.085f, -0.1f) },
        new(Rgba.Hex(0x45301F), SweptAside, way => Combed(way, 8), 0.006f),
    ];

    public Mesh Build(Detail detail) => new(mesh =>
    {
        var (columns, rows) = detail switch { Detail.Far => (10, 3), Detail.Near => (32, 8), _ => (96, 36) };
        HeadModel.BindTo(mesh);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                // Rows close up toward the hairline, where the hair curves in.
                var share = detail == Detail.Far ? (float)row / rows : 1 - MathF.Pow(1 - (float)row / rows, 1.5f);
                AddPoint(mesh, 360f * column / columns - 180, share, detail);
            }
        }

        HeadModel.Weave(mesh, 0, columns, rows);
        mesh.SmoothNormals();
        (mesh.Color, mesh.Extra) = (Color, Vector4.UnitX);
        if (Knot is { } knot)
            mesh.Sphere(HeadModel.Centre + knot, KnotRadius, sides: 4 + columns / 6);
    });

    private void AddPoint(MeshBuilder mesh, float round, float share, Detail detail)
    {
        var way = HeadModel.Direction(round, Hairline.Evaluate(Math.Abs(round)) * share);
        var ridge = detail == Detail.Far ? 0.6f : float.Lerp(0.6f, Texture(way), Scalar.Clamp01(share * 5));
        var fullness = MathF.Sqrt(Scalar.Clamp01((1 - share) * 6));
        var clearance = detail == Detail.Far ? 2 * Clearance : Clearance * Math.Min(0.3f + 2 * fullness, 1);
        var lift = (Body(way) + way * (Relief * ridge)) * fullness + way * clearance;

        // The shader lets the scalp show through stubble, and through the last few strands at the hairline.
        var thinning = detail == Detail.Far ? 1 : Scalar.Clamp01((1 - share) * 16);
        var fade = StubbleCover + 0.35f * Scalar.Clamp(way.Y + 0.3f, -0.3f, 1);
        var onGrain = new Vector2(MathF.Asin(way.X * 0.999f), MathF.Atan2(way.Z, way.Y + 0.5f)) * GrainScale;
        mesh.Extra = new(thinning * float.Lerp(1, fade, Shaved(way)), Shaved(way), onGrain.X, onGrain.Y);
        mesh.Color = Rgba.Lerp(Color * (0.74f + 0.36f * ridge + 0.2f * way.Y), Stubble, Shaved(way));
        mesh.Add(HeadModel.Centre + HeadModel.Surface(way) * HeadModel.Allowance(detail) + lift);
    }

    private static Vector3 Crop(Vector3 way) => way * (0.001f + 0.008f * OnTop(way));

    private static Vector3 Quiff(Vector3 way) =>
        way * (0.002f + 0.01f * OnTop(way))
            + new Vector3(0.004f, 0.03f, 0.014f) * OnTop(way) * Scalar.SmoothStep(-0.2f, 0.7f, way.Z);

    private static Vector3 Afro(Vector3 way) => way * (0.024f * Scalar.SmoothStep(0, 0.7f, way.Y));

    private static Vector3 Crest(Vector3 way) => way * 0.026f * Strip(way) * Scalar.SmoothStep(-0.6f, 0.3f, way.Y);

    private static Vector3 SweptAside(Vector3 way) =>
        way * (0.005f + 0.016f * OnTop(way) * (0.35f + 0.65f * Scalar.SmoothStep(-0.5f, -0.25f, way.X)) * (1 + way.Z / 2));

    private static float OnTop(Vector3 way) => Scalar.SmoothStep(0.25f, 0.75f, way.Y);

    private static float Strip(Vector3 way) => Scalar.SmoothStep(0.42f, 0.14f, Math.Abs(way.X));

    /// <summary>Strands that run from the brow over the top to the nape.</summary>
    private static float Combed(Vector3 way, float strands) =>
        MathF.Abs(MathF.Sin(MathF.Asin(way.X) * strands + MathF.Sin(way.Z * 4 + way.Y * 3)));

    private static float Curled(Vector3 way) =>
        0.5f + (MathF.Sin(way.X * 21 + way.Y * 7) + MathF.Sin(way.Y * 19 + way.Z * 9) + MathF.Sin(way.Z * 23 - way.X * 6)) / 6;
}
