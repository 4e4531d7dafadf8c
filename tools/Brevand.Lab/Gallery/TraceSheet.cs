using Brevand.Content.Screens;
using Brevand.Data;
using Brevand.Lab.Driving;
using Brevand.MatchEngine.Players;
using Brevand.Runtime.Assets;
using SkiaSharp;
using static Brevand.Content.Stadium.PitchDimensions;

namespace Brevand.Lab.Gallery;

/// <summary>
/// The pitch seen from above, with the clubs named along the top and a key along the bottom, on which a passage's paths
/// and marks are drawn.
/// </summary>
internal sealed class TraceSheet : IDisposable
{
    private const float PixelsPerMetre = 12;
    private const float Margin = 3;
    private const float CaptionSize = 30;
    private const float KeySize = 24;
    private const float TextLeft = 16;
    private const float KeySwatch = 28;
    private const float KeyGap = 28;

    /// <summary>Metres between two samples that no player runs, and no ball flies, in one.</summary>
    private const float PlayerJump = 4;
    private const float BallJump = 15;

    private const byte ChalkAlpha = 170;

    public static readonly SKColor Grass = new(0x2E, 0x6B, 0x3A);
    public static readonly SKColor[] Sides = [new(0xF0, 0x5A, 0x4A), new(0x5A, 0xB4, 0xF5)];

    /// <summary>The man whose run the trace is about.</summary>
    public static readonly SKColor Subject = new(0xF2, 0x4F, 0xE0);

    private readonly SKBitmap sheet;
    private readonly SKCanvas canvas;
    private readonly SKTypeface face = SKTypeface.FromFile(ContentFile.PathOf(Theme.DisplayFontFile));

    public TraceSheet(GameDriver game)
    {
        sheet = new SKBitmap((int)((Length + 2 * Margin) * PixelsPerMetre), (int)((Width + 2 * Margin) * PixelsPerMetre));
        canvas = new SKCanvas(sheet);
        canvas.Clear(Grass);
        DrawMarkings();

        var (home, away) = (game.Match.GameTeam1.Team, game.Match.GameTeam2.Team);
        var caption = $"{home.Team.TeamName}  v  {away.Team.TeamName}    "
            + $"{Named(home.Formation)}, {home.TacticPresetType}  /  {Named(away.Formation)}, {away.TacticPresetType}";
        using var font = new SKFont(face, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(caption.ToUpperInvariant(), TextLeft, CaptionSize, SKTextAlign.Left, font, ink);
    }

    /// <summary>How strongly a path stands out: the men around the one that matters recede.</summary>
    public enum Ink
    {
        Faint,
        Plain,
        Bold,
    }

    /// <summary>How an entry of the key is shown beside its words.</summary>
    public enum Swatch
    {
        Line,
        Thin,
        Dashes,
        Ring,

        /// <summary>Words about the whole picture, with no mark of their own.</summary>
        None,
    }

    public static string Named(Formations formation) => formation.ToString().Replace('_', '-').Trim('-');

    /// <summary>A clock reading as the score bug shows it.</summary>
    public static string Clock(float minutes) => $"{(int)minutes}:{(int)(minutes % 1 * 60):00}";

    /// <summary>The picture, which is no longer drawn on.</summary>
    public SKBitmap Finish()
    {
        canvas.Dispose();
        return sheet;
    }

    public void Dispose()
    {
        canvas.Dispose();
        face.Dispose();
    }

    /// <summary>A man's path, a dot where it began and a ring where it ended; a keeper's marks are gold.</summary>
    public void Path(IReadOnlyList<Vector3> path, SKColor colour, bool isKeeper, Ink ink = Ink.Plain)
    {
        Trail(path, colour, ink);
        var (ring, alpha) = ink switch
        {
            Ink.Faint => (7f, (byte)150),
            Ink.Plain => (9f, (byte)255),
            _ => (11f, (byte)255),
        };
        using var start = new SKPaint { Color = (isKeeper ? SKColors.Gold : colour).WithAlpha(alpha), IsAntialias = true };
        canvas.DrawCircle(ToPicture(path[0]), (ring - 1) / 2, start);
        Mark(path[^1], colour, isKeeper, ring, alpha);
    }

    /// <summary>Every man's path through the whole passage, one of them in the subject's colour, and the ball's.</summary>
    public void Everyone(Passage passage, PlayerBase? subject = null)
    {
        var last = passage.Count - 1;
        foreach (var player in passage.Players)
            Path(passage.PathOf(player, 0, last), player == subject ? Subject : Sides[player.GameTeam.TeamId], player.IsGK);
        Ball(passage.BallPath(0, last));
    }

    /// <summary>A path alone, without its marks.</summary>
    public void Trail(IReadOnlyList<Vector3> path, SKColor colour, Ink ink = Ink.Plain)
    {
        var (alpha, width) = ink switch
        {
            Ink.Faint => ((byte)70, 2f),
            Ink.Plain => ((byte)150, 3f),
            _ => ((byte)255, 5f),
        };
        using var trail = Stroke(colour.WithAlpha(alpha), width);
        DrawLine(path, trail, PlayerJump);
    }

    /// <summary>A ringed disc: where a man ended, or where he stood on average.</summary>
    public void Mark(Vector3 at, SKColor colour, bool isKeeper, float radius = 9, byte alpha = 255)
    {
        using var fill = new SKPaint { Color = (isKeeper ? SKColors.Gold : colour).WithAlpha(alpha), IsAntialias = true };
        using var rim = Stroke(SKColors.Black.WithAlpha(alpha), 2);
        canvas.DrawCircle(ToPicture(at), radius, fill);
        canvas.DrawCircle(ToPicture(at), radius, rim);
    }

    /// <summary>The ball's path, dashed, and the ball where it ended.</summary>
    public void Ball(IReadOnlyList<Vector3> path)
    {
        using var trail = Dashes(SKColors.White, 2);
        DrawLine(path, trail, BallJump);
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(ToPicture(path[^1]), 6, fill);
    }

    /// <summary>A ring round a point of the pitch, of a radius in pixels.</summary>
    public void Ring(Vector3 at, SKColor colour, float radius, bool isDashed = false)
    {
        using var paint = isDashed ? Dashes(colour, 3) : Stroke(colour, 3);
        canvas.DrawCircle(ToPicture(at), radius, paint);
    }

    /// <summary>A straight line with a head, for a kick from one point to another.</summary>
    public void Arrow(Vector3 from, Vector3 to, SKColor colour)
    {
        const float Head = 16;
        const float Spread = 0.45f;
        var (tail, tip) = (ToPicture(from), ToPicture(to));
        using var paint = Stroke(colour, 4);
        canvas.DrawLine(tail, tip, paint);
        var back = tail - tip;
        var angle = MathF.Atan2(back.Y, back.X);
        foreach (var side in (float[])[-Spread, Spread])
            canvas.DrawLine(tip, tip + new SKPoint(MathF.Cos(angle + side) * Head, MathF.Sin(angle + side) * Head), paint);
    }

    /// <summary>Joins points in their order, with a dot at each.</summary>
    public void Chain(IReadOnlyList<Vector3> points, SKColor colour)
    {
        using var line = Stroke(colour, 4);
        using var dot = new SKPaint { Color = colour, IsAntialias = true };
        for (var i = 0; i < points.Count; i++)
        {
            if (i > 0)
                canvas.DrawLine(ToPicture(points[i - 1]), ToPicture(points[i]), line);
            canvas.DrawCircle(ToPicture(points[i]), 4, dot);
        }
    }

    /// <summary>Says along the bottom what the marks are, each entry after a sample of its mark, in one line that fits.</summary>
    public void Key(params (Swatch Swatch, SKColor Colour, string Text)[] entries)
    {
        using var font = new SKFont(face, KeySize);
        var words = entries.Select(entry => entry.Text.ToUpperInvariant()).ToArray();
        var width = words.Sum(text => font.MeasureText(text)) + entries.Length * (KeySwatch + KeySize / 3 + KeyGap);
        font.Size = KeySize * MathF.Min(1, (sheet.Width - 2 * TextLeft) / width);

        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var (x, y) = (TextLeft, sheet.Height - KeySize / 2.5f);
        var middle = y - font.Size * 0.35f;
        foreach (var ((swatch, colour, _), text) in entries.Zip(words))
        {
            using var paint = swatch == Swatch.Dashes ? Dashes(colour, 3) : Stroke(colour, swatch == Swatch.Line ? 5 : 3);
            if (swatch == Swatch.Ring)
                canvas.DrawCircle(x + KeySwatch / 2, middle, KeySwatch / 3, paint);
            else if (swatch != Swatch.None)
                canvas.DrawLine(x, middle, x + KeySwatch, middle, paint);

            x += swatch == Swatch.None ? 0 : KeySwatch + font.Size / 3;
            canvas.DrawText(text, x, y, SKTextAlign.Left, font, ink);
            x += font.MeasureText(text) + KeyGap;
        }
    }

    private static SKPoint ToPicture(Vector3 position) =>
        new((position.X + Margin) * PixelsPerMetre, (Width - position.Z + Margin) * PixelsPerMetre);

    private static SKPaint Stroke(SKColor colour, float width) =>
        new() { Color = colour, IsStroke = true, StrokeWidth = width, IsAntialias = true };

    private static SKPaint Dashes(SKColor colour, float width)
    {
        var paint = Stroke(colour, width);
        paint.PathEffect = SKPathEffect.CreateDash([8, 6], 0);
        return paint;
    }

    private void DrawMarkings()
    {
        using var chalk = Stroke(SKColors.White.WithAlpha(ChalkAlpha), 2);
        canvas.DrawRect(Box(0, Length, Width), chalk);
        canvas.DrawLine(ToPicture(new(Length / 2, 0, 0)), ToPicture(new(Length / 2, 0, Width)), chalk);
        canvas.DrawCircle(ToPicture(Centre), CentreCircleRadius * PixelsPerMetre, chalk);
        foreach (var (x, toward) in ((float, float)[])[(0, 1), (Length, -1)])
        {
            canvas.DrawRect(Box(x, x + toward * PenaltyAreaDepth, PenaltyAreaWidth), chalk);
            canvas.DrawRect(Box(x, x + toward * GoalAreaDepth, GoalAreaWidth), chalk);
        }
    }

    /// <summary>A box on the pitch from one line along it to another, centred across.</summary>
    private static SKRect Box(float fromX, float toX, float across)
    {
        var (a, b) = (ToPicture(new(fromX, 0, (Width + across) / 2)), ToPicture(new(toX, 0, (Width - across) / 2)));
        return new SKRect(MathF.Min(a.X, b.X), a.Y, MathF.Max(a.X, b.X), b.Y);
    }

    /// <summary>Joins the samples, but not across a jump: a man placed for a set piece is not seen to run there.</summary>
    private void DrawLine(IReadOnlyList<Vector3> path, SKPaint paint, float jumpMetres)
    {
        for (var i = 1; i < path.Count; i++)
        {
            if (Vector3.Distance(path[i - 1].Flat(), path[i].Flat()) < jumpMetres)
                canvas.DrawLine(ToPicture(path[i - 1]), ToPicture(path[i]), paint);
        }
    }
}
