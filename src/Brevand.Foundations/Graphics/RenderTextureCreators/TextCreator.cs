using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Graphics.RenderTextureCreators;

/// <summary>Writes a text in the middle of a new texture: the names and numbers on shirts.</summary>
public sealed class TextCreator : AbstractRenderTextureCreator<TextCreator>
{
    private const float WidestShare = 0.94f;

    /// <summary>Makes the font at a size in pixels.</summary>
    public required Func<float, SKFont> Lettering { get; init; }

    /// <summary>The font's size at text size 1, as a share of the texture's side.</summary>
    public float BaseSize { get; init; } = 0.32f;

    /// <summary>A text too long for the texture is narrowed to fit.</summary>
    public Texture Render(string text, Rgba color, float size = 1) => Render(canvas =>
    {
        var (red, green, blue, alpha) = color.ToBytes();
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(red, green, blue, alpha) };
        using var font = Lettering(Resolution * BaseSize * size);
        font.ScaleX = MathF.Min(1, Resolution * WidestShare / font.MeasureText(text));
        canvas.DrawText(text, Resolution / 2f, (Resolution + font.Metrics.CapHeight) / 2, SKTextAlign.Center, font, ink);
    });
}
