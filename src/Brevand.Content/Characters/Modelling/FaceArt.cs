/*
 * Paints one strip of cells for each face in All, once, when the type is first used. Picture goes
 * through the expressions, Showing makes a changed copy of the face for each, and Draw paints that
 * copy from the soft shading up to the mouth. A cell's place is the number of its Expression, the
 * same number that LivingFace sends to the kit, so the enum must count up from 0 without gaps. In
 * a cell, x is 0 at the middle of the face and y grows downward.
 */
using Brevand.Content.Artwork;
using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Content.Characters.Modelling;

/// <summary>
/// Eyes, brows and lips, laid over the skin from the front, in one square cell for each expression. A unit is 2 mm: the eyes
/// are at 35 down and the chin at 96. Shading is see-through, so that it suits every skin.
/// </summary>
/// <param name="Opening">How wide the eyes are open; 1 is usual, as for the brows' weight and the mouth's width.</param>
/// <param name="Frown">Units by which the inner ends of the brows come down.</param>
/// <param name="Smile">Units by which the corners of the mouth go up.</param>
/// <param name="Stubble">How dark the jaw is shaded.</param>
internal sealed record FaceArt(uint Iris, float Opening, float Brows, float Frown, float Mouth, float Smile, float Stubble)
{
    private const int CellPixels = 192;

    private static readonly Rgba Dark = Rgba.Hex(0x1E130E);
    private static readonly Rgba Shade = Rgba.Hex(0x4A1C10);
    private static readonly Rgba Lip = Rgba.Hex(0x9A3C36);
    private static readonly Rgba Ivory = Rgba.Hex(0xEAE2D8);

    /// <summary>
    /// Static fields are set in the order they are written, and Picture already uses the colours
    /// above, so this must stay below them.
    /// </summary>
    public static IReadOnlyList<Texture> All { get; } = Array.ConvertAll<FaceArt, Texture>(
    [
        new(Iris: 0x4A2C18, Opening: 1, Brows: 1.1f, Frown: 0.8f, Mouth: 1.08f, Smile: 2.2f, Stubble: 0.2f),
        new(Iris: 0x2C1C14, Opening: 0.85f, Brows: 1.35f, Frown: 2, Mouth: 1, Smile: 0, Stubble: 0.66f),
        new(Iris: 0x3D5668, Opening: 1.1f, Brows: 0.8f, Frown: -1, Mouth: 0.94f, Smile: 1, Stubble: 0.03f),
        new(Iris: 0x33200F, Opening: 0.78f, Brows: 0.9f, Frown: 0, Mouth: 1.16f, Smile: 2.8f, Stubble: 0.08f),
        new(Iris: 0x4B5230, Opening: 0.92f, Brows: 1.15f, Frown: 1.4f, Mouth: 0.92f, Smile: 0.2f, Stubble: 0.3f),
        new(Iris: 0x24160F, Opening: 1.06f, Brows: 1.25f, Frown: -0.4f, Mouth: 1.1f, Smile: 1.4f, Stubble: 0.48f),
        new(Iris: 0x3A2412, Opening: 0.9f, Brows: 1, Frown: 1.8f, Mouth: 1.02f, Smile: -0.4f, Stubble: 0.1f),
    ], face => face.Picture());

    /// <summary>Units between the lips.</summary>
    private float Gape { get; init; }

    private Texture Picture()
    {
        var expressions = Enum.GetValues<Expression>();
        return Texture.Paint(CellPixels * expressions.Length, CellPixels, canvas =>
        {
            foreach (var expression in expressions)
            {
                // The origin goes to the middle of the cell so that Draw can mirror about it:
                // Strain, number 2, is centred at pixel 480 of 960.
                var middle = ((int)expression + 0.5f) * CellPixels;
                canvas.At(middle, 0, CellPixels / Sketch.Units, () => Showing(expression).Draw(canvas));
            }
        });
    }

    /// <summary>
    /// Opening is scaled, so a narrow-eyed face stays so: 0.85 becomes 0.68 under Strain. Frown,
    /// Smile and Gape are set outright, and Gape is 0 in the calm face. Iris, Brows and Stubble
    /// carry over.
    /// </summary>
    private FaceArt Showing(Expression expression) => expression switch
    {
        Expression.EyesShut => this with { Opening = 0 },
        Expression.Strain => this with { Opening = 0.8f * Opening, Frown = 3, Smile = -1.2f, Gape = 3.6f },
        Expression.Grin => this with { Opening = 0.75f * Opening, Frown = -1.4f, Mouth = 1.24f, Smile = 4, Gape = 6.5f },
        Expression.Roar => this with { Opening = 0.7f * Opening, Frown = 2.2f, Mouth = 1.08f, Smile = 1.5f, Gape = 15 },
        _ => this,
    };

    private void Draw(SKCanvas canvas)
    {
        // The second outline runs against the first and so leaves a hole in the stubble for the
        // lips.
        const string Beard = "M-39 44 Q-31 68 -17 66 Q-13 59.5 0 60 Q13 59.5 17 66 Q31 68 39 44 L42 104 H-42Z"
            + "M-13 68 Q-12 77 0 76 Q12 77 13 68 Q0 62 -13 68Z";
        Smudge(canvas, Beard, Dark.WithAlpha(Stubble), 2);
        Smudge(canvas, Sketch.Ellipse(0, 57.6f, 7.5f, 1.8f), Shade.WithAlpha(0.32f), 1.3f);
        canvas.Glow(0, 50, 9, Lip.WithAlpha(0.18f));
        DrawHalf(canvas);
        // The scales add up: the second half is mirrored, and the mouth is then both mirrored and
        // widened. The mouth is symmetrical, so the mirroring doesn't show, but anything drawn
        // after it would be stretched too.
        canvas.Scale(-1, 1);
        DrawHalf(canvas);
        canvas.Scale(Mouth, 1);
        DrawMouth(canvas);
    }

    /// <summary>
    /// Draws the side where x is positive; Draw calls it twice, so a change here shows on both
    /// sides.
    /// </summary>
    private void DrawHalf(SKCanvas canvas)
    {
        Smudge(canvas, "M5 29 Q16 26 27 30 Q25 40 15 40 Q7 41 5 29Z", Shade.WithAlpha(0.3f), 2.2f);
        Smudge(canvas, "M36 46 Q30 60 21 68 Q32 68 38 58Z", Shade.WithAlpha(0.22f), 3);
        Smudge(canvas, "M5.5 38 L7 54 L10.5 54Z", Shade.WithAlpha(0.2f), 1.4f);
        canvas.Glow(22, 50, 15, Lip.WithAlpha(0.22f));
        DrawEye(canvas);

        // A larger y is lower, so a positive Frown brings the inner end down. With Frown 2 and
        // Brows 1.35 that end reaches from 30.6 up to about 25.6.
        var (inner, weight) = (28.6f + Frown, 3.7f * Brows);
        Smudge(canvas, $"M5 {inner} l0.8 {-weight} Q14 {27 - weight} 21 {27.2f - weight} Q26.4 25.2 29.4 28.8 "
            + $"Q24 27.3 20.4 27.3 Q13 27.6 5 {inner}Z", Dark.WithAlpha(0.9f), 0.35f);
        canvas.Fill(Sketch.Ellipse(4.2f, 56, 2.2f, 1), Shade.WithAlpha(0.55f));
        canvas.Stroke("M8.2 51.4 Q10.4 54.4 8 56.4", Shade.WithAlpha(0.2f), 0.9f);
        // A wider smile or gape deepens the crease up to the limit: Grin gives 0.3175, cut to 0.3,
        // and so an opacity of 0.6.
        var laughLine = Scalar.Clamp(0.06f + 0.04f * Smile + 0.015f * Gape, 0, 0.3f);
        Smudge(canvas, $"M10 55 Q18 60 18 {68 + Gape / 2} Q15.5 61 10 55Z", Shade.WithAlpha(2 * laughLine), 0.7f);
    }

    private void DrawEye(SKCanvas canvas)
    {
        // The exact test works because Showing sets a literal 0 for EyesShut.
        if (Opening == 0)
        {
            canvas.Stroke("M8.4 36.2 Q16 39.4 24.6 35.8", Dark, 1.3f);
            return;
        }

        // The upper lid peaks at 31.6 for an Opening of 1. The curve is left open, so that it can
        // serve both as the eye's upper edge and as a line of its own.
        var top = 36.4f - 4.8f * Opening;
        var lid = $"M8.4 36.4 Q11.5 {top} 16.4 {top} Q21.6 {top + 0.2f} 24.6 35.8";
        var eye = lid + " Q20.8 38.4 16.2 38.4 Q12 38.3 8.4 36.4Z";
        canvas.Fill(eye, Ivory);
        // The iris reaches from 30.6 to 39, past both lids, so it has to be clipped. Clipping also
        // leaves only the lower half of the wide lid stroke, as a shadow on the eyeball.
        canvas.Within(eye, () =>
        {
            canvas.Fill(Sketch.Circle(16, 34.8f, 4.2f), Dark);
            canvas.Fill(Sketch.Circle(16, 34.8f, 3.6f), Rgba.Hex(Iris));
            canvas.Fill(Sketch.Circle(16, 34.8f, 2), Rgba.Hex(0x0C0806));
            canvas.Stroke(lid, Shade.WithAlpha(0.35f), 3.4f);
            canvas.Fill(Sketch.Circle(17.3f, 34.6f, 0.75f), Rgba.White);
        });
        canvas.Stroke(lid, Dark, 1.25f);
        canvas.Stroke("M10 37.4 Q16.4 40.2 23.8 36.6", Shade.WithAlpha(0.4f), 0.6f);
    }

    private void DrawMouth(SKCanvas canvas)
    {
        // Gape raises the upper lip by a quarter of itself and lowers the corners by a fifth. Roar
        // gives corners at 69.9, an upper lip at 65.45 and a lower one at 80.45.
        var (corner, upper) = (68.4f - Smile + Gape / 5, 69.2f - Gape / 4);
        var lower = upper + Gape;
        var (left, right) = ($"-12.4 {corner}", $"12.4 {corner}");
        var parting = $"M{left} Q-8 {upper} 0 {upper} Q8 {upper} {right}";
        string Down(float to) => $"{parting} Q{7 + Gape / 3} {to} 0 {to} Q{-7 - Gape / 3} {to} {left}Z";

        canvas.Glow(0, lower + 7.5f, 7, Shade.WithAlpha(0.24f));
        canvas.Fill($"{parting} Q6 {upper - 3} 2.6 {upper - 3.6f} L0 {upper - 3} L-2.6 {upper - 3.6f} Q-6 {upper - 3} {left}Z",
            Lip.WithAlpha(0.46f));
        // The lip is filled 4 units too deep and the dark opening laid over it, which leaves a
        // rim. At Gape 0 the opening shrinks to almost nothing.
        canvas.Fill(Down(lower + 4), Lip.WithAlpha(0.34f));
        canvas.Fill(Down(lower), Rgba.Hex(0x2A0C0C));
        canvas.Within(Down(lower), () =>
        {
            // The tongue starts 11 units below the upper lip, so Roar, with its gape of 15, shows
            // it and Grin, with 6.5, doesn't.
            canvas.Fill(Sketch.Ellipse(0, upper + 16, 8, 5), Lip);
            canvas.Fill(Sketch.Ellipse(0, upper - 1.5f, 12, Smile > 3 ? 6 : 4.4f), Ivory);
        });
        canvas.Stroke(parting, Dark.WithAlpha(0.75f), 0.9f);
    }

    /// <summary>
    /// The softness is in drawing units, as the blur scales with the canvas. The shape must be
    /// valid SVG path data, or parsing gives null and DrawPath throws.
    /// </summary>
    private static void Smudge(SKCanvas canvas, string shape, Rgba color, float softness)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var brush = Sketch.Brush(color);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        brush.MaskFilter = blur;
        canvas.DrawPath(path, brush);
    }
}
