using System.Runtime.CompilerServices;
using Brevand.Content.Artwork;
using Brevand.Runtime.Rendering;
using SkiaSharp;
using static Brevand.Content.Stadium.PitchDimensions;

namespace Brevand.Content.Stadium.Pitch;

/// <summary>The grass at two scales: the whole ground with its wear, and a tile of blades.</summary>
internal static class GrassArt
{
    /// <summary>How far the grass reaches beyond the lines.</summary>
    public const float Margin = 8;

    private const int PixelsPerMetre = 12;
    private const float StripeWidth = Length / 14;
    private const int BladePixels = 512;
    private const int BladeCount = 26_000;

    private static readonly Rgba Dry = Rgba.Hex(0x4B8A39);
    private static readonly Rgba Worn = Rgba.Hex(0x7C824A);

    /// <summary>Places that are trodden bare, as metres from the nearer goal line and from the pitch's long axis.</summary>
    private static readonly (Vector2 Centre, Vector2 Reach, float Wear)[] Trodden =
    [
        (new(1.3f, 0), new(2.2f, 3.6f), 0.85f),
        (new(6, 0), new(7, 9), 0.26f),
        (new(PenaltySpotDistance, 0), new(1.1f, 0.9f), 0.6f),
        (new(Length / 2, 0), new(2.6f, 2.2f), 0.4f),
        (new(Length / 2, 0), new(26, 11), 0.12f),
        (new(20, Width / 2 + 1), new(20, 0.6f), 0.35f),
    ];

    public static Rgba Lush => Rgba.Hex(0x377F37);

    public static Vector2 Size => new(Length + 2 * Margin, Width + 2 * Margin);

    /// <summary>Seen from above with +z at the top.</summary>
    public static Texture Ground { get; } =
        Quick(Texture.Paint((int)Size.X * PixelsPerMetre, (int)Size.Y * PixelsPerMetre, DrawGround));

    /// <summary>Grey around one half, by which the ground's colour is lightened and darkened.</summary>
    public static Texture Blades { get; } = Quick(Texture.Paint(BladePixels, BladePixels, DrawBlades, repeats: true));

    /// <summary>The scar of a slide, running from the bottom of the picture to its top.</summary>
    public static Texture Scar { get; } = Texture.FromPixels(32, 64, uv =>
    {
        var inside = 1 - (uv * 2 - Vector2.One).Length();
        return Rgba.Hex(0x4F5A2C, Scalar.Clamp01(inside * 3 * Noise.Smooth(uv, 7, 3)) * 0.5f);
    });

    private static Texture Quick(Texture texture)
    {
        texture.BlendsSizes = false;
        return texture;
    }

    private static void DrawGround(SKCanvas canvas)
    {
        canvas.Scale(PixelsPerMetre);
        using (var colors = Texture.FromPixels(400, 304, GroundAt).ToBitmap())
            canvas.DrawBitmap(colors, SKRect.Create(Size.X, Size.Y), new SKSamplingOptions(SKFilterMode.Linear));

        // Grass that the mower laid towards the eye looks darker. It went over the pitch both ways, harder across.
        for (var x = Margin - 2 * StripeWidth; x < Size.X; x += 2 * StripeWidth)
            canvas.Fill($"M{x} 0h{StripeWidth}V{Size.Y}H{x}Z", Rgba.Hex(0x00140C, 0.125f));
        for (var y = Margin - 2 * StripeWidth; y < Size.Y; y += 2 * StripeWidth)
            canvas.Fill($"M0 {y}v{StripeWidth}H{Size.X}V{y}Z", Rgba.Hex(0x00140C, 0.035f));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Rgba GroundAt(Vector2 uv)
    {
        var fromCentre = Vector2.Abs((uv - new Vector2(0.5f)) * Size);
        var place = new Vector2(Length / 2 - fromCentre.X, fromCentre.Y);
        var wear = 0f;
        foreach (var (centre, reach, most) in Trodden)
            wear += most * MathF.Exp(-((place - centre) / reach).LengthSquared());

        var scuffs = Noise.Smooth(uv, 150, 114, seed: 9);
        var grass = Rgba.Lerp(Lush, Dry, Noise.Layered(uv, 7, 4) * 1.5f - 0.35f) * (0.975f + scuffs * 0.05f);
        var outside = MathF.Max(-place.X, place.Y - Width / 2);
        return Rgba.Lerp(grass, Worn, wear * (0.35f + scuffs * 1.1f)) * (1 - 0.2f * Scalar.SmoothStep(1, 6, outside));
    }

    private static void DrawBlades(SKCanvas canvas)
    {
        var mottle = Texture.FromPixels(128, 128, uv => Rgba.White * (0.36f + 0.28f * Noise.Layered(uv, 12, 3)));
        using (var clumps = mottle.ToBitmap())
            canvas.DrawBitmap(clumps, SKRect.Create(BladePixels, BladePixels), new SKSamplingOptions(SKFilterMode.Linear));

        using var pen = Sketch.Pen(Rgba.White, 0);
        for (var blade = 0; blade < BladeCount; blade++)
        {
            var root = new SKPoint(Noise.Hash(blade, 0) * BladePixels, Noise.Hash(blade, 1) * BladePixels);
            var lean = new SKPoint(Noise.Hash(blade, 2) * 8 - 4, Noise.Hash(blade, 3) * 8 - 4);
            pen.Color = (Rgba.White * Noise.Hash(blade, 4)).WithAlpha(0.75f).ToSkia();
            canvas.DrawLine(root - lean, root + lean, pen);
        }
    }
}
