/*
 * Paints each trophy from vector paths whose coordinates are centred on x = 50 and run down to y =
 * 98. Paint hands Draw a canvas and gets a texture back; Draw picks the method for the shape, then
 * lays the plinth and its collar over the foot. Later paint covers earlier paint, so the order of
 * calls decides what overlaps what. Turned shades round parts with bands of metal running from
 * left to right, and Engrave presses an emblem into the finished body.
 */
using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Content.Artwork;

/// <summary>Paints trophies in polished metal on a dark plinth.</summary>
public static class TrophyArt
{
    private const int Size = 768;

    /// <summary>
    /// Six bands from one edge of a turned shape to the other, but also picked out by index
    /// elsewhere: 1 is the brightest, 4 the darkest, and Engrave takes 0 for its groove. Reordering
    /// a palette therefore changes outlines and glints too.
    /// </summary>
    private static readonly Rgba[] Gold = Metal(0x9A6410, 0xFFF3B8, 0xF5C542, 0xD89A1E, 0x7A4A08, 0xE0AE3C);
    private static readonly Rgba[] Silver = Metal(0x66748C, 0xFFFFFF, 0xD5DEEA, 0xA3B0C4, 0x4B576E, 0xBAC6D8);
    private static readonly Rgba[] Plinth = Metal(0x0C1220, 0x46557A, 0x27324D, 0x1A2238, 0x090D18, 0x1A2238);

    public static Texture Paint(TrophyShape shape, Rgba ribbon) => Sketch.Square(Size, canvas => Draw(canvas, shape, ribbon));

    internal static void Draw(SKCanvas canvas, TrophyShape shape, Rgba ribbon)
    {
        switch (shape)
        {
            case TrophyShape.Cup: DrawCup(canvas, ribbon); break;
            case TrophyShape.Chalice: DrawChalice(canvas, ribbon); break;
            case TrophyShape.Orb: DrawOrb(canvas); break;
            case TrophyShape.Spire: DrawSpire(canvas); break;
            default: DrawPlate(canvas, ribbon); break;
        }

        // Bodies end at y = 81 and the plinth starts at 82. The collar, from 80.5 to 82.5, closes
        // that gap, so it has to come last.
        Turned(canvas, "M35 82 H65 L67 94 H33Z M30 94 H70 V98 H30Z", 20, Plinth);
        Turned(canvas, "M34 80.5 H66 V82.5 H34Z M42 86 H58 V91 H42Z", 16, shape == TrophyShape.Spire ? Silver : Gold);
    }

    private static Rgba[] Metal(params uint[] bands) => Array.ConvertAll(bands, band => Rgba.Hex(band));

    /// <summary>Shades a shape as if it were turned on a lathe about the picture's middle.</summary>
    private static void Turned(SKCanvas canvas, string shape, float radius, Rgba[] metal) =>
        canvas.Bands(shape, new(50 - radius, 0), new(50 + radius, 0), metal);

    /// <summary>
    /// The foot starts at 72, one unit above the stem's end at 73, so no gap shows. The stem's top
    /// at 54 is left bare for the caller to cover: both bowls reach down to 57.
    /// </summary>
    private static void DrawStem(SKCanvas canvas, Rgba[] metal)
    {
        Turned(canvas, "M45 54 H55 Q50 66 55 73 H45 Q50 66 45 54Z", 5, metal);
        Turned(canvas, "M45 72 H55 Q57 77 63 79 V81 H37 V79 Q43 77 45 72Z", 13, metal);
        Turned(canvas, Sketch.Ellipse(50, 63, 6, 2.2f), 6, metal);
    }

    private static void DrawHandles(SKCanvas canvas, string handles, Rgba ribbon)
    {
        canvas.Fill("M21 24 Q13 48 20 72 L22 66 L26 70 Q19 48 24 26Z M79 24 Q87 48 80 72 L78 66 L74 70 Q81 48 76 26Z", ribbon);
        canvas.Stroke(handles, Gold[0], 4);
        canvas.Stroke(handles, Gold[2], 2.6f);
        canvas.At(-0.4f, -0.5f, 1, () => canvas.Stroke(handles, Gold[1], 0.7f));
    }

    private static void DrawCup(SKCanvas canvas, Rgba ribbon)
    {
        DrawHandles(canvas, "M31 18 C12 6 10 38 36 44 M69 18 C88 6 90 38 64 44", ribbon);
        DrawStem(canvas, Gold);
        Turned(canvas, "M29 9 H71 Q73 50 54 57 H46 Q27 50 29 9Z", 22, Gold);
        Turned(canvas, "M27 6 Q50 3 73 6 V10 Q50 13 27 10Z", 26, Gold);
        canvas.Stroke("M29 11 Q50 14 71 11 M29.4 17 Q50 20 70.6 17", Gold[4].WithAlpha(0.6f), 0.6f);
        Engrave(canvas, "star", 33, 0.2f, Gold);
    }

    private static void DrawChalice(SKCanvas canvas, Rgba ribbon)
    {
        DrawStem(canvas, Gold);
        Turned(canvas, "M19 10 L35 21 L50 3 L65 21 L81 10 Q78 50 54 57 H46 Q22 50 19 10Z", 31, Gold);
        Turned(canvas, "M22.5 27 Q50 33 77.5 27 L74.5 35 Q50 41 25.5 35Z", 28, Silver);
        // Three gems sit on the crown's points and three on the silver band. Each fades from white
        // at its upper left to a brightened ribbon colour at its centre.
        foreach (var (x, y) in ((float, float)[])[(19, 9), (50, 3.5f), (81, 9), (35, 33.4f), (50, 34), (65, 33.4f)])
            canvas.Fade(Sketch.Circle(x, y, 2.6f), new(x - 3, y - 3), Rgba.White, new(x, y), ribbon * 1.4f);
        Engrave(canvas, "star", 47, 0.11f, Gold);
    }

    private static void DrawOrb(SKCanvas canvas)
    {
        DrawStem(canvas, Silver);
        // Every ray is a light half and a dark half meeting at its spine. Rays start 15 from the
        // centre, under the ball of radius 18 drawn next, so their bases stay hidden. The one
        // pointing down spans y = 48 to 65 and joins the ball, which ends at 51, to the stem,
        // which starts at 54.
        for (var ray = 0; ray < 12; ray++)
        {
            canvas.At(50, 33, 1, () => canvas.Fill("M0 -32 L-5 -15 H0Z", Gold[1]), turn: ray * 30);
            canvas.At(50, 33, 1, () => canvas.Fill("M0 -32 L5 -15 H0Z", Gold[3]), turn: ray * 30);
        }

        canvas.Bands(Sketch.Circle(50, 33, 18), new(35, 18), new(64, 49), Gold[2], Gold[1], Gold[2], Gold[3], Gold[4]);
        Engrave(canvas, "wave", 33, 0.2f, Gold);
    }

    private static void DrawSpire(SKCanvas canvas)
    {
        canvas.Bands("M39 81 L25 28 L38 38 L48 81Z", new(25, 30), new(50, 70), Silver[1], Silver[3], Silver[4]);
        canvas.Bands("M61 81 L75 20 L61 32 L52 81Z", new(75, 20), new(50, 70), Silver[2], Silver[0], Silver[4]);
        // The front crystal covers the inner edges of both side shards. Its halves meet at x = 50,
        // the left one lighter, which makes the ridge.
        canvas.Fade("M50 2 L37 24 L44 81 H50Z", new(40, 10), Silver[1], new(50, 90), Silver[3]);
        canvas.Fade("M50 2 L63 24 L56 81 H50Z", new(50, 10), Silver[5], new(60, 80), Silver[4]);
        Engrave(canvas, "snowflake", 28, 0.17f, Silver);
    }

    private static void DrawPlate(SKCanvas canvas, Rgba ribbon)
    {
        Turned(canvas, "M44 70 H56 L62 81 H38Z", 12, Gold);
        // Each smaller disc runs its bands in another direction than the one beneath, so the rims
        // look stepped. The studs reach from 23 to 31 out, inside the silver ring between 21 and
        // 33.
        canvas.Bands(Sketch.Circle(50, 40, 36), new(22, 12), new(78, 68), Gold);
        canvas.Bands(Sketch.Circle(50, 40, 33), new(78, 12), new(22, 68), Silver);
        canvas.Bands(Sketch.Circle(50, 40, 21), new(66, 56), new(34, 24), Gold[1], Gold[2], Gold[3]);
        for (var stud = 0; stud < 6; stud++)
            canvas.At(50, 40, 1, () => canvas.Fill("M0 -31 L3.5 -27 L0 -23 L-3.5 -27Z", ribbon), turn: stud * 60);
        Engrave(canvas, "star", 41, 0.3f, Gold);
    }

    private static void Engrave(SKCanvas canvas, string emblem, float y, float scale, Rgba[] metal)
    {
        // The outline and brushes are disposed on leaving, so At must run its callbacks before it
        // returns. The glint goes down first, slightly low and right; the groove then covers all
        // but a thin bright edge, and the emblem looks sunk.
        using var outline = Emblems.Current.Outline(emblem);
        using var glint = Sketch.Brush(metal[1]);
        using var groove = Sketch.Brush(metal[0]);
        canvas.At(50.3f, y + 0.4f, scale, () => canvas.DrawPath(outline, glint));
        canvas.At(50, y, scale, () => canvas.DrawPath(outline, groove));
    }
}
