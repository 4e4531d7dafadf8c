/*
 * Builds the players' tunnel in the bowl's own coordinates, centred on the pitch's middle x and
 * running towards negative z, away from the pitch. Add puts together an inner lining with its
 * lights, an outer shell with ribs and a framed mouth, and a carpet that begins outside. The
 * lining is set slightly inside the shell and the carpet slightly above the floor, so that close
 * surfaces do not coincide. Tier.GapIn uses RowsTaken and OuterWidth to clear the seats, so these
 * also shape the stand.
 */
using Brevand.Runtime.Rendering;
using static Brevand.Content.Stadium.Bowl.Masonry;

namespace Brevand.Content.Stadium.Bowl;

/// <summary>The players' tunnel in the middle of the near stand.</summary>
internal static class Tunnel
{
    public const int RowsTaken = 6;
    public const float OuterWidth = PitchDimensions.TunnelWidth + 2 * Wall;
    public const float MouthZ = -7.2f;
    public const float Height = 3.1f;
    public const float LintelHeight = 0.8f;

    private const float Wall = 0.3f;
    private const float EndZ = -30;

    private static float MiddleX => PitchDimensions.Centre.X;

    public static void Add(MeshBuilder mesh)
    {
        AddCorridor(mesh);
        AddMouth(mesh);
        AddCarpet(mesh);
    }

    private static void AddCorridor(MeshBuilder mesh)
    {
        // The lining sits 1 cm inside the portal's walls and lintel, and its floor lies 4 mm up,
        // below the carpet at 8 mm.
        const float Half = PitchDimensions.TunnelWidth / 2 - 0.01f, Floor = 0.004f, Ceiling = Height - 0.01f;
        Vector2[] corners = [new(Half, Floor), new(-Half, Floor), new(-Half, Ceiling), new(Half, Ceiling)];
        Vector3 At(Vector2 corner, float z) => new(MiddleX + corner.X, corner.Y, z);

        for (var face = 0; face < corners.Length; face++)
        {
            // The remainder joins the last corner to the first. Face 0 is the floor, 1 and 3 are
            // the sides, and 2 is the ceiling.
            var (from, to) = (corners[face], corners[(face + 1) % corners.Length]);
            mesh.Paint(face == 0 ? Rgba.Hex(0x2A3550) : Seats, glow: 0.35f);
            mesh.Quad(At(from, EndZ), At(to, EndZ), At(to, MouthZ), At(from, MouthZ));
            mesh.FadeTop(0.15f);
        }

        mesh.Paint(Gloom).Panel(new(MiddleX, Height / 2, EndZ), -Vector3.UnitX * OuterWidth, Vector3.UnitY * Height);
        // Eight sets of lights run from z -8.7 to -29.7, every 3 m. Their strength falls with
        // depth, from about 0.95 at the first to 0.21 at the last.
        for (var z = MouthZ - 1.5f; z > EndZ; z -= 3)
        {
            var fade = 1 - (z - MouthZ) / (EndZ - MouthZ) * 0.8f;
            mesh.Paint(Lamplight * fade, glow: 2).Box(new(MiddleX, Height - 0.05f, z), new(3.4f, 0.06f, 0.25f));
            foreach (var side in (int[])[-1, 1])
                mesh.Paint(Accent * fade, glow: 1).Box(new(MiddleX + side * Half, Height / 2, z), new(0.06f, Height, 0.1f));
        }
    }

    private static void AddMouth(MeshBuilder mesh)
    {
        const float RibSpacing = 1.15f;
        var standFront = PitchDimensions.Centre.Z - BowlSection.HalfSize.Y;
        // Reaches from the mouth to the stand's front wall and on to the back of the sixth row,
        // 5.5 m behind it, so the shell fills the gap left in the seats.
        var length = MouthZ - standFront + Tier.Lower.BackOf(RowsTaken);
        AddPortal(mesh.Paint(Rgba.Hex(0x22345A), glow: 0.1f), MouthZ - length / 2, length, proud: 0);
        // Being proud of the shell by 7 cm keeps the ribs visible; flush, their outer faces would
        // coincide with it.
        for (var z = MouthZ - 0.12f; z > MouthZ - length; z -= RibSpacing)
            AddPortal(mesh.Paint(Steel * 0.6f, glow: 0.15f), z, depth: 0.14f, proud: 0.07f);

        foreach (var side in (int[])[-1, 1])
        {
            var x = MiddleX + side * (OuterWidth - Wall) / 2;
            mesh.Paint(Steel, glow: 0.3f).Box(new(x, Height / 2, MouthZ + 0.04f), new(Wall + 0.06f, Height, 0.08f));
            // The strip is 2 cm deep and starts exactly at the front face of the steel frame, 8 cm
            // before the mouth.
            mesh.Paint(Accent, glow: 1.2f).Box(new(x, Height / 2, MouthZ + 0.09f), new(0.07f, Height - 0.3f, 0.02f));
        }
    }

    /// <summary>Two walls and a lintel, standing out from the tunnel's outside by <paramref name="proud"/>.</summary>
    private static void AddPortal(MeshBuilder mesh, float z, float depth, float proud)
    {
        mesh.Box(new(MiddleX, Height + LintelHeight / 2 + proud, z), new(OuterWidth + 2 * proud, LintelHeight, depth));
        foreach (var side in (int[])[-1, 1])
        {
            // Shifting the walls by the same amount by which the lintel widens on each side keeps
            // their outer faces in line. The walls also grow by that amount, to meet the raised
            // lintel.
            var x = MiddleX + side * ((OuterWidth - Wall) / 2 + proud);
            mesh.Box(new(x, (Height + proud) / 2, z), new(Wall, Height + proud, depth));
        }
    }

    private static void AddCarpet(MeshBuilder mesh)
    {
        const float Width = 4.4f, NearEnd = -1.4f, FarEnd = -14;
        // The carpet is 12.6 m long and passes through the mouth. Its length vector points to
        // negative z and its width vector is negated too, so the two signs cancel and the panel
        // faces as it would with both positive.
        var (middle, along) = (new Vector3(MiddleX, 0.008f, (NearEnd + FarEnd) / 2), Vector3.UnitZ * (FarEnd - NearEnd));
        mesh.Paint(Rgba.Hex(0x24386A), glow: 0.1f).Panel(middle, -Vector3.UnitX * Width, along);
        // The borders are 0.1 wide with their centres 0.05 beyond the carpet's edge, so they touch
        // it without overlapping.
        foreach (var side in (int[])[-1, 1])
            mesh.Paint(Accent * 0.8f).Panel(middle + Vector3.UnitX * side * (Width / 2 + 0.05f), -Vector3.UnitX * 0.1f, along);
    }
}
