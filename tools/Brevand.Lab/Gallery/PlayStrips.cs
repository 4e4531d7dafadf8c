/*
 * Builds sheets of pictures from live matches, one row to a Move and nine frames to a row. The
 * script of each sheet starts a match and plays past kick-off; Compose then plays on until some
 * player meets the row's condition, and follows him with a camera of its own. The rows share one
 * running match, so each hunt starts where the row before left off, and changing one row shifts
 * what later ones find.
 */
using Brevand.Content.Characters.Motions;
using Brevand.Data;
using Brevand.Desktop;
using Brevand.Lab.Driving;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Runtime.Animation;
using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Lab.Gallery;

/// <summary>Strips of frames from a real match, each following one player through a move as he happens to make it.</summary>
internal static class PlayStrips
{
    private const int Frames = 9;
    private const float SecondsBetweenMoves = 3;
    private const float PatienceSeconds = 900;

    /// <summary>
    /// Pictures are drawn on the sheet unscaled, so the Shot must be taken at this size too; five
    /// rows of nine make a sheet of 1944 by 1250.
    /// </summary>
    private static readonly WindowSize Cell = new(216, 250);

    public static IEnumerable<Shot> All =>
    [
        Sheet("strips-running",
            new(player => Is(player, FootballerGraph.Dribble) && player.Velocity.Length() > 3 && IsTurning(player), Gap: 5),
            new(player => Is(player, "Locomotion") && player.Velocity.Length() > 4 && IsTurning(player), Gap: 5),
            new(player => Is(player, "Locomotion") && player.Velocity.Length() < 0.6f && IsTurning(player), Gap: 5),
            new(player => Is(player, "Locomotion") && Vector3.Dot(player.Velocity, player.Rotation.Forward()) < -3, Gap: 4),
            new(player => Is(player, "Struggle"), Gap: 6)),
        Sheet("strips-kicks",
            new(player => Is(player, "Pass"), Gap: 3),
            new(player => Is(player, "Shoot"), Gap: 4),
            new(player => Is(player, "LongBall"), Gap: 4),
            new(player => Is(player, "Header"), Gap: 4),
            new(player => Is(player, "Throw_"), Gap: 4)),
        Sheet("strips-duels",
            new(player => Is(player, "Tackling"), Gap: 10),
            new(player => Is(player, "Tackled"), Gap: 15),
            new(player => Is(player, "GKJump"), Gap: 9) { IsFromFront = true },
            new(player => Is(player, "GKDegage"), Gap: 5)),
    ];

    private static Shot Sheet(string name, params Move[] moves) => new(name, game =>
    {
        game.StartMatch(new MatchPlan { DayTime = DayTimes.Afternoon, Minutes = 90 });
        game.SkipToKickOff();
        game.Run(5);
    })
    { Size = Cell, Compose = game => Compose(game, moves) };

    private static SKBitmap Compose(GameDriver game, Move[] moves)
    {
        var sheet = new SKBitmap(Cell.Width * Frames, Cell.Height * moves.Length);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        var camera = new SceneObject("Photographer").Add(new Camera { FieldOfView = 21, Depth = int.MaxValue });
        foreach (var label in PlayerUI.Members.ToArray())
            label.SceneObject.SetActive(false);

        foreach (var (row, move) in moves.Index())
        {
            game.Run(SecondsBetweenMoves);
            // A move that nobody makes in time leaves its row black, and the rows after it still
            // get their turn.
            if (!game.TryRunUntil(() => MatchManager.AllPlayers.Any(move.IsBegunBy), PatienceSeconds))
                continue;

            // First throws when nobody matches, so nothing may advance the game between the hunt
            // and this line.
            var player = MatchManager.AllPlayers.First(move.IsBegunBy);
            // Turned by his heading once, before the pictures, so that the view keeps its
            // direction while he turns in front of it.
            var from = player.Rotation.Rotate(move.IsFromFront ? new(1, 2, 7.5f) : new(6.6f, 3.2f, 2.5f));
            for (var frame = 0; frame < Frames; frame++)
            {
                Studio.HideInterface();
                // The fixed height keeps the view from bobbing with his spine; only his way over
                // the ground carries the camera along.
                var target = RigOf(player).DrawnPosition(Bone.Spine) with { Y = 1.05f };
                camera.Transform.Position = target.Flat() + from;
                camera.Transform.LookAt(target);
                using var picture = game.Engine.Stage.Display!.CaptureScreen();
                using var image = SKImage.FromBitmap(picture);
                canvas.DrawImage(image, frame * Cell.Width, row * Cell.Height, SKSamplingOptions.Default);
                PlayOn(game, player, move.Gap);
            }
        }

        return sheet;
    }

    /// <summary>Poses him on the frames between pictures too, as a window would, so that his feet keep their holds.</summary>
    private static void PlayOn(GameDriver game, PlayerBase player, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            RigOf(player).SkinMatrices();
        }
    }

    private static Rig RigOf(PlayerBase player) => player.PlayerController.Animator.animator;

    /// <summary>
    /// Matches the start of the state's name. Dribble and Locomotion count at any point, which is
    /// why their rows add tests of speed or turning; another state counts only below 0.06 of its
    /// normalized time, so that the strip opens as the move begins.
    /// </summary>
    private static bool Is(PlayerBase player, string state) =>
        RigOf(player).StateName().StartsWith(state, StringComparison.Ordinal)
        && MatchManager.Required.MatchFlags != MatchStatus.Freeze
        && (state is FootballerGraph.Dribble or "Locomotion" || RigOf(player).CurrentState().NormalizedTime < 0.06f);

    /// <summary>
    /// Holds when the way to his target lies more than 80 degrees off the way he faces; a keeper,
    /// or a man under another kind of controller, does not count.
    /// </summary>
    private static bool IsTurning(PlayerBase player) => player.PlayerController is CodeBasedController body
        && Vectors.Angle(body.Forward, (body.targetPosition - body.Position).Flat()) > 80 && !player.IsGK;

    /// <param name="Gap">Frames of the game from one picture to the next.</param>
    private sealed record Move(Func<PlayerBase, bool> IsBegunBy, int Gap)
    {
        public bool IsFromFront { get; init; }
    }
}
