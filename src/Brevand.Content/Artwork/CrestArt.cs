/*
 * Turns a crest design into a square texture, painting from back to front. A rim is stroked first,
 * then the patterned field, lettering and emblem are drawn clipped to the shape, and a dark line
 * covers the clipped edge. The shape decides where the initials go: around a ring, on a band
 * across the top, or on a ribbon drawn after the clip ends. Pattern and outline helpers return
 * path text in the same 100-unit square, while emblems are placed and scaled from a square centred
 * on zero. Nothing is cached, so each call paints a new texture.
 */
using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Content.Artwork;

/// <summary>Paints crests: a rimmed shape, a patterned field, an emblem, and initials on a band, a ribbon or a ring.</summary>
public static class CrestArt
{
    /// <summary>
    /// Pixels per side, which gives 3.84 pixels per drawing unit.
    /// </summary>
    private const int Size = 384;

    private static readonly Rgba Ink = Rgba.Hex(0x0A0F1E);

    public static Texture Paint(CrestDesign design, string name, string initials) =>
        Sketch.Square(Size, canvas => Draw(canvas, design, name, initials));

    private static void Draw(SKCanvas canvas, CrestDesign design, string name, string initials)
    {
        var outline = OutlineOf(design.Shape);
        // Half of this stroke lies inside the outline and is covered by the field, so 3 units of
        // rim stay visible. The outlines keep about 4 units from the picture's edge to leave room
        // for it.
        canvas.Stroke(outline, design.Color2, 6);
        canvas.Within(outline, () =>
        {
            DrawField(canvas, design);
            // The shapes with a ring or a band place their own initials here. They must match the
            // shapes left out of the ribbon test below, or a crest would carry its initials twice
            // or not at all.
            switch (design.Shape)
            {
                case CrestShape.Roundel: DrawRing(canvas, design, name, initials); break;
                case CrestShape.Heater or CrestShape.Pennant or CrestShape.Pointed: DrawBand(canvas, design, initials); break;
                case CrestShape.Diamond: DrawEmblem(canvas, design, 43, 0.42f); break;
                default: DrawEmblem(canvas, design, 40, 0.49f); break;
            }

            // A slanting sheen, light at the top left and dark at the bottom right, goes over
            // field and emblem alike. The ribbon is drawn later and stays flat.
            canvas.Fade(Sketch.Everything, new(20, 0), Rgba.White.WithAlpha(0.1f), new(70, 100), Ink.WithAlpha(0.2f));
        });
        canvas.Stroke(outline, Dark(design), 1.6f);
        // The ribbon waits until the clip has ended, because its tails reach past the outline.
        if (design.Shape is not (CrestShape.Roundel or CrestShape.Heater or CrestShape.Pennant or CrestShape.Pointed))
            DrawRibbon(canvas, design, initials);
    }

    /// <summary>
    /// Edges are 60% of the way from the first colour to the ink, so they keep a trace of the
    /// crest's own hue.
    /// </summary>
    private static Rgba Dark(CrestDesign design) => Rgba.Lerp(design.Color1, Ink, 0.6f);

    private static string OutlineOf(CrestShape shape) => shape switch
    {
        CrestShape.Heater => "M13 6 H87 V48 Q87 80 50 96 Q13 80 13 48Z",
        CrestShape.Crested => "M50 4 Q66 14 87 11 Q92 76 50 96 Q8 76 13 11 Q34 14 50 4Z",
        CrestShape.Pointed => "M22 5 H78 L88 15 V66 L50 96 L12 66 V15Z",
        CrestShape.Spade => "M24 5 Q50 13 76 5 L89 19 Q80 32 86 54 Q90 82 50 96 Q10 82 14 54 Q20 32 11 19Z",
        CrestShape.Pennant => "M10 9 Q50 1 90 9 Q86 68 50 96 Q14 68 10 9Z",
        CrestShape.Hexagon => "M50 4 L89 25 V75 L50 96 L11 75 V25Z",
        CrestShape.Diamond => "M50 4 Q78 20 95 48 Q76 78 50 96 Q24 78 5 48 Q22 20 50 4Z",
        CrestShape.Oval => Sketch.Ellipse(50, 50, 37, 46),
        _ => Sketch.Circle(50, 50, 46),
    };

    /// <summary>
    /// A dark field, with luminance under 0.2, is lightened with a fifth of the second colour,
    /// since darkening it further would hardly show. Any other field is darkened to 0.72.
    /// </summary>
    private static void DrawField(SKCanvas canvas, CrestDesign design)
    {
        // The pattern is a shade of the field, so that the emblem stands out at any size.
        var shade = design.Color1.Luminance < 0.2f ? Rgba.Lerp(design.Color1, design.Color2, 0.2f) : design.Color1 * 0.72f;
        canvas.Fill(Sketch.Everything, design.Color1);
        canvas.Fill(PatternOf(design.Field), shade);
    }

    /// <summary>
    /// Patterns cover the full square and rely on the caller's clip. Stripes start at 11.5, 33.5,
    /// 55.5 and 77.5, each 11 wide, so the last ends at 88.5 and the margins match. A plain or
    /// unknown field gives a path with no area, which fills nothing.
    /// </summary>
    private static string PatternOf(CrestField field) => field switch
    {
        CrestField.Stripes => Repeat(4, i => $"M{11.5f + 22 * i} 0 h11 V100 h-11Z"),
        CrestField.Hoops => Repeat(5, i => $"M0 {14 + 18 * i} H100 v9 H0Z"),
        CrestField.Halves => "M50 0 H100 V100 H50Z",
        CrestField.Sash => "M74 0 H100 V18 L26 100 H0 V82Z",
        CrestField.Chevron => Repeat(4, i => $"M0 {26 * i - 18} l50 32 l50 -32 v13 l-50 32 l-50 -32Z"),
        CrestField.Quarters => "M50 0 H100 V48 H0 V100 H50Z",
        CrestField.Rays => Repeat(12, i => $"M50 48 L{RayEnd(i - 0.25f)} L{RayEnd(i + 0.25f)}Z"),
        _ => "M0 0Z",
    };

    /// <summary>
    /// One ray is a twelfth of a turn, counted from straight down: ray 0 gives "50 128". The length
    /// of 80 carries the wedges past the farthest corner, about 72 units from the centre at (50,
    /// 48).
    /// </summary>
    private static string RayEnd(float ray) =>
        $"{50 + 80 * MathF.Sin(ray * MathF.Tau / 12)} {48 + 80 * MathF.Cos(ray * MathF.Tau / 12)}";

    private static string Repeat(int count, Func<int, string> shape) => string.Concat(Enumerable.Range(0, count).Select(shape));

    /// <summary>
    /// The outline is a new path owned by this method, hence the using. An emblem name that isn't
    /// in the table throws here, which is what the design's content check guards against. The edge
    /// is stroked first and half hidden by the fill; the right half is then repainted slightly
    /// darker, as if lit from the left.
    /// </summary>
    private static void DrawEmblem(SKCanvas canvas, CrestDesign design, float y, float scale) => canvas.At(50, y, scale, () =>
    {
        using var emblem = Emblems.Current.Outline(design.Emblem);
        using var edge = Sketch.Pen(Dark(design), 7);
        using var lit = Sketch.Brush(design.Color2);
        using var shaded = Sketch.Brush(Rgba.Lerp(design.Color2, design.Color1, 0.16f));
        canvas.DrawPath(emblem, edge);
        canvas.DrawPath(emblem, lit);
        canvas.Within("M0 -70 H70 V70 H0Z", () => canvas.DrawPath(emblem, shaded));
    });

    private static void DrawBand(SKCanvas canvas, CrestDesign design, string initials)
    {
        canvas.Fill("M0 0 H100 V28 H0Z", design.Color2);
        canvas.Stroke("M0 28 H100", Dark(design), 1.6f);
        canvas.Write(Spaced(initials), 50, 24, 21, design.Color1);
        // The emblem reaches 50 units from its centre before scaling, so at 57 with scale 0.48 its
        // top is at 33, clear of the band that ends at 28. The pennant narrows sooner and gets a
        // smaller emblem, placed higher.
        DrawEmblem(
            canvas, design, design.Shape == CrestShape.Pennant ? 54 : 57, design.Shape == CrestShape.Pennant ? 0.42f : 0.48f);
    }

    /// <summary>
    /// Tails come first because the ribbon must overlap their inner ends. They are mixed with ink
    /// so that they look folded behind.
    /// </summary>
    private static void DrawRibbon(SKCanvas canvas, CrestDesign design, string initials)
    {
        const string Tails = "M24 67 L5 64 L11 73 L6 83 L24 84Z M76 67 L95 64 L89 73 L94 83 L76 84Z";
        const string Ribbon = "M18 67 Q50 71 82 67 V85 Q50 89 18 85Z";
        canvas.Stroke(Tails, Dark(design), 2.4f);
        canvas.Fill(Tails, Rgba.Lerp(design.Color2, Ink, 0.25f));
        canvas.Stroke(Ribbon, Dark(design), 2.4f);
        canvas.Fill(Ribbon, design.Color2);
        canvas.Write(Spaced(initials), 50, 84.4f, 18.5f, design.Color1);
    }

    private static void DrawRing(SKCanvas canvas, CrestDesign design, string name, string initials)
    {
        // A stroke 16 wide at radius 39 fills the ring from 31 to 47, and the clip trims it at 46.
        // The thin line after it covers the inner edge.
        canvas.Stroke(Sketch.Circle(50, 50, 39), Dark(design), 16);
        canvas.Stroke(Sketch.Circle(50, 50, 30.5f), design.Color2, 1.6f);
        WriteAround(canvas, name.ToUpperInvariant(), radius: 34, design.Color2);
        // Letters at the bottom stand with their tops towards the centre, so their baseline is
        // further out, at 43, than the 34 used for the name. Both lines then sit in the same ring.
        WriteAround(canvas, $"• {initials} •", radius: -43, design.Color2);
        DrawEmblem(canvas, design, 50, 0.47f);
    }

    /// <summary>Writes along the top of a circle, or, with a negative radius, along its bottom.</summary>
    private static void WriteAround(SKCanvas canvas, string text, float radius, Rgba color)
    {
        const float LetterSize = 13, Tracking = 0.9f;
        using var font = Sketch.Lettering(LetterSize);
        // Starts half the text's length before the middle, tracking included, so the text is
        // centred. Empty text draws nothing.
        var along = -(font.MeasureText(text) + Tracking * text.Length) / 2;
        foreach (var letter in text.Select(char.ToString))
        {
            var width = font.MeasureText(letter) + Tracking;
            // Arc length over radius is the angle in radians: a letter centred 17 units along a
            // radius of 34 turns by 0.5, or about 29 degrees clockwise. A negative radius reverses
            // the turn and also puts the letter below the centre, so the text still reads from
            // left to right.
            var turn = (along + width / 2) / radius * Scalar.RadiansToDegrees;
            canvas.At(50, 50, 1, () => canvas.Write(letter, 0, -radius, LetterSize, color), turn);
            along += width;
        }
    }

    /// <summary>
    /// Up to three letters are spread out, so "ABC" becomes "A B C"; longer initials stay closed up
    /// to save width.
    /// </summary>
    private static string Spaced(string initials) => initials.Length > 3 ? initials : string.Join(' ', initials.ToCharArray());
}
