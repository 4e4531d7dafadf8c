/*
 * Paints the texture from which the crowd is drawn, 1600 by 400 pixels, with one column for each
 * figure and a last one for the flag. Sheet models each member of the cast twice, at rest for the
 * upper row and cheering for the lower. Portrait turns the lit clay into a bitmap pixel by pixel
 * through Seated, which darkens the lower body. The flag is drawn straight onto the canvas as
 * paths.
 */
using System.Runtime.CompilerServices;
using Brevand.Content.Artwork;
using Brevand.Runtime.Rendering;
using SkiaSharp;
using static Brevand.Content.Stadium.Bowl.Spectator;

namespace Brevand.Content.Stadium.Bowl;

/// <summary>The sheet of spectators: a column for each figure, at ease above and cheering below, and one for a flag.</summary>
internal static class SpectatorArt
{
    public const int Figures = 15;
    public const int FlagColumn = Figures;

    // People sit in each other's shade, from the chest down.
    private const float ChestLine = 100;
    private const float LapLine = 165;
    private const float LapShade = 0.42f;

    /// <summary>
    /// Static initialisers run in the order they are written, so these two inks must stay above
    /// Cast, and Cast above Sheet. Moved below, they would still hold their default value when the
    /// figures are made.
    /// </summary>
    private static readonly Rgba Brown = Skin * 0.36f;
    private static readonly Rgba Fair = Skin * 0.68f;

    /// <summary>
    /// Sheet indexes this by column up to Figures, so the count must match: with too few entries
    /// the index fails, and extra ones are never drawn.
    /// </summary>
    private static readonly Spectator[] Cast =
    [
        new(Hair.Short, Dark, Top.Plain, Arms.Folded, Gaze: 2),
        new(Hair.Long, Dark, Top.OpenCoat, Arms.Lap, Gaze: -2) { Scarf = true, Build = 15 },
        new(Hair.Cap, Trim, Top.Plain, Arms.Clapping, Gaze: 3),
        new(Hair.Short, Fair, Top.Stripes, Arms.Lap, Gaze: -1),
        new(Hair.Beanie, Shirt, Top.OpenCoat, Arms.Folded, Gaze: 0) { Scarf = true, Build = 18 },
        new(Hair.Curls, Dark, Top.Hoops, Arms.Clapping, Gaze: 1),
        new(Hair.Long, Fair, Top.Plain, Arms.Clapping, Gaze: 2) { Build = 14 },
        new(Hair.Bald, Brown, Top.OpenCoat, Arms.Lap, Gaze: -3) { Beard = true, Build = 19 },
        new(Hair.Short, Dark, Top.Hoodie, Arms.Lap, Gaze: 1) { Beard = true, Scarf = true },
        new(Hair.Short, Brown, Top.OpenCoat, Arms.OnChin, Gaze: 3),
        new(Hair.Long, Brown, Top.Hoodie, Arms.OnChin, Gaze: -1) { Build = 15 },
        new(Hair.Bald, Dark, Top.Plain, Arms.Folded, Gaze: 2) { Build = 20 },
        new(Hair.Cap, Dark, Top.Hoodie, Arms.Lap, Gaze: -3),
        new(Hair.Curls, Brown, Top.Plain, Arms.Lap, Gaze: -2) { Scarf = true, Build = 15 },
        new(Hair.Beanie, Trim, Top.Hoodie, Arms.Clapping, Gaze: 1) { Beard = true },
    ];

    public static Texture Sheet { get; } = Texture.Paint((Figures + 1) * CellWidth, 2 * CellHeight, canvas =>
    {
        for (var row = 0; row < 2; row++)
        {
            for (var column = 0; column < Figures; column++)
            {
                // Each bitmap is released at the end of its turn, once it has been drawn into its
                // cell.
                using var portrait = Portrait(Cast[column].Model(cheers: row == 1));
                canvas.DrawBitmap(portrait, column * CellWidth, row * CellHeight, SKSamplingOptions.Default);
            }

            canvas.At(FlagColumn * CellWidth, row * CellHeight, 1, () => DrawFlag(canvas, row));
        }
    });

    private static SKBitmap Portrait(Clay clay) => Texture.FromPixels(CellWidth, CellHeight, uv => Seated(clay, uv)).ToBitmap();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Rgba Seated(Clay clay, Vector2 uv)
    {
        // The shade depends on the height in the cell: at y 132.5, halfway between the chest and
        // lap lines, the factor is halfway from 1 to 0.42, which is 0.71. Pixels with no alpha are
        // returned as they came.
        var y = uv.Y * CellHeight;
        var color = clay.Lit((int)(uv.X * CellWidth), (int)y);
        return color.A > 0 ? color * float.Lerp(1, LapShade, Scalar.InverseLerp(ChestLine, LapLine, y)) : color;
    }

    private static void DrawFlag(SKCanvas canvas, int row)
    {
        // The two cloths ripple in opposite directions, so changing rows makes the flag wave.
        var cloth = row == 0 ? "M10 14Q32 4 52 14T94 12V70Q72 82 52 72T10 72Z" : "M10 14Q32 24 52 14T94 18V76Q72 62 52 72T10 72Z";
        canvas.Stroke("M9 10V196", Dark, 3);
        canvas.Bands(cloth, new(10, 0), new(94, 0), Shirt, Shirt * 0.72f, Shirt, Shirt * 0.8f);
        // The stripe starts left of the cloth and ends right of it, so it has to be clipped to the
        // same outline.
        canvas.Within(cloth, () => canvas.Stroke(row == 0 ? "M6 44Q32 33 52 43T98 41" : "M6 42Q32 53 52 43T98 47", Trim, 18));
    }
}
