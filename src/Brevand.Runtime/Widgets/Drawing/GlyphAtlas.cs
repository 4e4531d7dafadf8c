/*
 * Draws letters and icons with Skia into one bitmap when they are first asked for, and returns
 * where they lie. Letter and Icon look in glyphs first; on a miss, Add reserves a cell, draws into
 * it and widens the range of changed rows, which TakeChangedRows hands over and resets. Once
 * IsFull is set, new glyphs come back empty until Clear, which also makes the places returned
 * earlier invalid.
 */
using SkiaSharp;

namespace Brevand.Runtime.Widgets.Drawing;

/// <summary>
/// One coverage sheet that holds every letter and icon at the very size shown, so that they stay crisp
/// and a whole screen takes few draw calls. When it is full it starts afresh.
/// </summary>
public sealed class GlyphAtlas
{
    public const int Size = 2048;

    /// <summary>Small letters are kept at this many offsets within a pixel, for even spacing.</summary>
    internal const int Phases = 3;

    private const int Border = 1;
    private const int LargestIcon = Size / 3;

    private readonly SKBitmap sheet = new(Size, Size, SKColorType.Alpha8, SKAlphaType.Premul);
    private readonly SKCanvas canvas;
    private readonly Dictionary<(object Source, char Letter, float Size, int Phase), Glyph> glyphs = [];
    private int penX, penY, shelfHeight;
    private int firstChangedRow, endOfChangedRows;

    internal GlyphAtlas()
    {
        canvas = new SKCanvas(sheet);
        Clear();
    }

    /// <summary>Set when a glyph found no room in this frame.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>Hands over the rows drawn on since the last call, one byte a pixel.</summary>
    public ReadOnlySpan<byte> TakeChangedRows(out int firstRow)
    {
        // With nothing changed the range is (2048, 0); taking the smaller gives the empty slice
        // 0..0, where 2048..0 would throw.
        firstRow = Math.Min(firstChangedRow, endOfChangedRows);
        var rows = sheet.GetPixelSpan()[(firstRow * Size)..(endOfChangedRows * Size)];
        (firstChangedRow, endOfChangedRows) = (Size, 0);
        return rows;
    }

    /// <summary>
    /// Marks the whole sheet as changed, because the erased rows must be handed over as well.
    /// </summary>
    internal void Clear()
    {
        glyphs.Clear();
        canvas.Clear(SKColors.Transparent);
        penX = penY = shelfHeight = 0;
        (firstChangedRow, endOfChangedRows) = (0, Size);
        IsFull = false;
    }

    internal Glyph Letter(Font font, char letter, float size, int phase)
    {
        // An empty result is stored too, so a space, or a letter that found no room, is not tried
        // again before Clear.
        if (!glyphs.TryGetValue((font, letter, size, phase), out var glyph))
            glyphs[(font, letter, size, phase)] = glyph = AddLetter(font, letter, size, phase);
        return glyph;
    }

    internal Glyph Icon(IconShape shape, float size)
    {
        size = MathF.Min(size, LargestIcon);
        if (!glyphs.TryGetValue((shape, default, size, 0), out var glyph))
            glyphs[(shape, default, size, 0)] = glyph = AddIcon(shape, size);
        return glyph;
    }

    private Glyph AddLetter(Font font, char letter, float size, int phase)
    {
        using var face = new SKFont(font.Face.Typeface, size);
        using var outline = face.GetGlyphPath(face.GetGlyph(letter)) ?? new SKPath();
        // Phase 1 of 3 moves the outline a third of a pixel to the right; without the cast the
        // integer division would give 0.
        outline.Transform(SKMatrix.CreateTranslation((float)phase / Phases, 0));
        return Add(outline.Bounds, paint => canvas.DrawPath(outline, paint));
    }

    private Glyph AddIcon(IconShape shape, float size) => Add(new SKRect(0, 0, size, size), paint =>
    {
        canvas.Scale(size / IconShape.GridSize);
        using var areas = SKPath.ParseSvgPathData(shape.Areas) ?? new SKPath();
        areas.FillType = SKPathFillType.EvenOdd;
        canvas.DrawPath(areas, paint);

        using var lines = SKPath.ParseSvgPathData(shape.Lines) ?? new SKPath();
        (paint.IsStroke, paint.StrokeWidth) = (true, shape.PenWidth);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(lines, paint);
    });

    private Glyph Add(SKRect bounds, Action<SKPaint> draw)
    {
        // An outline from 0.4 to 7.2 gives ink from 0 to 8 and a cell from -1 to 9, 10 pixels
        // wide.
        var ink = SKRectI.Ceiling(bounds, outwards: true);
        var cell = SKRectI.Inflate(ink, Border, Border);
        if (bounds.IsEmpty || !Reserve(cell.Width, cell.Height, out var x, out var y))
            return default;

        using var paint = new SKPaint { IsAntialias = true };
        canvas.Save();
        canvas.Translate(x - cell.Left, y - cell.Top);
        // Keeps the border transparent, so that neighbouring glyphs do not bleed into each other
        // when the sheet is sampled.
        canvas.ClipRect(ink);
        draw(paint);
        canvas.Restore();
        firstChangedRow = Math.Min(firstChangedRow, y);
        endOfChangedRows = Math.Max(endOfChangedRows, y + cell.Height);

        // Skia's y grows downwards and an Area's upwards, so uv starts at the cell's bottom and
        // has a negative height: a cell at y 100 that is 20 high runs from 120 to 100 before
        // scaling.
        var uv = new Area(x, y + cell.Height, cell.Width, -cell.Height).Scaled(1f / Size);
        return new Glyph(new Area(cell.Left, -cell.Bottom, cell.Width, cell.Height), uv);
    }

    private bool Reserve(int width, int height, out int x, out int y)
    {
        if (penX + width > Size)
            (penX, penY, shelfHeight) = (0, penY + shelfHeight, 0);

        (x, y) = (penX, penY);
        // Stays set once a glyph is refused, so even a smaller one that would fit is turned away
        // until Clear.
        IsFull |= penY + height > Size;
        if (IsFull)
            return false;

        penX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return true;
    }
}
