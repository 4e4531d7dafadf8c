using Brevand.Content.Artwork;
using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Content.Stadium.Bowl;

/// <summary>
/// The sheet of spectators: a column for each figure, at ease above and cheering below. It holds no colours, only how much
/// of each a pixel takes: red is the shirt, green the skin, blue the club's trim, and what is left is hair and shade.
/// </summary>
internal static class SpectatorArt
{
    public const int Figures = 9;
    public const int FlagColumn = Figures;

    // A cell is 100 by 200 centimetres, from the knees up.
    private const int Columns = Figures + 1;
    private const int CellPixels = 96;

    private const string ShortHair = "M38 78Q37 62 50 62Q63 62 62 78Q58 69 50 70Q42 69 38 78Z";
    private const string LongHair = "M34 100Q32 62 50 62Q68 62 66 100L60 96Q63 74 52 70Q38 74 40 96Z";
    private const string Curls = "M37 80Q30 70 39 63Q44 55 52 58Q63 57 65 67Q68 75 63 80Q60 70 50 70Q40 70 37 80Z";
    private const string Beanie = "M37 75Q37 59 50 59Q63 59 63 75Z M46 57a4 4 0 1 1 8 0a4 4 0 1 1 -8 0Z";
    private const string Cap = "M38 72Q38 61 50 61Q62 61 62 72L66 75H34Z";
    private const string Torso = "M31 104Q33 96 44 94H56Q67 96 69 104L67 152H33Z";

    private static readonly Rgba Shirt = new(1, 0, 0);
    private static readonly Rgba Skin = new(0, 1, 0);
    private static readonly Rgba Trim = new(0, 0, 1);
    private static readonly Rgba Dark = Rgba.Black;
    private static readonly Rgba Fair = new(0, 0.6f, 0);

    private static readonly Figure[] Cast =
    [
        new(ShortHair, Dark, Arms.Folded),
        new(LongHair, Dark, Arms.Lap) { Scarf = true },
        new(Cap, Trim, Arms.Clapping),
        new(ShortHair, Fair, Arms.Lap) { Pattern = "M39 94h7v58h-7Z M54 94h7v58h-7Z" },
        new(Beanie, Shirt, Arms.Folded) { Scarf = true },
        new(Curls, Dark, Arms.Clapping) { Pattern = "M31 112h38v11h-38Z" },
        new(LongHair, Fair, Arms.Clapping),
        new("M0 0", Dark, Arms.Lap) { Beard = true },
        new(ShortHair, Dark, Arms.Lap) { Beard = true, Scarf = true },
    ];

    private enum Arms
    {
        Lap,
        Folded,
        Clapping,
    }

    public static Texture Sheet { get; } = Texture.Paint(Columns * CellPixels, 4 * CellPixels, canvas =>
    {
        canvas.Scale(CellPixels / 100f);
        for (var row = 0; row < 2; row++)
        {
            for (var column = 0; column < Figures; column++)
                canvas.At(column * 100, row * 200, 1, () => Draw(canvas, Cast[column], cheers: row == 1));
            canvas.At(FlagColumn * 100, row * 200, 1, () => DrawFlag(canvas, row));
        }
    });

    private static void Draw(SKCanvas canvas, Figure figure, bool cheers)
    {
        canvas.Fill("M33 150H67L66 198H52L50 166L48 198H34Z", Dark);
        canvas.Fill("M45 86h10v12h-10Z", Skin * 0.7f);
        canvas.Fade(Torso, new(40, 100), Shirt, new(56, 156), Shirt * 0.5f);
        if (figure.Pattern is { } pattern)
            canvas.Within(Torso, () => canvas.Fade(pattern, new(40, 100), Trim, new(56, 156), Trim * 0.5f));
        if (cheers)
            DrawRaisedArms(canvas, figure);
        else
            DrawRestingArms(canvas, figure.Arms);
        if (figure.Scarf && !cheers)
            canvas.Stroke("M41 95Q50 103 59 95M44 99L42 126", Trim * 0.9f, 7);
        DrawHead(canvas, figure, cheers);
    }

    private static void DrawHead(SKCanvas canvas, Figure figure, bool cheers)
    {
        canvas.Fade(Sketch.Ellipse(50, 78, 11.5f, 14), new(43, 70), Skin, new(60, 90), Skin * 0.78f);
        if (figure.Beard)
            canvas.Fill("M39 81Q41 93 50 93Q59 93 61 81Q56 85 50 83Q44 85 39 81Z", Skin * 0.3f);
        canvas.Fill(Sketch.Ellipse(45.5f, 77.5f, 1.5f, 1.3f) + Sketch.Ellipse(54.5f, 77.5f, 1.5f, 1.3f), Skin * 0.2f);
        canvas.Fill(Sketch.Ellipse(50, 86, 3.2f, cheers ? 3 : 0.8f), Skin * 0.3f);
        canvas.Fill(figure.Hair, figure.HairInk);
    }

    private static void DrawRestingArms(SKCanvas canvas, Arms arms)
    {
        var (forearms, hands) = arms switch
        {
            Arms.Folded => ("M28 128L58 130M72 128L44 124", Sketch.Circle(61, 129, 4)),
            Arms.Clapping => ("M28 128L44 116M72 128L56 116", Sketch.Ellipse(50, 111, 5.5f, 7)),
            _ => ("M28 128L38 146M72 128L62 146", Sketch.Circle(42, 149, 4.5f) + Sketch.Circle(58, 149, 4.5f)),
        };
        canvas.Stroke("M33 103L27 127M67 103L73 127", Shirt * 0.78f, 11);
        canvas.Stroke(forearms, arms == Arms.Clapping ? Skin * 0.8f : Shirt * 0.9f, 8.5f);
        canvas.Fill(hands, Skin * 0.9f);
    }

    private static void DrawRaisedArms(SKCanvas canvas, Figure figure)
    {
        var oneFist = figure is { Arms: Arms.Folded, Scarf: false };
        canvas.Stroke(oneFist ? "M21 76L24 50M75 126L66 110" : "M21 76L18 50M79 76L82 50", Skin * 0.85f, 8);
        canvas.Stroke(oneFist ? "M34 102L22 78M67 103L75 125" : "M34 102L22 78M66 102L78 78", Shirt * 0.9f, 11);
        if (figure.Scarf)
        {
            canvas.Fill("M10 36Q50 44 90 36V51Q50 59 10 51Z", Trim);
            canvas.Fill("M26 38.5l14 1.5v15l-14 -1.5Z M60 40l14 -1.5v15l-14 1.5Z", Shirt);
        }

        canvas.Fill(oneFist ? Sketch.Circle(24, 45, 5.5f) : Sketch.Circle(18, 46, 5) + Sketch.Circle(82, 46, 5), Skin);
    }

    private static void DrawFlag(SKCanvas canvas, int row)
    {
        var cloth = row == 0 ? "M10 14Q32 4 52 14T94 12V70Q72 82 52 72T10 72Z" : "M10 14Q32 24 52 14T94 18V76Q72 62 52 72T10 72Z";
        canvas.Stroke("M9 10V196", Dark, 3);
        canvas.Bands(cloth, new(10, 0), new(94, 0), Shirt, Shirt * 0.72f, Shirt, Shirt * 0.8f);
        canvas.Within(cloth, () => canvas.Stroke(row == 0 ? "M6 44Q32 33 52 43T98 41" : "M6 42Q32 53 52 43T98 47", Trim, 18));
    }

    private sealed record Figure(string Hair, Rgba HairInk, Arms Arms)
    {
        public bool Scarf { get; init; }

        public bool Beard { get; init; }

        public string? Pattern { get; init; }
    }
}
