using Brevand.Content.Screens;
using Brevand.Data;
using Brevand.Desktop;
using Brevand.Lab.Driving;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.Runtime.Assets;
using SkiaSharp;
using static Brevand.Content.Stadium.PitchDimensions;

namespace Brevand.Lab.Gallery;

/// <summary>
/// Passages of play seen from above: where each player went, ringed where he ended, and the ball's path. Lines that keep
/// their shape and move with the ball, width in attack and a few men at the ball show at a glance.
/// </summary>
internal static class TraceShots
{
    private const float PixelsPerMetre = 12;
    private const float Margin = 3;
    private const float SampleSeconds = 0.2f;
    private const float TraceSeconds = 12;
    private const float AverageSeconds = 60;
    private const float AttackProgress = 0.35f;

    /// <summary>A chip is rare: this game has one in its first hour.</summary>
    public const int ChipSeed = 4;

    /// <summary>Where a side builds from the back, so that the other's back line waits for it.</summary>
    private const float BuildUpFrom = 0.2f;
    private const float BuildUpTo = 0.45f;

    /// <summary>Metres between two samples that no player runs, and no ball flies, in one.</summary>
    private const float PlayerJump = 4;
    private const float BallJump = 15;

    private const byte ChalkAlpha = 170;
    private const byte TrailAlpha = 150;

    /// <summary>The screen is not photographed, and a small one plays fastest.</summary>
    private static readonly WindowSize Window = new(640, 360);

    private static readonly SKColor Grass = new(0x2E, 0x6B, 0x3A);
    private static readonly SKColor[] Sides = [new(0xF0, 0x5A, 0x4A), new(0x5A, 0xB4, 0xF5)];

    /// <summary>The man whose run the trace is about.</summary>
    private static readonly SKColor Subject = new(0xF2, 0x4F, 0xE0);

    public static IEnumerable<Shot> All =>
    [
        Trace("trace-attack", null, game =>
            game.Match.ball.HolderPlayer is { IsGK: false, PlayerFieldProgress: > AttackProgress }),
        Trace("trace-kick-off", null, game => game.Match.IsPlaying, fromMinute: 0),
        Trace("trace-corner", null, game => game.Match.ball.HolderPlayer is { IsCornerHolder: true }),
        Trace("trace-throw-in", null, game => game.Match.ball.HolderPlayer is { IsThrowHolder: true }),
        Trace("trace-goal-kick", null, game => game.Match.ball.HolderPlayer is { IsGoalKickHolder: true }),
        Trace(
            "trace-pass-and-run", null, game => Acting<PassAndRunBehaviour>() is not null,
            subject: Acting<PassAndRunBehaviour>, seed: 2),
        Trace("trace-through-ball", null, game => PlayedIn() is not null, subject: PlayedIn, seed: 3),
        Trace(
            "trace-pass-option", null, game => Acting<BecomeAPassOptionBehaviour>() is not null,
            subject: Acting<BecomeAPassOptionBehaviour>, seed: 2),
        Trace(
            "trace-chip", null, game => Acting<ChipShootingBehaviour>() is not null,
            subject: Acting<ChipShootingBehaviour>, seed: ChipSeed),
        Trace("trace-back-line", null, game =>
            game.Match.ball.HolderPlayer is { IsGK: false, PlayerFieldProgress: > BuildUpFrom and < BuildUpTo }),
        .. Enum.GetValues<Formations>().Select(formation => Trace(
            "trace-formation-" + Named(formation),
            formation,
            game => game.Match.IsPlaying,
            isAverage: true)),
    ];

    private static Shot Trace(
        string name, Formations? formation, Func<GameDriver, bool> startsWith, bool isAverage = false, float fromMinute = 1,
        Func<PlayerBase?>? subject = null, int seed = 1)
    {
        void PlayUpTo(GameDriver game)
        {
            game.StartMatch(new MatchPlan { Formation = formation, Minutes = 60 });
            game.SkipToKickOff();
            game.PlayUntil(() => game.Match.minutes >= fromMinute && startsWith(game));
        }

        return new Shot(name, PlayUpTo)
        {
            Seed = seed,
            Size = Window,
            Compose = game => Draw(game, isAverage, subject?.Invoke()),
        };
    }

    /// <summary>The first man who is doing this now.</summary>
    private static PlayerBase? Acting<T>() where T : BaseBehaviour =>
        MatchManager.AllPlayers.FirstOrDefault(player => player.ActiveBehaviour is T);

    /// <summary>The man running behind the line whom the holder is about to play in.</summary>
    private static PlayerBase? PlayedIn() => Ball.Required.HolderPlayer is
    {
        ballHitAnimationEvent: not BallHitAnimationEvent.None,
        PassingTarget: { ActiveBehaviour: RunBehindDefenseLineBehaviour } runner,
    } ? runner : null;

    /// <summary>
    /// The paths of a passage of play; or, for a formation, where each man stood on average through a minute of open play,
    /// the shape that a broadcast would show.
    /// </summary>
    private static SKBitmap Draw(GameDriver game, bool isAverage, PlayerBase? subject)
    {
        var players = MatchManager.AllPlayers.Where(player => player.GameTeam is not null).ToArray();
        var paths = players.Select(_ => new List<SKPoint>()).ToArray();
        var ball = new List<SKPoint>();
        for (var time = 0f; time <= (isAverage ? AverageSeconds : TraceSeconds); time += SampleSeconds)
        {
            if (isAverage && !game.Match.IsPlaying)
            {
                game.Run(SampleSeconds);
                continue;
            }

            for (var i = 0; i < players.Length; i++)
                paths[i].Add(ToPicture(players[i].Position));
            ball.Add(ToPicture(game.Match.ball.Position));
            game.Run(SampleSeconds);
        }

        var sheet = new SKBitmap((int)((Length + 2 * Margin) * PixelsPerMetre), (int)((Width + 2 * Margin) * PixelsPerMetre));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Grass);
        DrawMarkings(canvas);
        for (var i = 0; i < players.Length; i++)
        {
            var colour = Sides[players[i].GameTeam.TeamId];
            if (isAverage)
                DrawMark(canvas, Average(paths[i]), colour, players[i].IsGK);
            else
                DrawPath(canvas, paths[i], players[i] == subject ? Subject : colour, players[i].IsGK);
        }

        if (!isAverage)
            DrawBall(canvas, ball);

        using var font = new SKFont(SKTypeface.FromFile(ContentFile.PathOf(Theme.DisplayFontFile)), 30);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var caption = $"{game.Match.GameTeam1.Team.Team.TeamName}  v  {game.Match.GameTeam2.Team.Team.TeamName}    "
            + $"{Named(game.Match.GameTeam1.Team.Formation)}, {game.Match.GameTeam1.Team.TacticPresetType}"
            + $"  /  {Named(game.Match.GameTeam2.Team.Formation)}, {game.Match.GameTeam2.Team.TacticPresetType}";
        canvas.DrawText(caption.ToUpperInvariant(), 16, 30, SKTextAlign.Left, font, ink);
        return sheet;
    }

    private static string Named(Formations formation) => formation.ToString().Replace('_', '-').Trim('-');

    private static SKPoint ToPicture(Vector3 position) =>
        new((position.X + Margin) * PixelsPerMetre, (Width - position.Z + Margin) * PixelsPerMetre);

    private static void DrawMarkings(SKCanvas canvas)
    {
        using var chalk = new SKPaint
        {
            Color = SKColors.White.WithAlpha(ChalkAlpha),
            IsStroke = true,
            StrokeWidth = 2,
            IsAntialias = true,
        };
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

    private static void DrawPath(SKCanvas canvas, List<SKPoint> path, SKColor colour, bool isKeeper)
    {
        using var trail = new SKPaint
        {
            Color = colour.WithAlpha(TrailAlpha),
            IsStroke = true,
            StrokeWidth = 3,
            IsAntialias = true,
        };
        DrawLine(canvas, path, trail, PlayerJump);

        using var start = new SKPaint { Color = isKeeper ? SKColors.Gold : colour, IsAntialias = true };
        canvas.DrawCircle(path[0], 4, start);
        DrawMark(canvas, path[^1], colour, isKeeper);
    }

    private static void DrawMark(SKCanvas canvas, SKPoint at, SKColor colour, bool isKeeper)
    {
        using var fill = new SKPaint { Color = isKeeper ? SKColors.Gold : colour, IsAntialias = true };
        using var rim = new SKPaint { Color = SKColors.Black, IsStroke = true, StrokeWidth = 2, IsAntialias = true };
        canvas.DrawCircle(at, 9, fill);
        canvas.DrawCircle(at, 9, rim);
    }

    private static SKPoint Average(List<SKPoint> path)
    {
        var sum = SKPoint.Empty;
        foreach (var point in path)
            sum += point;
        return new SKPoint(sum.X / path.Count, sum.Y / path.Count);
    }

    /// <summary>Joins the samples, but not across a jump: a man placed for a set piece is not seen to run there.</summary>
    private static void DrawLine(SKCanvas canvas, List<SKPoint> path, SKPaint paint, float jumpMetres)
    {
        for (var i = 1; i < path.Count; i++)
        {
            if (SKPoint.Distance(path[i - 1], path[i]) < jumpMetres * PixelsPerMetre)
                canvas.DrawLine(path[i - 1], path[i], paint);
        }
    }

    private static void DrawBall(SKCanvas canvas, List<SKPoint> path)
    {
        using var trail = new SKPaint
        {
            Color = SKColors.White,
            IsStroke = true,
            StrokeWidth = 2,
            IsAntialias = true,
            PathEffect = SKPathEffect.CreateDash([8, 6], 0),
        };
        DrawLine(canvas, path, trail, BallJump);
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(path[^1], 6, fill);
    }
}
