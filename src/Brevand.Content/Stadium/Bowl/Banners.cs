/*
 * Paints all banner designs into one texture and hangs a creased strip of cloth in most slots
 * along the front wall. Add runs once for each section, picking the slots and their widths, and
 * Hang lays the vertices and points them at a row of the texture. Designs ties the two halves
 * together: its length sets both the texture's height and the rows that Hang reads. Lengths, gaps
 * and creases are hashed from the banner's number, so a rebuild gives the same ones.
 */
using Brevand.Content.Artwork;
using Brevand.Runtime.Rendering;
using SkiaSharp;
using static Brevand.Content.Stadium.Bowl.Spectator;

namespace Brevand.Content.Stadium.Bowl;

/// <summary>The supporters' banners, tied along the front wall of the stands.</summary>
internal static class Banners
{
    // On the sheet a banner is 100 units by 25.
    private const float Units = 25;
    private const int PixelsWide = 256;
    private const float Drop = 1;
    private const float Length = Drop * Sketch.Units / Units;
    private const float SlotWidth = 4.3f;
    private const float BareSlots = 0.2f;
    private const int Folds = 8;

    private static readonly Rgba White = new(0, 0.9f, 0);

    private static readonly (string Words, Rgba Cloth, Rgba Ink)[] Designs =
    [
        ("ALWAYS WITH YOU", Rgba.Black, White),
        ("", Shirt, Trim),
        ("RAIN OR SHINE", White, Rgba.Black),
        ("LOUD AND PROUD", Shirt * 0.55f, White),
        ("", Trim, Shirt),
        ("HEART AND SOUL", Shirt * 0.55f, White),
    ];

    /// <summary>
    /// Each design has a row 256 * 25 / 100 = 64 pixels high, so the six make a texture of 256 by
    /// 384.
    /// </summary>
    public static Material Material { get; } = new(new Shader("Banner"))
    {
        MainTexture = Sketch.Picture(PixelsWide, (int)(PixelsWide * Units / Sketch.Units) * Designs.Length, canvas =>
        {
            for (var row = 0; row < Designs.Length; row++)
                canvas.At(0, row * Units, 1, () => Draw(canvas, Designs[row]));
        }),
    };

    public static void Add(MeshBuilder mesh, BowlSection section)
    {
        var width = section.WidthAt(0);
        var slots = section.HasTunnel ? 0 : (int)MathF.Round(width / SlotWidth);
        for (var slot = 0; slot < slots; slot++)
        {
            var banner = section.Index * 2 + slot;
            // A banner is 4 long, or 92% of its slot where that is less, before the hash scales
            // it: a wall 10 wide has 2 slots and gives min(0.4, 0.46) = 0.4.
            var share = MathF.Min(Length / width, 0.92f / slots) * (0.8f + Noise.Hash(banner, 0) * 0.2f);
            if (Noise.Hash(banner, 1) > BareSlots)
                Hang(mesh, section, banner, (slot + 0.5f) / slots - share / 2, share);
        }
    }

    private static void Hang(MeshBuilder mesh, BowlSection section, int banner, float from, float share)
    {
        var (first, design) = (mesh.VertexCount, banner % Designs.Length);
        mesh.Extra = Spectators.IsVisitor(section.At(from, 0, 0), banner) ? Vector4.UnitX : Vector4.Zero;
        for (var down = 0; down <= 1; down++)
        {
            for (var fold = 0; fold <= Folds; fold++)
            {
                // The + 2 passes over hash seeds 0 and 1, which Add uses for length and gaps.
                var (along, crease) = ((float)fold / Folds, Noise.Hash(banner, fold + down * Folds + 2));
                var height = Stands.FrontWallHeight - down * Drop - float.SinPi(along) * 0.08f - crease * 0.04f;
                mesh.Color = Rgba.White * (0.9f - down * 0.12f - crease * 0.2f);
                // Leaving 0.04 off both ends of a row keeps the neighbouring designs from bleeding
                // in: design 2 reads from 2.04 / 6 to 2.96 / 6.
                mesh.Add(
                    section.At(from + along * share, -0.06f, height), -section.Outward,
                    new Vector2(along, (design + 0.04f + down * 0.92f) / Designs.Length));
            }
        }

        mesh.Grid(first, Folds, 1);
    }

    private static void Draw(SKCanvas canvas, (string Words, Rgba Cloth, Rgba Ink) design)
    {
        canvas.Fill($"M0 0H100V{Units}H0Z", design.Cloth);
        if (design.Words.Length == 0)
        {
            for (var x = 4; x < 90; x += 24)
                canvas.Fill($"M{x + 8} 0h12l-8 {Units}h-12Z", design.Ink);
            return;
        }

        canvas.Fill($"M0 0H100V4H0Z M0 {Units - 4}H100V{Units}H0Z", Shirt);
        canvas.Write(design.Words, 50, 18.2f, 16.5f, design.Ink);
    }
}
