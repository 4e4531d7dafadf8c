using Brevand.Data;
using Brevand.Lab.Driving;
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Lab.Gallery;

/// <summary>
/// A lob over a keeper off his line, from the moment it leaves the boot to the moment it is over, seen from the side, high,
/// by a camera that keeps the ball, the keeper and the goal in view.
/// </summary>
internal static partial class StripShots
{
    /// <summary>A lob from this far out clears a keeper caught off his line and drops toward the goal.</summary>
    private const float LongChipProgress = 0.65f;

    /// <summary>A game of the usual length in which such a lob goes in.</summary>
    private const int LongChipSeed = 16;

    private const float StrikePatienceSeconds = 2;

    /// <summary>Filmed this often, and thinned to the strip's frames, spread evenly over the flight.</summary>
    private const float FilmEvery = 0.05f;

    /// <summary>No chip is in the air this long; a ball that nobody has taken by then is past telling.</summary>
    private const float LongestFlight = 5;

    /// <summary>Play after the chip is over, to see what came of it.</summary>
    private const float Aftermath = 0.4f;

    private const float FieldOfView = 30;
    private const float Pitch = 35;

    /// <summary>Metres of pitch beyond the ball, keeper and goal, and the least that a frame shows.</summary>
    private const float Border = 10;
    private const float NarrowestView = 24;

    private static Shot Chip() => new("strip-chip", game =>
    {
        game.StartMatch(new MatchPlan { DayTime = DayTimes.Afternoon });
        game.SkipToKickOff();
        game.PlayUntil(() => game.Match is { minutes: > 0.5f, ball.HolderPlayer: { } holder } && holder is
        {
            ActiveBehaviour: ChipShootingBehaviour, PlayerFieldProgress: < LongChipProgress,
        });
        var chipper = game.Match.ball.HolderPlayer;
        game.RunUntil(() => game.Match.ball.HolderPlayer != chipper, StrikePatienceSeconds);
    })
    {
        Seed = LongChipSeed,
        Size = Frame,
        Compose = FilmChip,
    };

    private static SKBitmap FilmChip(GameDriver game)
    {
        var match = game.Match;
        var chipper = match.ball.LastHolder!;
        var defenders = match.OpponentOf(chipper.GameTeam);
        var (keeper, goal) = (defenders.Keeper!, match.GoalOf(defenders).Position);
        var camera = new SceneObject("Photographer").Add(new Camera { FieldOfView = FieldOfView, Depth = int.MaxValue });

        var filmed = new List<SKBitmap>();
        void Shoot()
        {
            Aim(camera, match.ball.Position, keeper.Position, goal);
            filmed.Add(game.Engine.Stage.Display!.CaptureScreen());
            game.Run(FilmEvery);
        }

        // The chip is over once somebody has the ball or play has stopped, for a goal or a ball out.
        while (filmed.Count < LongestFlight / FilmEvery && match is { IsPlaying: true, ball.HolderPlayer: null })
            Shoot();
        for (var time = 0f; time < Aftermath; time += FilmEvery)
            Shoot();

        // Evenly spread, with the first and the last kept: the strike, and what came of it.
        var kept = Enumerable.Range(0, Columns * Rows)
            .Select(frame => filmed[(int)MathF.Round(frame * (filmed.Count - 1f) / (Columns * Rows - 1))]).ToList();
        foreach (var frame in filmed.Except(kept))
            frame.Dispose();
        return Sheet(kept);
    }

    /// <summary>Frames the ball, its shadow, the keeper and the goal from the broadcast side, looking down on them.</summary>
    private static void Aim(Camera camera, Vector3 ball, Vector3 keeper, Vector3 goal)
    {
        Vector3[] points = [ball, ball.Flat(), keeper, goal];
        var (low, high) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var centre = (low + high) / 2;
        var span = MathF.Max(high.X - low.X + 2 * Border, NarrowestView);
        var halfWidth = MathF.Atan(MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Frame.Width / Frame.Height);
        var distance = span / 2 / MathF.Tan(halfWidth);
        var pitch = float.DegreesToRadians(Pitch);
        camera.Transform.Position = centre + new Vector3(0, MathF.Sin(pitch), -MathF.Cos(pitch)) * distance;
        camera.Transform.LookAt(centre);
    }
}
