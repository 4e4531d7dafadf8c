using Brevand.Runtime.Assets;
using SkiaSharp;

namespace Brevand.Runtime.Widgets;

/// <summary>A typeface from the content folder, opened when first measured. Its measures are for a text size of 1.</summary>
public sealed class Font(string path)
{
    private const float MeasuringSize = 1000;

    private readonly Dictionary<char, float> advances = [];
    private readonly Dictionary<(char, char), float> kernings = [];

    /// <summary>The height of a capital letter, by which lines are centred.</summary>
    public float CapHeight => field > 0 ? field : field = Face.Metrics.CapHeight / MeasuringSize;

    internal SKFont Face => field ??= new SKFont(OpenTypeface(), MeasuringSize) { LinearMetrics = true, Subpixel = true };

    /// <summary>Opens the typeface now, and throws a <see cref="ContentException"/> if it cannot be used.</summary>
    public void Check() => _ = Face;

    public float Advance(char letter)
    {
        if (!advances.TryGetValue(letter, out var advance))
            advances[letter] = advance = Face.MeasureText([letter]) / MeasuringSize;
        return advance;
    }

    /// <summary>How far the second letter moves away from the first. Only a font with a 'kern' table has any.</summary>
    public float Kerning(char first, char second)
    {
        if (kernings.TryGetValue((first, second), out var kerning))
            return kerning;

        var units = Face.Typeface.GetKerningPairAdjustments([Face.GetGlyph(first), Face.GetGlyph(second)]);
        return kernings[(first, second)] = (float)units[0] / Face.Typeface.UnitsPerEm;
    }

    private SKTypeface OpenTypeface() =>
        SKTypeface.FromFile(ContentFile.PathOf(path)) ?? throw new ContentException(path, "", "is missing or is not a font");
}
