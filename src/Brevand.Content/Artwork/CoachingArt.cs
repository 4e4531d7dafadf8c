/*
 * Draws small teaching pictures from shared pieces: a goal, footballers, a ball, a target and a
 * flight trail. The pictures held in properties are painted once, when the class is initialised,
 * while the gamepad is painted anew on each call because its colours come from the caller. All of
 * them go through one helper that fixes the pixel size and so the scale. Later shapes cover
 * earlier ones, so the order of calls within a picture is its depth order, and the goal has to
 * come first.
 */
using Brevand.Content.Balls;
using Brevand.Content.Screens;
using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Content.Artwork;

/// <summary>Pictures of the flick games and of a gamepad, for the mode tiles and the tutorial. Each is 100 by 70.</summary>
internal static class CoachingArt
{
    /// <summary>
    /// The path is left open at the foot, so a stroke gives two posts and a bar. Filling or
    /// clipping closes it by itself, which gives the goal mouth from 14 to 86 across and 10 to 40
    /// down.
    /// </summary>
    private const string Frame = "M14 40 V10 H86 V40";

    public static Texture Penalty { get; } = Picture(canvas =>
    {
        DrawGoal(canvas);
        // A negative turn is anticlockwise, so the raised gloves swing to the left while the
        // target at x 76 lies to the right: the keeper dives the wrong way.
        canvas.At(41, 33, 1, () => DrawKeeper(canvas), turn: -58);
        DrawTarget(canvas, 76, 18);
        DrawFlight(canvas, "M47 58 Q58 36 75.5 18 L76.5 18.6 Q63 38 55 61Z");
        DrawBall(canvas, 50, 59, 7);
    });

    public static Texture FreeKick { get; } = Picture(canvas =>
    {
        DrawGoal(canvas);
        DrawTarget(canvas, 76, 18);
        // Four defenders stand 8.5 apart. Their heads reach up to about y 30 (43 - 14 * 0.92), and
        // the trail drawn after them passes above at about y 19.
        foreach (var x in (float[])[49, 57.5f, 66, 74.5f])
            canvas.At(x, 43, 0.92f, () => DrawDefender(canvas));
        DrawFlight(canvas, "M28 58 Q30 10 76 17.4 L76 18.6 Q37 16 35 60Z");
        DrawBall(canvas, 31, 59, 7);
    });

    public static Texture Swipe { get; } = Picture(canvas =>
    {
        DrawGoal(canvas);
        canvas.At(46, 30, 0.85f, () => DrawKeeper(canvas));
        DrawTarget(canvas, 76, 18);
        DrawBall(canvas, 46, 61, 6);
        canvas.Stroke("M50 55 Q56 40 67 29", Theme.Accent, 1.6f);
        // The arrowhead is modelled pointing up. Turning it 44 degrees clockwise lines it up with
        // the end of the curve, which runs from (56, 40) to (67, 29), close to 45 degrees.
        canvas.At(67, 29, 1, () => canvas.Fill("M0 -5 L4 2 H-4Z", Theme.Accent), turn: 44);
        canvas.Glow(56, 44, 6, Theme.Accent);
        canvas.At(56, 44, 0.8f, () => DrawPointer(canvas));
    });

    public static Texture Keeping { get; } = Picture(canvas =>
    {
        DrawGoal(canvas);
        canvas.At(50, 30, 0.85f, () => DrawKeeper(canvas));
        canvas.Stroke("M38 29 H24 M28 25 L24 29 L28 33 M62 29 H76 M72 25 L76 29 L72 33", Theme.Accent, 1.8f);
        DrawBall(canvas, 50, 59, 6);
    });

    /// <summary>A gamepad whose buttons wear the colours of the tutorial's legend.</summary>
    public static Texture Gamepad(Rgba north, Rgba east, Rgba south, Rgba west, Rgba shoulder, Rgba cross) => Picture(canvas =>
    {
        const string Shell =
            "M30 14 H70 Q84 14 89 30 L95 54 Q96 65 87 65 Q81 65 71 50 H29 Q19 65 13 65 Q4 65 5 54 L11 30 Q16 14 30 14Z";
        // The shoulder buttons are drawn before the shell, which then hides their lower edge. Only
        // the left one takes the caller's colour.
        canvas.Stroke("M20 14 Q25 10 34 10.5", shoulder, 4);
        canvas.Stroke("M80 14 Q75 10 66 10.5", Theme.Raised, 4);
        canvas.Fade(Shell, new(0, 14), Rgba.Hex(0x3A5188), new(0, 65), Rgba.Hex(0x1A2848));
        canvas.Stroke(Shell, Rgba.Hex(0x6F8AC4), 0.5f);
        canvas.Fill(Sketch.Circle(25, 28, 7.5f) + Sketch.Circle(61, 41, 6) + Sketch.Circle(39, 41, 6.8f), Theme.Ground);
        canvas.Fill(Sketch.Circle(25, 28, 5.2f), Theme.Text);
        canvas.Fill(Sketch.Circle(61, 41, 4) + "M37.3 36 h3.4 v10 h-3.4Z" + Sketch.Circle(44, 25, 1.8f), Rgba.Hex(0x4A6090));
        // Just the left and right arms of the cross are coloured. The upright bar between them was
        // filled with a neutral colour in the step before.
        canvas.Fill("M34 39.3 h3.3 v3.4 H34Z M40.7 39.3 H44 v3.4 h-3.3Z", cross);
        canvas.Fill(Sketch.Circle(56, 25, 1.8f), Theme.Muted);
        (float, float, Rgba)[] buttons = [(75, 21.5f, north), (81.5f, 28, east), (75, 34.5f, south), (68.5f, 28, west)];
        foreach (var (x, y, color) in buttons)
            canvas.Fill(Sketch.Circle(x, y, 3.3f), color);
    });

    /// <summary>
    /// At 900 pixels for 100 units the scale is 9, so 630 pixels make 70 units of height. Changing
    /// one number alone would change the height that the coordinates can use.
    /// </summary>
    private static Texture Picture(Action<SKCanvas> draw) => Sketch.Picture(900, 630, draw);

    private static void DrawGoal(SKCanvas canvas)
    {
        var grass = Rgba.Hex(0x27B560);
        // The vertical squeeze turns a round glow of radius 50 into a flat patch 18.5 units high
        // on either side of its centre. It is drawn twice to thicken it: halfway out, an opacity
        // of 0.3 becomes 1 - 0.7 * 0.7 = 0.51.
        canvas.At(50, 51, 1, () =>
        {
            canvas.Scale(1, 0.37f);
            canvas.Glow(0, 0, 50, grass);
            canvas.Glow(0, 0, 50, grass);
        });
        canvas.Fill(Frame, Theme.Night.WithAlpha(0.4f));
        // Two families of diagonals, 4 units apart, cross to form the net. Each line drops 30, the
        // full height of the goal. The starts run from -16 to 84 and from 14 to 114, beyond the
        // posts, so that the corners are covered too; the clip below trims the excess.
        var mesh = string.Concat(Enumerable.Range(0, 26).Select(i => $"M{i * 4 - 16} 10 l30 30 M{i * 4 + 14} 10 l-30 30"));
        canvas.Within(Frame, () => canvas.Stroke(mesh, Rgba.White.WithAlpha(0.3f), 0.25f));
        canvas.Stroke("M6 40 H94 M11 40 L6 48 H94 L89 40", Rgba.White.WithAlpha(0.5f), 0.5f);
        canvas.Stroke(Frame, Rgba.White, 1.8f);
    }

    private static void DrawTarget(SKCanvas canvas, float x, float y)
    {
        canvas.Glow(x, y, 11, Theme.Gold.WithAlpha(0.7f));
        canvas.Stroke(Sketch.Circle(x, y, 5.5f) + Sketch.Circle(x, y, 2.4f), Theme.Gold, 1);
    }

    /// <summary>
    /// The trail is a thin closed shape, not a line, so that it can taper. The blend depends on
    /// height alone: faint white at y 62 near the ball, gold at y 20 near the target.
    /// </summary>
    private static void DrawFlight(SKCanvas canvas, string trail) =>
        canvas.Fade(trail, new(0, 62), Rgba.White.WithAlpha(0.25f), new(0, 20), Theme.Gold);

    /// <summary>
    /// The first ball model's picture is copied to a bitmap and an image, both released here after
    /// drawing. The shadow goes down first, slightly right and low, so the ball hides most of it.
    /// </summary>
    private static void DrawBall(SKCanvas canvas, float x, float y, float radius)
    {
        using var bitmap = BallModels.Picture(0).ToBitmap();
        using var ball = SKImage.FromBitmap(bitmap);
        canvas.Fill(Sketch.Ellipse(x + 1, y + radius * 0.9f, radius, radius * 0.28f), Theme.Night.WithAlpha(0.45f));
        canvas.DrawImage(
            ball, new SKRect(x - radius, y - radius, x + radius, y + radius), new SKSamplingOptions(SKCubicResampler.Mitchell));
    }

    /// <summary>
    /// Arms are stroked after the body so that they overlap the shirt, and the gloves come last to
    /// cover the ends of the sleeves.
    /// </summary>
    private static void DrawKeeper(SKCanvas canvas)
    {
        DrawFootballer(canvas, Rgba.Hex(0xFFB020), legs: "M-1.8 3 L-4 8 L-4.6 13 M1.8 3 L4 8 L4.6 13");
        canvas.Stroke("M-3 -7 L-7 -10 L-8.4 -15 M3 -7 L7 -10 L8.4 -15", Rgba.Hex(0xFFB020), 2.3f);
        canvas.Fill(Sketch.Circle(-8.7f, -16.4f, 1.8f) + Sketch.Circle(8.7f, -16.4f, 1.8f), Rgba.White);
    }

    /// <summary>
    /// Bare arms meet in front of the shorts; the short sleeves are then stroked over their upper
    /// part.
    /// </summary>
    private static void DrawDefender(SKCanvas canvas)
    {
        DrawFootballer(canvas, Rgba.Hex(0xF0F4FA), legs: "M-1.7 3 L-1.9 8 V13 M1.7 3 L1.9 8 V13");
        canvas.Stroke("M-3.6 -6.5 L-3.8 -2.5 L0 1 L3.8 -2.5 L3.6 -6.5", Rgba.Hex(0xC98B62), 1.6f);
        canvas.Stroke("M-3.4 -7 L-3.7 -5 M3.4 -7 L3.7 -5", Rgba.Hex(0xCBD6E8), 2.2f);
    }

    /// <summary>
    /// The origin is at the waist, with the hair up to y -14 and the feet near y 14. One leg path
    /// is stroked three times: skin throughout, shirt colour below 8.6 as socks, dark below 12.6 as
    /// boots. Each stroke is wider than the last so that no earlier colour shows at the sides.
    /// Shorts then hide the tops of the legs, and the shirt is last to cover the neck and
    /// waistband.
    /// </summary>
    private static void DrawFootballer(SKCanvas canvas, Rgba shirt, string legs)
    {
        var skin = Rgba.Hex(0xC98B62);
        canvas.Stroke(legs, skin, 2.3f);
        canvas.Within("M-9 8.6 H9 V16 H-9Z", () => canvas.Stroke(legs, shirt, 2.4f));
        canvas.Within("M-9 12.6 H9 V16 H-9Z", () => canvas.Stroke(legs, Theme.Night, 2.8f));
        canvas.Fill("M-3 0 H3 L4 5.4 L0.6 5.8 L0 3.6 L-0.6 5.8 L-4 5.4Z", Theme.Ground);
        canvas.Fill("M-0.9 -10 h1.8 v3 h-1.8Z" + Sketch.Ellipse(0, -11.2f, 1.9f, 2.3f), skin);
        canvas.Fill("M-2 -11.4 Q-2.2 -14 0 -14 Q2.2 -14 2 -11.4 Q0 -13 -2 -11.4Z", Rgba.Hex(0x2A1A12));
        canvas.Fade("M-3.9 -7.8 Q0 -9 3.9 -7.8 L3 0.8 H-3Z", new(-4, 0), shirt, new(5, 0), shirt * 0.8f);
    }

    /// <summary>
    /// The tip is at the origin, so the caller's point is where it points. The fill hides the inner
    /// half of the outline and leaves 0.8 units of dark edge.
    /// </summary>
    private static void DrawPointer(SKCanvas canvas)
    {
        const string Arrow = "M0 0 V15 L3.8 11.6 L6.4 17.4 L9 16.2 L6.4 10.6 H11.2Z";
        canvas.Stroke(Arrow, Theme.Night, 1.6f);
        canvas.Fill(Arrow, Rgba.White);
    }
}
