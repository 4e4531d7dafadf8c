/*
 * Produces two kinds of shirt picture from one set of pattern shapes. The mask is a black and
 * white pattern laid out flat, made once for each pattern and kept in a dictionary. The finished
 * shirt is painted anew on each call, with its own outline, sleeves, collar and shading. Both read
 * the same shapes, so changing a pattern alters the mask and the picture together.
 */
using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Content.Artwork;

/// <summary>
/// Shirt patterns, drawn on a shirt laid flat in a square of 100: the body from 20 to 80 across, and beside it the
/// sleeves from the top down to 40.
/// </summary>
public static class KitArt
{
    private const int Size = 256;
    private const string Sleeves = "M0 0 H20 V100 H0Z M80 0 H100 V100 H80Z";
    private const string ShirtOutline =
        "M39 6 Q50 10 61 6 L77 11 Q84 14 97 36 L82 45 L76 36 Q74 64 77 92 Q50 98 23 92 Q26 64 24 36 L18 45 L3 36 Q16 14 23 11Z";

    private static readonly Dictionary<KitPattern, Texture> Masks = [];

    /// <summary>
    /// Hands the cache's Clear to FreshStart. After a clear, the next request for a mask paints it
    /// again.
    /// </summary>
    static KitArt() => FreshStart.Register(Masks.Clear);

    /// <summary>The pattern alone: its red channel is the share of the second colour.</summary>
    public static Texture Mask(KitPattern pattern)
    {
        if (!Masks.TryGetValue(pattern, out var mask))
        {
            Masks[pattern] = mask = Sketch.Square(Size, canvas =>
            {
                // The black ground gives red 0, the first colour alone, and white gives red 1, the
                // second. Smoothed edges fall between and mix the two.
                canvas.Clear(SKColors.Black);
                canvas.Fill(ShapeOf(pattern), Rgba.White);
            });
        }

        return mask;
    }

    /// <summary>A finished picture of the shirt.</summary>
    public static Texture Shirt(Strip strip) => Sketch.Square(Size, canvas => DrawShirt(canvas, strip));

    private static void DrawShirt(SKCanvas canvas, Strip strip)
    {
        // The fill covers the inner half of this line, leaving a pale rim 1 unit wide.
        canvas.Stroke(ShirtOutline, Rgba.White.WithAlpha(0.55f), 2);
        canvas.Within(ShirtOutline, () =>
        {
            canvas.Fill(ShirtOutline, strip.Color1);
            // Patterns place the sleeves beside the body, but this shirt has slanted ones. The
            // clip keeps to the body so that the flat sleeve areas don't show, and the sleeve
            // pattern gets its own shapes below.
            canvas.Within("M23 0 H77 V100 H23Z", () => canvas.Fill(ShapeOf(strip.Pattern), strip.Color2));
            if (strip.Pattern == KitPattern.Sleeves)
                canvas.Fill("M0 0 H25 Q29 22 24 36 L0 70Z M100 0 H75 Q71 22 76 36 L100 70Z", strip.Color2);

            // Cuffs, collar and seams go over the pattern, and the shading comes last so that it
            // covers them too. The shirt's clip trims what runs over the edge.
            canvas.Stroke("M3 35 L19 44 M97 35 L81 44", strip.Color2, 6);
            canvas.Fill("M39 6 Q50 10 61 6 L50 21Z", strip.Color1 * 0.4f);
            canvas.Stroke("M38 6 L50 21 L62 6", strip.Color2, 4);
            canvas.Stroke("M24 11 Q28 24 24 36 M76 11 Q72 24 76 36", Rgba.Black.WithAlpha(0.2f), 0.8f);
            canvas.Fade(ShirtOutline, new(20, 10), Rgba.White.WithAlpha(0.14f), new(90, 90), Rgba.Black.WithAlpha(0.25f));
        });
    }

    /// <summary>
    /// Stripes split the 60-unit body into seven bands of about 8.6, with the second colour in the
    /// even ones, so both sides end in the first. Halves and quarters also fill the left sleeve.
    /// Plain gives an empty shape.
    /// </summary>
    private static string ShapeOf(KitPattern pattern) => pattern switch
    {
        KitPattern.Stripes => "M28.6 0 h8.6 V100 h-8.6Z M45.7 0 h8.6 V100 h-8.6Z M62.8 0 h8.6 V100 h-8.6Z",
        KitPattern.Hoops => "M0 22 H100 v13 H0Z M0 48 H100 v13 H0Z M0 74 H100 v13 H0Z",
        KitPattern.Halves => "M50 0 H80 V100 H50Z M0 0 H20 V100 H0Z",
        KitPattern.Sash => "M66 0 H80 V12 L34 100 H20 V88Z",
        KitPattern.Sleeves => Sleeves,
        KitPattern.Chevron => "M20 16 L50 40 L80 16 V34 L50 58 L20 34Z",
        KitPattern.Quarters => "M50 0 H80 V50 H20 V100 H50Z M0 0 H20 V100 H0Z",
        _ => "M0 0Z",
    };
}
