/*
 * Wraps SkiaSharp so that the artwork can be written as short path strings in a fixed 100-unit
 * width. A picture scales its canvas once and hands it to the caller's drawing code. Fills,
 * strokes and blends build a paint and end in one private method that parses the path, draws it
 * and disposes the paint. Clipping and moving take a callback and put the canvas back afterwards,
 * so their effect can't leak into later drawing.
 */
using Brevand.Content.Screens;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Content.Artwork;

/// <summary>Drawing with SVG path data, in pictures that are 100 units wide whatever their size in pixels.</summary>
internal static class Sketch
{
    public const float Units = 100;

    /// <summary>The outline of a whole square picture.</summary>
    public const string Everything = "M0 0 H100 V100 H0Z";

    /// <summary>
    /// The typeface is loaded from the content file when text is first measured or written, then
    /// shared by all fonts made here.
    /// </summary>
    private static readonly Lazy<SKTypeface> Heading =
        new(() => SKTypeface.FromFile(ContentFile.PathOf(Theme.DisplayFontFile)));

    public static Texture Square(int pixels, Action<SKCanvas> draw) => Picture(pixels, pixels, draw);

    public static Texture Picture(int width, int height, Action<SKCanvas> draw) => Texture.Paint(width, height, canvas =>
    {
        // Both axes use the width's scale, so shapes keep their proportions and the height in
        // units follows from the pixels: 900 by 630 gives 70.
        canvas.Scale(width / Units);
        draw(canvas);
    });

    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    /// <summary>
    /// Starts at the left end and uses two half arcs, because an SVG arc whose start and end are
    /// the same point draws nothing. The result is a closed path that can be joined to others with
    /// +.
    /// </summary>
    public static string Ellipse(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y} a{rx} {ry} 0 1 1 {2 * rx} 0 a{rx} {ry} 0 1 1 {-2 * rx} 0Z";

    public static SKColor ToSkia(this Rgba color)
    {
        var (red, green, blue, alpha) = color.ToBytes();
        return new SKColor(red, green, blue, alpha);
    }

    public static SKPaint Brush(Rgba color) => new() { IsAntialias = true, Color = color.ToSkia() };

    /// <summary>
    /// Round caps reach half the width past the ends of an open line. The caller disposes the
    /// paint.
    /// </summary>
    public static SKPaint Pen(Rgba color, float width) => new()
    {
        IsAntialias = true,
        Color = color.ToSkia(),
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static void Fill(this SKCanvas canvas, string shape, Rgba color) => canvas.Draw(shape, Brush(color));

    public static void Stroke(this SKCanvas canvas, string shape, Rgba color, float width) =>
        canvas.Draw(shape, Pen(color, width));

    /// <summary>Fills with a blend from one point's colour to another's.</summary>
    public static void Fade(this SKCanvas canvas, string shape, SKPoint from, Rgba start, SKPoint to, Rgba end) =>
        canvas.Bands(shape, from, to, start, end);

    /// <summary>Fills with a blend through evenly spaced colours.</summary>
    public static void Bands(this SKCanvas canvas, string shape, SKPoint from, SKPoint to, params Rgba[] colors) => canvas.Shade(
        shape, SKShader.CreateLinearGradient(from, to, Array.ConvertAll(colors, c => c.ToSkia()), SKShaderTileMode.Clamp));

    /// <summary>A round light that fades to nothing at its edge.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, Rgba color)
    {
        // The three colours are spaced evenly: full at the centre, 30% of the opacity at half the
        // radius, none at the edge. The hue stays the same throughout.
        SKColor[] falloff = [color.ToSkia(), color.WithAlpha(color.A * 0.3f).ToSkia(), color.WithAlpha(0).ToSkia()];
        canvas.Shade(Circle(x, y, radius), SKShader.CreateRadialGradient(new(x, y), radius, falloff, SKShaderTileMode.Clamp));
    }

    /// <summary>Draws only inside a shape.</summary>
    public static void Within(this SKCanvas canvas, string shape, Action draw)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        // Saves the canvas now and restores it on leaving, even if the callback throws. Without it
        // the clip would stay on and narrow further with each call.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        draw();
    }

    /// <summary>Draws with the origin moved to a point, scaled and then turned by degrees.</summary>
    public static void At(this SKCanvas canvas, float x, float y, float scale, Action draw, float turn = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.RotateDegrees(turn);
        draw();
    }

    /// <summary>Writes a heading, centred on x, on the baseline y.</summary>
    public static void Write(this SKCanvas canvas, string text, float x, float y, float size, Rgba color)
    {
        using var font = Lettering(size);
        using var brush = Brush(color);
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, brush);
    }

    /// <summary>
    /// Without hinting and with linear metrics, letter widths grow in proportion to the size, so
    /// text measured in units still fits after the canvas is scaled up. The caller disposes the
    /// font.
    /// </summary>
    public static SKFont Lettering(float size) =>
        new(Heading.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private static void Shade(this SKCanvas canvas, string shape, SKShader shader)
    {
        // The shader must live until the drawing is done, so it is released only after Draw
        // returns. Dithering softens visible steps in the blend.
        using (shader)
            canvas.Draw(shape, new SKPaint { IsAntialias = true, IsDither = true, Shader = shader });
    }

    /// <summary>
    /// Takes ownership of the paint and disposes it, so callers must pass a new one each time and
    /// not use it again.
    /// </summary>
    private static void Draw(this SKCanvas canvas, string shape, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using (paint)
            canvas.DrawPath(path, paint);
    }
}
