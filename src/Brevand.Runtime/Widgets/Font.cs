using Brevand.Runtime.Assets;
using SkiaSharp;

namespace Brevand.Runtime.Widgets;

/// <summary>A typeface from the content folder, opened when first measured. Its measures are for a text size of 1.</summary>
public sealed class Font(string path)
{
    private const float MeasuringSize = 1000;

    private readonly Dictionary<char, float> advances = [];

    /// <summary>The height of a capital letter, by which lines are centred.</summary>
    public float CapHeight => field > 0 ? field : field = Face.Metrics.CapHeight / MeasuringSize;

    internal SKFont Face => field ??= new SKFont(OpenTypeface(), MeasuringSize) { LinearMetrics = true, Subpixel = true };

    public float Advance(char letter)
    {
        if (!advances.TryGetValue(letter, out var advance))
            advances[letter] = advance = Face.MeasureText([letter]) / MeasuringSize;
        return advance;
    }

    private SKTypeface OpenTypeface() =>
        SKTypeface.FromFile(ContentFile.PathOf(path)) ?? throw new FileNotFoundException($"{path}: not a font.");
}
