using Brevand.Data;
using Brevand.Desktop;
using Brevand.Lab.Driving;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Lab.Gallery;

/// <summary>Passages of play between two computer sides as strips of frames, for judging a change of tuning by eye.</summary>
internal static class StripShots
{
    private const int Columns = 3;
    private const int Rows = 4;

    /// <summary>A lob from this far out clears a keeper caught off his line and drops toward the goal.</summary>
    private const float LongChipProgress = 0.65f;

    /// <summary>A game with such a lob early on.</summary>
    private const int LongChipSeed = 12;

    private static readonly WindowSize Frame = new(640, 360);

    public static IEnumerable<Shot> All =>
    [
        Strip("strip-attack", secondsApart: 0.45f, holder => holder is { IsGK: false, PlayerFieldProgress: > 0.55f }),
        Strip("strip-shot", secondsApart: 0.1f, holder => holder.ballHitAnimationEvent == BallHitAnimationEvent.Shoot),
        Strip("strip-chip", secondsApart: 0.2f, holder => holder is
        {
            ActiveBehaviour: ChipShootingBehaviour, PlayerFieldProgress: < LongChipProgress,
        }) with
        {
            Seed = LongChipSeed,
        },
        Strip("strip-corner", secondsApart: 0.25f, holder => holder.IsCornerHolder && IsKicking(holder)),
        Strip("strip-throw-in", secondsApart: 0.2f, holder => holder.IsThrowHolder && IsKicking(holder)),
        Strip("strip-goal-kick", secondsApart: 0.25f, holder => holder.IsGoalKickHolder && IsKicking(holder)),
        Strip("strip-catch", secondsApart: 0.45f, holder => holder is { IsGKUntouchable: true, IsGoalKickHolder: false }),
    ];

    private static bool IsKicking(PlayerBase holder) => holder.ballHitAnimationEvent != BallHitAnimationEvent.None;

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
        var sheet = Texture.NewBitmap(Columns * Frame.Width, Rows * Frame.Height);
        using var canvas = new SKCanvas(sheet);
        for (var frame = 0; frame < Columns * Rows; frame++)
        {
            using var picture = game.Engine.Stage.Display!.CaptureScreen();
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, frame % Columns * Frame.Width, frame / Columns * Frame.Height, SKSamplingOptions.Default);
            game.Run(secondsApart);
        }

        return sheet;
    }
}
