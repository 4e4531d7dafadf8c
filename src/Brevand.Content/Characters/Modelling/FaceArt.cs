using Brevand.Content.Artwork;
using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Content.Characters.Modelling;

/// <summary>
/// Eyes, brows and lips, laid over the skin from the front. A unit is 2 mm: the eyes are at 35 down and the chin at 96.
/// Shading is see-through, so that it suits every skin.
/// </summary>
internal static class FaceArt
{
    private const string Eye = "M8.6 36.2 Q11.5 31.6 16.4 31.7 Q21.4 31.9 24 35.6 Q20.6 38.3 16.2 38.3 Q12 38.2 8.6 36.2Z";

    private static readonly Rgba Dark = Rgba.Hex(0x1E130E);
    private static readonly Rgba Shade = Rgba.Hex(0x3C1A10);
    private static readonly Rgba Lip = Rgba.Hex(0x8E3A34);

    public static Texture Picture { get; } = Sketch.Square(512, canvas =>
    {
        canvas.Translate(Sketch.Units / 2, 0);
        DrawHalf(canvas);
        canvas.Scale(-1, 1);
        DrawHalf(canvas);
        DrawMouthAndJaw(canvas);
    });

    private static void DrawHalf(SKCanvas canvas)
    {
        canvas.Glow(14, 33, 15, Shade.WithAlpha(0.36f));
        canvas.Glow(24, 52, 15, Lip.WithAlpha(0.16f));
        canvas.Fill(Eye, Rgba.Hex(0xE9E2DA));
        canvas.Within(Eye, () =>
        {
            canvas.Fill(Sketch.Circle(16, 34.6f, 3.7f), Rgba.Hex(0x40281A));
            canvas.Fill(Sketch.Circle(16, 34.6f, 1.9f), Rgba.Hex(0x0C0806));
            canvas.Fill(Sketch.Circle(17.2f, 33.7f, 0.65f), Rgba.White);
        });
        canvas.Stroke("M8.6 36.1 Q11.5 31.6 16.4 31.7 Q21.4 31.9 24.3 35.6", Dark, 0.9f);
        canvas.Stroke("M10 37.1 Q16.4 40 23.4 36.3", Shade.WithAlpha(0.4f), 0.6f);
        canvas.Stroke("M9.6 32.4 Q16.4 27.6 23.6 32", Shade.WithAlpha(0.3f), 0.6f);
        canvas.Fill("M5.4 29 L6 25.2 Q14 23.2 21 23.4 Q25.8 24.4 28.6 28.2 Q24 26.9 20.4 26.9 Q13 27.2 5.4 29Z",
            Dark.WithAlpha(0.88f));
        canvas.Fill(Sketch.Ellipse(4.2f, 56.2f, 2.2f, 1), Shade.WithAlpha(0.62f));
        canvas.Stroke("M8.2 51.4 Q10.4 54.4 8 56.4", Shade.WithAlpha(0.24f), 0.9f);
    }

    private static void DrawMouthAndJaw(SKCanvas canvas)
    {
        canvas.Glow(0, 88, 40, Dark.WithAlpha(0.2f));
        canvas.Fill("M-12 68.2 Q-6 66.2 -2.6 65.4 L0 66 L2.6 65.4 Q6 66.2 12 68.2 Q0 70 -12 68.2Z", Lip.WithAlpha(0.4f));
        canvas.Fill("M-11.4 68.4 Q0 70 11.4 68.4 Q7 73.4 0 73.4 Q-7 73.4 -11.4 68.4Z", Lip.WithAlpha(0.24f));
        canvas.Stroke("M-12.6 67.7 Q-8 69.2 0 69.2 Q8 69.2 12.6 67.7", Dark.WithAlpha(0.7f), 0.8f);
        canvas.Glow(0, 77, 6, Shade.WithAlpha(0.16f));
    }
}
