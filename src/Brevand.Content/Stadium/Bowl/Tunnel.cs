using Brevand.Runtime.Rendering;
using static Brevand.Content.Stadium.Bowl.Masonry;

namespace Brevand.Content.Stadium.Bowl;

/// <summary>The players' tunnel in the middle of the near stand, and the dugouts on either side of it.</summary>
internal static class Tunnel
{
    public const int RowsTaken = 6;
    public const float OuterWidth = PitchDimensions.TunnelWidth + 2 * Wall;
    public const float MouthZ = -6.2f;
    public const float Height = 3.1f;
    public const float LintelHeight = 0.8f;
    public const int SeatsInADugout = 10;

    /// <summary>From the halfway line to the outer end of a dugout, where the advertising boards begin.</summary>
    public const float Reach = DugoutOffset + DugoutWidth / 2;

    private const float Wall = 0.3f;
    private const float EndZ = -30;
    private const float DugoutOffset = 10;
    private const float DugoutWidth = 8;
    private const float DugoutFrontZ = -5.4f;
    private const float DugoutDepth = 2.1f;
    private const float DugoutHeight = 2.15f;

    private static float MiddleX => PitchDimensions.Centre.X;

    /// <summary>Where a substitute sits; side is -1 for the home bench and 1 for the visitors'.</summary>
    public static Vector3 SeatAt(int side, int seat) => new(
        MiddleX + side * DugoutOffset + (seat + 0.5f - SeatsInADugout / 2f) * (DugoutWidth - 0.6f) / SeatsInADugout,
        0.1f,
        DugoutFrontZ - DugoutDepth * 0.45f);

    public static void Add(MeshBuilder mesh)
    {
        AddCorridor(mesh);
        AddMouth(mesh);
        AddDugout(mesh, side: -1);
        AddDugout(mesh, side: 1);
    }

    private static void AddCorridor(MeshBuilder mesh)
    {
        const float half = PitchDimensions.TunnelWidth / 2 - 0.01f, floor = 0.004f, ceiling = Height - 0.01f;
        Vector2[] corners = [new(half, floor), new(-half, floor), new(-half, ceiling), new(half, ceiling)];
        Vector3 At(Vector2 corner, float z) => new(MiddleX + corner.X, corner.Y, z);

        for (var face = 0; face < corners.Length; face++)
        {
            var (from, to) = (corners[face], corners[(face + 1) % corners.Length]);
            mesh.Paint(face == 0 ? Rgba.Hex(0x2A3550) : Seats, glow: 0.35f);
            mesh.Quad(At(from, EndZ), At(to, EndZ), At(to, MouthZ), At(from, MouthZ));
            mesh.FadeTop(0.15f);
        }

        mesh.Paint(Gloom).Panel(new(MiddleX, Height / 2, EndZ), -Vector3.UnitX * OuterWidth, Vector3.UnitY * Height);
        for (var z = MouthZ - 1.5f; z > EndZ; z -= 3)
        {
            var fade = 1 - (z - MouthZ) / (EndZ - MouthZ) * 0.8f;
            mesh.Paint(Lamplight * fade, glow: 2).Box(new(MiddleX, Height - 0.05f, z), new(3.4f, 0.06f, 0.25f));
            foreach (var side in (int[])[-1, 1])
                mesh.Paint(Accent * fade, glow: 1).Box(new(MiddleX + side * half, Height / 2, z), new(0.06f, Height, 0.1f));
        }
    }

    private static void AddMouth(MeshBuilder mesh)
    {
        var standFront = PitchDimensions.Centre.Z - BowlSection.HalfSize.Y;
        var length = MouthZ - standFront + Tier.Lower.BackOf(RowsTaken);
        var middleZ = MouthZ - length / 2;
        mesh.Paint(Cladding * 1.3f).Box(new(MiddleX, Height + LintelHeight / 2, middleZ), new(OuterWidth, LintelHeight, length));
        foreach (var side in (int[])[-1, 1])
        {
            var x = MiddleX + side * (OuterWidth - Wall) / 2;
            mesh.Paint(Cladding * 1.3f).Box(new(x, Height / 2, middleZ), new(Wall, Height, length));
            mesh.Paint(Steel).Box(new(x, Height / 2, MouthZ + 0.04f), new(Wall + 0.06f, Height, 0.08f));
        }
    }

    private static void AddDugout(MeshBuilder mesh, int side)
    {
        var middle = new Vector3(MiddleX + side * DugoutOffset, 0, DugoutFrontZ);
        Vector3 Shell(float across, float down)
        {
            var (sin, cos) = float.SinCosPi(down / 2);
            return middle + new Vector3(across * DugoutWidth, DugoutHeight * MathF.Sqrt(MathF.Abs(cos)), -DugoutDepth * sin);
        }

        mesh.Paint(Rgba.Hex(0x5F86AD)).Surface(1, 6, uv => Shell(uv.X - 0.5f, uv.Y));
        mesh.Paint(Cladding, glow: 0.3f).Surface(1, 6, uv => Shell(0.5f - uv.X, uv.Y));
        mesh.Paint(Steel).Tube(Shell(-0.5f, 0), Shell(0.5f, 0), 0.06f, sides: 5);
        for (var rib = -0.5f; rib <= 0.5f; rib += 0.25f)
        {
            for (var piece = 0; piece < 6; piece++)
                mesh.Tube(Shell(rib, piece / 6f), Shell(rib, (piece + 1) / 6f), 0.05f, sides: 4);
        }

        foreach (var end in (float[])[-0.5f, 0.5f])
            mesh.Tube(Shell(end, 0), Shell(end, 0).Flat(), 0.05f, sides: 5);
        mesh.Paint(Cladding * 1.3f).Box(middle + new Vector3(0, 0.3f, -0.3f), new(DugoutWidth, 0.6f, 0.1f));
        for (var seat = 0; seat < SeatsInADugout; seat++)
            mesh.Paint(Seats * 1.3f).Box(SeatAt(side, seat) + new Vector3(0, 0.55f, -0.45f), new(0.55f, 1.3f, 0.14f));
    }
}
