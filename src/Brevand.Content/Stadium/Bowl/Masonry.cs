using Brevand.Runtime.Rendering;

namespace Brevand.Content.Stadium.Bowl;

/// <summary>The building's colours, and the strokes that it is drawn with.</summary>
internal static class Masonry
{
    public static readonly Shader Shader = new("Scenery");

    public static readonly Rgba Concrete = Rgba.Hex(0x8C93A0);
    public static readonly Rgba Cladding = Rgba.Hex(0x1B2A4A);
    public static readonly Rgba Seats = Rgba.Hex(0x24467F);
    public static readonly Rgba Steel = Rgba.Hex(0xDDE3EA);
    public static readonly Rgba Accent = Rgba.Hex(0x3DF58A);
    public static readonly Rgba Gloom = Rgba.Hex(0x0A0F1A);
    public static readonly Rgba Lamplight = Rgba.Hex(0xFFF4DC);

    /// <summary>Sets the pen's colour, and how brightly it shines of its own by day and after dark.</summary>
    public static MeshBuilder Paint(this MeshBuilder mesh, Rgba color, float glow = 0, float? nightGlow = null)
    {
        mesh.Color = color;
        mesh.Extra = new Vector4(glow, nightGlow ?? glow, 0, 0);
        return mesh;
    }

    /// <summary>
    /// A strip across a section, along a line of its profile given as (back, height).
    /// It faces the side that is on the left when the profile is drawn with the pitch to the left.
    /// </summary>
    public static void Band(
        this MeshBuilder mesh, BowlSection section, Vector2 start, Vector2 end, float from = 0, float to = 1) =>
        mesh.Quad(
            section.At(from, end.X, end.Y), section.At(to, end.X, end.Y),
            section.At(to, start.X, start.Y), section.At(from, start.X, start.Y));

    /// <summary>Darkens the far edge of the quad just drawn, as light fades into a corner.</summary>
    public static void FadeTop(this MeshBuilder mesh, float shade)
    {
        mesh.Vertices[^4].Color *= shade;
        mesh.Vertices[^3].Color *= shade;
    }
}
