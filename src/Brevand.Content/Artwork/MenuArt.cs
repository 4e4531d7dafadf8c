/*
 * Paints menu backgrounds and stand-alone light effects once, when the class is initialised. The
 * stadium is built in two stages: sky, crowd and turf go into a blurred layer, then dark veils and
 * floodlights are laid over it unblurred. One roof curve positions the stands and the lamps, and
 * the horizon line joins stands and turf, so changes to either move several parts together. The
 * rays are computed pixel by pixel instead of being drawn as shapes.
 */
using Brevand.Content.Screens;
using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Content.Artwork;

/// <summary>The menu's scenery: the floodlit ground behind the home screen, and bursts of light.</summary>
internal static class MenuArt
{
    /// <summary>
    /// The height where the stands end and the turf begins. The stadium picture is twice as wide as
    /// high, so its units run from 0 to 50 down.
    /// </summary>
    private const float Horizon = 33;

    /// <summary>
    /// These colours must stay above the pictures: static initialisers run in the order they are
    /// written, and the stadium reads both.
    /// </summary>
    private static readonly Rgba Floodlight = Rgba.Hex(0xCFE4FF);
    private static readonly Rgba Night = Rgba.Hex(0x050B1A);

    /// <summary>A stadium at night, out of focus, as wide as the widest window.</summary>
    public static Texture Stadium { get; } = Sketch.Picture(1280, 640, canvas =>
    {
        using var lens = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(0.11f, 0.11f) };
        canvas.Clear(Night.ToSkia());
        // What is drawn up to Restore is collected in a layer and blurred as one. The blur is in
        // drawing units, so 0.11 is about 1.4 pixels here.
        canvas.SaveLayer(lens);
        canvas.Fade(Sketch.Everything, new(0, 0), Night, new(0, 20), Rgba.Hex(0x143A86));
        DrawStands(canvas);
        DrawTurf(canvas);
        canvas.Restore();
        // Darkens the left: opacity 0.75 up to x 10, 0.6 at x 41 and nothing from x 72. The
        // floodlights come after it so that they keep their full brightness.
        canvas.Bands(
            Sketch.Everything, new(10, 0), new(72, 0), Night.WithAlpha(0.75f), Night.WithAlpha(0.6f), Night.WithAlpha(0));
        foreach (var x in (float[])[73.5f, 95])
            DrawFloodlight(canvas, x, RoofAt(x) - 0.6f);
        canvas.Fade(Sketch.Everything, new(0, 39), Night.WithAlpha(0), new(0, 50), Night.WithAlpha(0.85f));
    });

    /// <summary>White rays that fade outwards, to tint and turn behind a prize.</summary>
    public static Texture Rays { get; } = Texture.FromPixels(384, 384, uv =>
    {
        var fromCentre = uv * 2 - Vector2.One;
        // Multiplying the angle by 14 gives 14 rays. It has to be a whole number for the pattern
        // to meet where the angle wraps round.
        var ray = Scalar.SmoothStep(-0.2f, 0.4f, MathF.Sin(MathF.Atan2(fromCentre.Y, fromCentre.X) * 14));
        // Halfway out, the opacity is about 0.38 on a ray and 0.13 between rays. The clamp must
        // come before the power, because corners lie more than 1 from the centre and a negative
        // base would give NaN.
        return Rgba.White.WithAlpha((0.35f + 0.65f * ray) * MathF.Pow(Scalar.Clamp01(1 - fromCentre.Length()), 1.4f));
    });

    /// <summary>The crest of a team that is not known yet.</summary>
    public static Texture UnknownCrest { get; } = Sketch.Square(128, canvas =>
    {
        const string Shield = "M16 10 H84 V48 Q84 78 50 94 Q16 78 16 48Z";
        canvas.Fill(Shield, Theme.Raised);
        canvas.Stroke(Shield, Rgba.Hex(0x4A6090), 4);
        canvas.Write("?", 50, 68, 58, Theme.Muted);
    });

    /// <summary>
    /// A shallow curve, lowest on the screen at x 55, where it is 12, and rising to about 4.8 at x
    /// 0.
    /// </summary>
    private static float RoofAt(float x) => 12 - (x - 55) * (x - 55) / 420;

    private static void DrawStands(SKCanvas canvas)
    {
        Rgba[] scarves = [Rgba.Hex(0x3E6FD8), Rgba.Hex(0x8FB4F5), Rgba.Hex(0x27407A), Rgba.Hex(0xE8C9A8), Rgba.Hex(0x2BB673)];
        var dice = new Dice(7);
        using var brush = Sketch.Brush(Rgba.White);
        canvas.Fade(Tier(0, 1), new(0, 8), Rgba.Hex(0x070F26), new(0, Horizon), Rgba.Hex(0x162C5E));
        // Rows of dots run from near the roof to near the pitch. Lower rows have larger and
        // potentially brighter dots, which makes them look closer. One brush is recoloured for
        // each dot, which saves parsing a path and making a paint for each of thousands.
        for (var row = 0.1f; row < 0.95f; row += 0.03f)
        {
            for (var x = dice.Range(0, 0.5f); x < 100; x += dice.Range(0.35f, 0.7f))
            {
                brush.Color = dice.Pick(scarves).WithAlpha(dice.Range(0.1f, 0.35f + 0.5f * row)).ToSkia();
                canvas.DrawCircle(x, float.Lerp(RoofAt(x), Horizon, row) + dice.Range(-0.1f, 0.1f), 0.16f + 0.1f * row, brush);
            }
        }

        // The dark bands are laid over the crowd, hiding its dots at the roof and between the two
        // tiers. The blue strip fits inside the lower band.
        canvas.Fill(Tier(0, 0.08f) + Tier(0.48f, 0.55f), Night);
        canvas.Fill(Tier(0.505f, 0.52f), Rgba.Hex(0x4DA3FF, 0.8f));
        for (var flash = 0; flash < 70; flash++)
            canvas.Glow(dice.Range(0, 100f), dice.Range(15, Horizon - 2), dice.Range(0.3f, 0.9f), Floodlight);
        for (var board = 0; board < 10; board++)
            canvas.Fill($"M{board * 10} {Horizon - 1.4f} h9.8 v1.4 h-9.8Z", Rgba.Hex(board % 2 == 0 ? 0x23C574u : 0x2358C8u));
    }

    /// <summary>A band of the stands, from 0 at the roof to 1 at the pitch.</summary>
    private static string Tier(float from, float to)
    {
        // Blends from the roof's height at this x to the horizon, so the curve flattens towards
        // the pitch: halfway down at x 55 is 22.5.
        string Edge(float row, float x) => $"{x} {float.Lerp(RoofAt(x), Horizon, row)} ";
        var steps = Enumerable.Range(0, 21).Select(step => step * 5f).ToArray();
        // Goes along one edge to the right and back along the other to the left, which makes a
        // closed band that doesn't cross itself.
        return "M" + string.Concat(
            steps.Select(x => Edge(from, x)).Concat(Enumerable.Reverse(steps).Select(x => Edge(to, x)))) + "Z";
    }

    private static void DrawTurf(SKCanvas canvas)
    {
        canvas.Fade($"M0 {Horizon} H100 V50 H0Z", new(0, Horizon), Rgba.Hex(0x2E9A4E), new(0, 50), Rgba.Hex(0x12652F));
        // Stripes spread from a vanishing line at x 64, 3.4 times as far from it at the bottom.
        // The one from 52 to 58 ends up from 23.2 to 43.6. Starting at -20 and ending past 100
        // fills the corners at the horizon.
        for (var x = -20; x < 120; x += 12)
            canvas.Fill($"M{x} {Horizon} h6 L{64 + (x + 6 - 64) * 3.4f} 50 H{64 + (x - 64) * 3.4f}Z", Night.WithAlpha(0.14f));
        canvas.Stroke($"M0 {Horizon + 1} H100" + Sketch.Ellipse(76, 43, 24, 4.6f), Rgba.White.WithAlpha(0.45f), 0.22f);
    }

    private static void DrawFloodlight(SKCanvas canvas, float x, float y)
    {
        // Beams lean nine tenths of the way towards x 84, so the two lights cross the same stretch
        // of pitch.
        var reach = x + (84 - x) * 0.9f;
        // Seven beams of growing width lie over one another. Each is only 0.04 opaque, but they
        // add up in the middle to about 0.25 and thin out at the sides, which softens the edges.
        for (var spread = 4; spread <= 16; spread += 2)
        {
            var beam = $"M{x - 2} {y} h4 L{reach + spread} 46 h{-2 * spread}Z";
            canvas.Fade(beam, new(x, y), Floodlight.WithAlpha(0.04f), new(x, 44), Floodlight.WithAlpha(0));
        }

        canvas.Glow(x, y, 15, Rgba.Hex(0x5C9BFF, 0.55f));
        canvas.Glow(x, y, 5.5f, Floodlight);
        // Ten lamps in two rows of five, drawn last so that the glows don't veil them.
        for (var lamp = 0; lamp < 10; lamp++)
            canvas.Fill(Sketch.Circle(x - 1.8f + lamp % 5 * 0.9f, y - 0.45f + lamp / 5 * 0.9f, 0.34f), Rgba.White);
    }
}
