using Brevand.Content.Artwork;
using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Content.Characters.Modelling;

/// <summary>
/// Eyes, brows and lips, laid over the skin from the front. A unit is 2 mm: the eyes are at 35 down and the chin at 96.
/// Shading is see-through, so that it suits every skin.
/// </summary>
/// <param name="Opening">How wide the eyes are open; 1 is usual, as for the brows' weight and the mouth's width.</param>
/// <param name="Frown">Units by which the inner ends of the brows come down.</param>
/// <param name="Smile">Units by which the corners of the mouth go up.</param>
/// <param name="Jaw">How dark the jaw is shaded.</param>
internal sealed record FaceArt(uint Iris, float Opening, float Brows, float Frown, float Mouth, float Smile, float Jaw)
{
    private static readonly Rgba Dark = Rgba.Hex(0x1E130E);
    private static readonly Rgba Shade = Rgba.Hex(0x3C1A10);
    private static readonly Rgba Lip = Rgba.Hex(0x8E3A34);

    public static IReadOnlyList<Texture> All { get; } = Array.ConvertAll<FaceArt, Texture>(
    [
        new(Iris: 0x40281A, Opening: 1, Brows: 1, Frown: 0.5f, Mouth: 1.06f, Smile: 1.6f, Jaw: 0.16f),
        new(Iris: 0x2C1C14, Opening: 0.8f, Brows: 1.35f, Frown: 2, Mouth: 1, Smile: -0.4f, Jaw: 0.42f),
        new(Iris: 0x3D5668, Opening: 1.1f, Brows: 0.7f, Frown: -1, Mouth: 0.92f, Smile: 0.6f, Jaw: 0.06f),
        new(Iris: 0x33200F, Opening: 0.72f, Brows: 0.85f, Frown: 0, Mouth: 1.16f, Smile: 2.6f, Jaw: 0.12f),
        new(Iris: 0x4B5230, Opening: 0.92f, Brows: 1.15f, Frown: 1.4f, Mouth: 0.9f, Smile: 0, Jaw: 0.3f),
        new(Iris: 0x24160F, Opening: 1.06f, Brows: 1.25f, Frown: -0.4f, Mouth: 1.1f, Smile: 1, Jaw: 0.36f),
    ], face => Sketch.Square(256, face.Draw));

    private void Draw(SKCanvas canvas)
    {
        canvas.Translate(Sketch.Units / 2, 0);
        canvas.Glow(0, 94, 44, Dark.WithAlpha(Jaw));
        DrawHalf(canvas);
        canvas.Scale(-1, 1);
        DrawHalf(canvas);
        canvas.Scale(Mouth, 1);
        DrawMouth(canvas);
    }

    private void DrawHalf(SKCanvas canvas)
    {
        canvas.Glow(14, 33, 15, Shade.WithAlpha(0.36f));
        canvas.Glow(24, 52, 16, Lip.WithAlpha(0.2f));
        canvas.Glow(24, 80, 22, Dark.WithAlpha(Jaw * 0.7f));
        DrawEye(canvas);

        var (inner, weight) = (28.4f + Frown, 3.5f * Brows);
        canvas.Fill($"M5.4 {inner} l0.6 {-weight} Q14 {26.6f - weight} 21 {26.8f - weight} Q25.8 24.8 28.6 28.2 "
            + $"Q24 26.9 20.4 26.9 Q13 27.2 5.4 {inner}Z", Dark.WithAlpha(0.86f));
        canvas.Fill(Sketch.Ellipse(4.2f, 56.2f, 2.2f, 1), Shade.WithAlpha(0.55f));
        canvas.Stroke("M8.2 51.4 Q10.4 54.4 8 56.4", Shade.WithAlpha(0.2f), 0.9f);
        canvas.Stroke("M11 56 Q15 61 16 66", Shade.WithAlpha(0.05f + 0.04f * Smile), 1.2f);
    }

    private void DrawEye(SKCanvas canvas)
    {
        var top = 36.2f - 4.5f * Opening;
        var lid = $"M8.6 36.2 Q11.5 {top} 16.4 {top} Q21.4 {top + 0.2f} 24 35.6";
        var eye = lid + " Q20.6 38.1 16.2 38.1 Q12 38 8.6 36.2Z";
        canvas.Fill(eye, Rgba.Hex(0xE2DAD2));
        canvas.Within(eye, () =>
        {
            canvas.Fill(Sketch.Circle(16, 34.7f, 3.7f), Rgba.Hex(Iris));
            canvas.Fill(Sketch.Circle(16, 34.7f, 1.9f), Rgba.Hex(0x0C0806));
            canvas.Fill(Sketch.Circle(17.2f, 34.2f, 0.65f), Rgba.White);
        });
        canvas.Stroke(lid, Dark, 0.9f);
        canvas.Stroke("M10 37.1 Q16.4 39.8 23.4 36.3", Shade.WithAlpha(0.4f), 0.6f);
        canvas.Stroke($"M9.6 {top + 0.8f} Q16.4 {top - 4} 23.6 {top + 0.4f}", Shade.WithAlpha(0.3f), 0.6f);
    }

    private void DrawMouth(SKCanvas canvas)
    {
        var corner = 68.4f - Smile;
        var parting = $"M-12.4 {corner} Q-8 69.2 0 69.2 Q8 69.2 12.4 {corner}";
        canvas.Fill($"{parting} Q6 66.2 2.6 65.4 L0 66 L-2.6 65.4 Q-6 66.2 -12.4 {corner}Z", Lip.WithAlpha(0.4f));
        canvas.Fill($"{parting} Q7 73.4 0 73.4 Q-7 73.4 -12.4 {corner}Z", Lip.WithAlpha(0.26f));
        canvas.Stroke(parting, Dark.WithAlpha(0.7f), 0.8f);
        canvas.Glow(0, 77, 6, Shade.WithAlpha(0.16f));
    }
}
