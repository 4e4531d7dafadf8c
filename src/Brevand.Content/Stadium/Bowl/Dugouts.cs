/*
 * Builds both dugouts into one mesh, at equal distances either side of the halfway line. Add goes
 * through the two sides, and Front gives each its origin, the middle of the front edge at ground
 * level. AddShelter takes glass, ribs and ends from one curve, Shell, so that they meet, and
 * SeatAt places the seats. Paint stays set on the mesh builder, so a shape drawn without it takes
 * the last colour.
 */
using Brevand.Runtime.Rendering;
using static Brevand.Content.Stadium.Bowl.Masonry;

namespace Brevand.Content.Stadium.Bowl;

/// <summary>
/// The two benches under their curved shelters, either side of the tunnel.
/// Side -1 is the home bench, 1 the visitors'.
/// </summary>
internal static class Dugouts
{
    public const int SeatCount = 10;

    /// <summary>From the halfway line to the outer end of a dugout.</summary>
    public const float Reach = Offset + Width / 2;

    private const float Offset = 10;
    private const float Width = 8;
    private const float FrontZ = -5.4f;
    private const float Depth = 2.1f;
    private const float Height = 2.15f;
    private const int Pieces = 8;

    private static readonly Rgba Glass = Rgba.Hex(0x7FA6CC);

    /// <summary>
    /// Seats are centred on the dugout and share its width less 0.6: seat 0 is (0.5 - 5) * 7.4 / 10
    /// = -3.33 from the middle, and seat 9 is 3.33.
    /// </summary>
    public static Vector3 SeatAt(int side, int seat) =>
        Front(side) + new Vector3((seat + 0.5f - SeatCount / 2f) * (Width - 0.6f) / SeatCount, 0.1f, -Depth * 0.45f);

    public static void Add(MeshBuilder mesh)
    {
        foreach (var side in (int[])[-1, 1])
        {
            AddShelter(mesh, side);
            mesh.Paint(Rgba.Hex(0x2C4372), glow: 0.1f).Box(Front(side) + new Vector3(0, 0.3f, -0.1f), new(Width, 0.6f, 0.1f));
            mesh.Paint(Accent, glow: 0.4f).Box(Front(side) + new Vector3(0, 0.6f, -0.1f), new(Width, 0.04f, 0.12f));
            for (var seat = 0; seat < SeatCount; seat++)
                AddSeat(mesh, SeatAt(side, seat));
        }
    }

    private static Vector3 Front(int side) => new(PitchDimensions.Centre.X + side * Offset, 0, FrontZ);

    private static void AddShelter(MeshBuilder mesh, int side)
    {
        // Runs from the top of the front at down 0 to the ground at the back at down 1. The root
        // makes the curve bulge: halfway, the cosine is 0.71 but the height is still 0.84 of the
        // full.
        Vector3 Shell(float across, float down)
        {
            var (sin, cos) = float.SinCosPi(down / 2);
            return Front(side) + new Vector3(across * Width, Height * MathF.Sqrt(MathF.Abs(cos)), -Depth * sin);
        }

        var firstOfGlass = mesh.VertexCount;
        mesh.Paint(Glass * 0.55f).Surface(Pieces * 2, Pieces, uv => Shell(uv.X - 0.5f, uv.Y));
        // Glaze changes everything from the given vertex to the end of the mesh, so it has to run
        // before the inner face is added.
        Glaze(mesh, firstOfGlass);
        mesh.Paint(Glass * 0.55f, glow: 0.3f).Surface(1, Pieces, uv => Shell(0.5f - uv.X, uv.Y));
        mesh.Paint(Steel, glow: 0.15f).Tube(Shell(-0.5f, 0), Shell(0.5f, 0), 0.06f, sides: 6);
        for (var rib = -0.5f; rib <= 0.5f; rib += 0.25f)
        {
            // The counter is a float so that piece / Pieces is not a whole-number division, which
            // would give 0.
            for (var piece = 0f; piece < Pieces; piece++)
                mesh.Tube(Shell(rib, piece / Pieces), Shell(rib, (piece + 1) / Pieces), 0.045f, sides: 4);
        }

        foreach (var end in (float[])[-0.5f, 0.5f])
        {
            var foot = Shell(end, 0).Flat();
            mesh.Paint(Steel, glow: 0.15f).Tube(Shell(end, 0), foot, 0.05f, sides: 6);
            firstOfGlass = mesh.VertexCount;
            mesh.Paint(Glass * 0.7f, glow: 0.2f).Surface(Pieces, 1, uv => Vector3.Lerp(Shell(end, uv.X), foot, uv.Y));
            // Running the curve backwards turns the faces round, so the end pane shows from both
            // sides.
            mesh.Surface(Pieces, 1, uv => Vector3.Lerp(Shell(end, 1 - uv.X), foot, uv.Y));
            Glaze(mesh, firstOfGlass);
        }
    }

    /// <summary>Makes a pane look like glass: dark by the ground, and glinting where it mirrors the sky.</summary>
    private static void Glaze(MeshBuilder mesh, int first)
    {
        foreach (ref var vertex in mesh.Vertices[first..])
        {
            var glint = MathF.Max(0, MathF.Sin(vertex.Position.X * 2.1f + vertex.Position.Z * 2.6f));
            // The colour is scaled by 0.3 at the ground and by 1 to 1.4 at the top, where the
            // glint counts most.
            vertex.Color *= float.Lerp(0.3f, 1 + glint * 0.4f, vertex.Position.Y / Height);
        }
    }

    private static void AddSeat(MeshBuilder mesh, Vector3 place)
    {
        mesh.Paint(Cladding, glow: 0.2f).Box(place + new Vector3(0, 0.3f, -0.2f), new(0.56f, 0.16f, 0.55f));
        mesh.Ellipsoid(place + new Vector3(0, 0.72f, -0.48f), new(0.31f, 0.5f, 0.1f), sides: 6);
        mesh.Paint(Steel * 0.8f, glow: 0.2f).Box(place + new Vector3(0, 1.22f, -0.46f), new(0.28f, 0.18f, 0.1f));
    }
}
