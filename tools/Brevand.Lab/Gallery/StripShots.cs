/*
 * Plays a match until the man on the ball meets a strip's condition, then photographs twelve
 * moments at a fixed interval. Strip puts the waiting in the Shot's script and the filming in its
 * Compose, so filming starts where the wait ended. Film collects the screens, and Sheet lays them
 * out as one picture.
 */
using Brevand.Data;
using Brevand.Desktop;
using Brevand.Lab.Driving;
using Brevand.MatchEngine.Players;
using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Lab.Gallery;

/// <summary>Passages of play between two computer sides as strips of frames, for judging a change of tuning by eye.</summary>
internal static partial class StripShots
{
    /// <summary>The layout of every strip: frames of this size, in rows of three.</summary>
    internal const int Columns = 3;
    internal const int Rows = 4;

    /// <summary>
    /// Sheet draws frames unscaled into cells of this size, so a strip must be shot at it too;
    /// twelve of them make a picture of 1920 by 1440.
    /// </summary>
    internal static readonly WindowSize Frame = new(640, 360);

    public static IEnumerable<Shot> All =>
    [
        Strip("strip-attack", secondsApart: 0.45f, holder => holder is { IsGK: false, PlayerFieldProgress: > 0.55f }),
        Strip("strip-shot", secondsApart: 0.1f, holder => holder.ballHitAnimationEvent == BallHitAnimationEvent.Shoot),
        Chip(),
        Strip("strip-corner", secondsApart: 0.25f, holder => holder.IsCornerHolder && IsKicking(holder)),
        Strip("strip-throw-in", secondsApart: 0.2f, holder => holder.IsThrowHolder && IsKicking(holder)),
        Strip("strip-goal-kick", secondsApart: 0.25f, holder => holder.IsGoalKickHolder && IsKicking(holder)),
        Strip("strip-catch", secondsApart: 0.45f, holder => holder is { IsGKUntouchable: true, IsGoalKickHolder: false }),
    ];

    private static bool IsKicking(PlayerBase holder) => holder.ballHitAnimationEvent != BallHitAnimationEvent.None;

    /// <summary>
    /// The condition is asked only while somebody holds the ball and the clock is past half a
    /// minute, so it needs no null check.
    /// </summary>
    private static Shot Strip(string name, float secondsApart, Func<PlayerBase, bool> startsWith) => new(name, game =>
    {
        game.StartMatch(new MatchPlan { DayTime = DayTimes.Afternoon, Minutes = 60 });
        game.SkipToKickOff();
        game.PlayUntil(() => game.Match is { minutes: > 0.5f, ball.HolderPlayer: { } holder } && startsWith(holder));
    })
    {
        Size = Frame,
        Compose = game => Film(game, secondsApart),
    };

    private static SKBitmap Film(GameDriver game, float secondsApart)
    {
        var frames = new List<SKBitmap>();
        // With pictures 0.45 seconds apart, the first and the last of the twelve lie 4.95 seconds
        // apart.
        for (var frame = 0; frame < Columns * Rows; frame++)
        {
            frames.Add(game.Engine.Stage.Display!.CaptureScreen());
            game.Run(secondsApart);
        }

        return Sheet(frames);
    }

    /// <summary>Lays the frames out in rows, and lets them go.</summary>
    internal static SKBitmap Sheet(List<SKBitmap> frames)
    {
        var sheet = Texture.NewBitmap(Columns * Frame.Width, Rows * Frame.Height);
        using var canvas = new SKCanvas(sheet);
        foreach (var (index, frame) in frames.Index())
        {
            using var image = SKImage.FromBitmap(frame);
            // Fills each row from the left, then the next one down: index 7 lands in column 1 of
            // row 2, at 640, 720.
            canvas.DrawImage(image, index % Columns * Frame.Width, index / Columns * Frame.Height, SKSamplingOptions.Default);
            frame.Dispose();
        }

        return sheet;
    }
}
