/*
 * Paints one poster for each time of day when the class is initialised, then serves them by index.
 * All posters share the same drawing steps and differ only in a small record of colours, the
 * position of the disc in the sky and whether the lamps are on. The layers run from far to near:
 * sky, floodlights, stand, pitch. Each layer hides the lower edge of the one behind, so their
 * order can't be changed freely.
 */
using Brevand.Content.Screens;
using Brevand.Data;
using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Content.Artwork;

/// <summary>A poster of the ground at each time of day, 100 units wide and 128 high.</summary>
public static class GroundPostcards
{
    /// <summary>
    /// The width sets the scale of 7.36 pixels per unit, and 942 pixels then give the 128 units of
    /// height. Change both together.
    /// </summary>
    private const int Width = 736;
    private const int Height = 942;
    private const string Pitch = "M0 88H100V128H0Z";

    /// <summary>
    /// The order must follow the numeric values of DayTimes, because the lookup casts the time
    /// straight to an index. A value with no poster here would throw.
    /// </summary>
    private static readonly Texture[] Posters =
    [
        Poster(new(0x4F8FD8, 0xFFD9BC, 0x33507F, 0x3A9A58, 0xFFF4D6, new(24, 52), IsLit: false)),
        Poster(new(0x1F74D6, 0xBFE6FF, 0x3C4E78, 0x47B04F, 0xFFF3B0, new(60, 22), IsLit: false)),
        Poster(new(0x050B24, 0x2349A0, 0x111C3C, 0x26994C, 0xE6EEFF, new(54, 18), IsLit: true)),
    ];

    public static Texture At(DayTimes time) => Posters[(int)time];

    private static Texture Poster(Light light) => Sketch.Picture(Width, Height, canvas =>
    {
        // The rounded clip stays in force for the whole poster, so every layer gets the same
        // corners.
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(0, 0, 100, 128), 1.5f), antialias: true);
        DrawSky(canvas, light);
        DrawFloodlight(canvas, 13, light);
        DrawFloodlight(canvas, 87, light);
        DrawStand(canvas, Rgba.Hex(light.Stand));
        DrawPitch(canvas, Rgba.Hex(light.Grass));
    });

    private static void DrawSky(SKCanvas canvas, Light light)
    {
        canvas.Fade("M0 0H100V90H0Z", new(0, 0), Rgba.Hex(light.Zenith), new(0, 68), Rgba.Hex(light.Horizon));
        var scatter = new Dice(3);
        var starlight = Rgba.White.WithAlpha(0.6f);
        // The lamp flag is part of the loop condition, so a poster without lamps draws no stars.
        // They keep to the upper 50 units.
        for (var star = 0; light.IsLit && star < 70; star++)
            canvas.Fill(Sketch.Circle(scatter.Range(0f, 100), scatter.Range(0f, 50), 0.2f), starlight);

        var disc = Rgba.Hex(light.Disc);
        canvas.Glow(light.Sun.X, light.Sun.Y, light.IsLit ? 16 : 40, disc.WithAlpha(0.6f));
        canvas.Fill(Sketch.Circle(light.Sun.X, light.Sun.Y, light.IsLit ? 4.5f : 7), disc);
    }

    private static void DrawFloodlight(SKCanvas canvas, float x, Light light)
    {
        var steel = Rgba.Hex(light.Stand) * 0.8f;
        // The mast widens from 0.8 to 2.2 units and ends at y 70, where the stand drawn later
        // hides its foot.
        canvas.Fill($"M{x - 0.4f} 38h.8l.7 32h-2.2ZM{x - 6} 31h12v7.5h-12Z", steel);
        var glass = Rgba.White.WithAlpha(light.IsLit ? 1 : 0.4f);
        // Eight lamps in two rows of four. The remainder gives the column and the whole-number
        // division the row: lamp 5 is in column 1 of row 1, at x - 1.4 and y 36.2.
        for (var lamp = 0; lamp < 8; lamp++)
            canvas.Fill(Sketch.Circle(x - 4.2f + lamp % 4 * 2.8f, 33.3f + lamp / 4 * 2.9f, 1), glass);
        if (light.IsLit)
            canvas.Glow(x, 35, 24, Rgba.White.WithAlpha(0.55f));
    }

    private static void DrawStand(SKCanvas canvas, Rgba concrete)
    {
        canvas.Fade("M0 58Q50 72 100 58V90H0Z", new(0, 60), concrete * 0.55f, new(0, 88), concrete * 1.2f);
        var scatter = new Dice(5);
        Rgba[] shirts = [Rgba.Hex(0xE8EEF8), Theme.Accent, Theme.Blue, Rgba.Hex(0x8494B8)];
        for (var tier = 0; tier < 9; tier++)
        {
            for (var seat = 0; seat < 60; seat++)
            {
                var x = 0.8f + seat * 1.67f;
                // The top row follows the sag of the stand's upper edge, 7 units in the middle
                // (0.0028 * 50 * 50), and the rows flatten out towards a straight one at y 84.
                // Dividing by 8f keeps the fraction; whole-number division would put eight of the
                // nine rows at the top.
                var y = float.Lerp(63 + 0.0028f * x * (100 - x), 84, tier / 8f);
                var fan = $"M{x - 0.6f} {y + 1}q.6-1.6 1.2 0Z{Sketch.Circle(x, y - 0.1f, 0.33f)}";
                // Every tenth seat is left empty, which lines up over the tiers as aisles.
                if (seat % 10 != 9)
                    canvas.Fill(fan, scatter.Pick(shirts).WithAlpha(0.7f));
            }
        }

        // This curved strip covers the stand's upper edge, and the one below forms the wall that
        // meets the pitch at y 88.
        canvas.Fill("M0 56Q50 72 100 56v3.5Q50 74 0 59.5Z", concrete * 1.5f);
        canvas.Fill("M0 85.6H100V88H0Z", Theme.Ground);
    }

    private static void DrawPitch(SKCanvas canvas, Rgba grass)
    {
        canvas.Fade(Pitch, new(0, 88), grass * 1.1f, new(0, 128), grass * 0.7f);
        // Stripes fan out from the middle for perspective: distances from x 50 are 2.6 times as
        // large at the bottom. With stripe 1 the top runs from 60 to 70 and the bottom from 76 to
        // 102.
        for (var stripe = -5; stripe < 5; stripe += 2)
            canvas.Fill($"M{50 + stripe * 10} 88h10L{50 + (stripe + 1) * 26} 128h-26Z", Rgba.White.WithAlpha(0.07f));

        var chalk = Rgba.White.WithAlpha(0.85f);
        canvas.Stroke("M0 90.5H100M24 90.5 19 98H81L76 90.5M38 90.5 37 93.3H63L62 90.5M41 98Q50 102 59 98", chalk, 0.4f);
        canvas.Stroke("M0 117H100" + Sketch.Ellipse(50, 117, 26, 7), chalk, 0.5f);
        // The goal rises above the pitch's top edge, over the wall and stand. Its frame is left
        // open along the goal line.
        canvas.Fill("M43 90.5V84.5H57V90.5Z", Rgba.White.WithAlpha(0.25f));
        canvas.Stroke("M43 90.5V84.5H57V90.5", Rgba.White, 0.5f);
    }

    /// <summary>
    /// Colours are hex numbers and Sun is in poster units. IsLit also shrinks the disc and its
    /// glow.
    /// </summary>
    private sealed record Light(uint Zenith, uint Horizon, uint Stand, uint Grass, uint Disc, Vector2 Sun, bool IsLit);
}
