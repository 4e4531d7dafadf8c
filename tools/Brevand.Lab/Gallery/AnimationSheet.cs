/*
 * Builds one large picture of the footballer's motions, a labelled strip for each. Rows lists the
 * motions with the inputs they need, and Compose lays their strips out in columns. For each row
 * Photograph sets up eight frozen figures side by side, steps the game once and captures the
 * screen. Row.PoseAt works out the pose each figure holds.
 */
using Brevand.Content.Characters.Motions;
using Brevand.Content.Screens;
using Brevand.Desktop;
using Brevand.Lab.Driving;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Runtime.Animation;
using Brevand.Runtime.Assets;
using SkiaSharp;
using static Brevand.MatchEngine.Players.PlayerController.PlayerAnimatorVariable;

namespace Brevand.Lab.Gallery;

/// <summary>Eight frames of every motion, seen from the side; sideways motions are seen from the front.</summary>
internal static class AnimationSheet
{
    private const int Frames = 8;
    private const int Columns = 3;
    private const float Spacing = 1.7f;

    /// <summary>
    /// The camera's proportions and the grid both rest on this size. Strips are drawn unscaled, so
    /// the game's screen must have it too.
    /// </summary>
    public static WindowSize StripSize => new(1280, 240);

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it.
    /// </summary>
    public static SKBitmap Compose(GameDriver game)
    {
        var studio = new Studio(game);
        studio.Frame(new(0, 2.4f, 40), new(0, 1.17f, 0));
        // Fits the width to eight figures: 8 * 1.7 = 13.6 m across, so 13.6 * 240 / 1280 = 2.55 m
        // high.
        studio.Camera.OrthographicHeight = Frames * Spacing * StripSize.Height / StripSize.Width;

        var rows = Rows().ToList();
        // Rounds up, so that 31 rows in 3 columns give 11 to a column and none is cut off.
        var perColumn = (rows.Count + Columns - 1) / Columns;
        var sheet = new SKBitmap(StripSize.Width * Columns, StripSize.Height * perColumn);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        using var font = new SKFont(SKTypeface.FromFile(ContentFile.PathOf(Theme.DisplayFontFile)), 26);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (index, row) in rows.Index())
        {
            // Fills a column downward before starting the next: with 11 to a column, index 12
            // lands in the second column, second strip.
            var corner = new SKPoint(index / perColumn * StripSize.Width, index % perColumn * StripSize.Height);
            using var strip = Photograph(game, row);
            canvas.DrawBitmap(strip, corner, SKSamplingOptions.Default);
            canvas.DrawText(row.Name, corner + new SKPoint(8, 26), SKTextAlign.Left, font, ink);
        }

        return sheet;
    }

    private static IEnumerable<Row> Rows()
    {
        var layers = FootballerGraph.Graph.Layers;
        // The first state of the base layer holds the gait, one motion that yields standing,
        // walking and running according to the velocity given.
        var gait = layers[0].States[0].Motion;
        yield return new("Idle", gait);
        yield return new("Keeper's stance", gait) { Poise = 1, IsFromFront = true };
        yield return new("Walk", gait) { Velocity = new(0, 1) };
        yield return new("Walk-in", layers[0].Find("Walk")!.Motion) { Velocity = new(0, 1.5f) };
        yield return new("Jog", gait) { Velocity = new(0, 2.6f) };
        yield return new("Sprint", gait) { Velocity = new(0, 6) };
        yield return new("Backpedal", gait) { Velocity = new(0, -2.4f) };
        yield return new("Side-step", gait) { Velocity = new(1.1f, 0), IsFromFront = true };
        yield return new("Sideways run", gait) { Velocity = new(4, 0), IsFromFront = true };
        yield return new(FootballerGraph.Dribble, layers[0].Find(FootballerGraph.Dribble)!.Motion) { Velocity = new(0, 4) };
        // Takes the throw-in state and all that follow it, so the order of states in the graph
        // matters. A state placed before it appears only if it has a row of its own above.
        foreach (var state in layers[0].States.SkipWhile(state => state.Name != nameof(ThrowInIdle)))
            yield return new(state.Name, state.Motion) { IsFromFront = state.Name.StartsWith("GKJump") };
        foreach (var state in layers.Skip(1).SelectMany(layer => layer.States))
            yield return new(state.Name, state.Motion) { IsFromFront = true };
    }

    private static SKBitmap Photograph(GameDriver game, Row row)
    {
        var figures = Enumerable.Range(0, Frames).Select(frame =>
        {
            // The figures are centred on the origin: frame 0 stands at 3.5 * 1.7 = 5.95 m along
            // Right, frame 7 at -5.95 m.
            var figure = Studio.Model(0, row.Name.StartsWith("GK") || row.Poise > 0 ? 0 : 8,
                Vectors.Right * ((Frames - 1) / 2f - frame) * Spacing, row.IsFromFront ? -15 : -90);
            // The same pose at both ends makes a clip that stands still, so the step below cannot
            // move the figure off its frame.
            var still = new Clip([new(0, row.PoseAt(frame)), new(1, row.PoseAt(frame))]);
            figure.Rig.Graph = new MotionGraph([], new MotionLayer([new MotionState(row.Name, still)]));
            return figure.SceneObject;
        }).ToList();

        // One step lets the new figures be posed and drawn before the capture.
        game.Step();
        var strip = game.Engine.Stage.Display!.CaptureScreen();
        // Removed at once, or they would show up in the next row's strip.
        figures.ForEach(figure => figure.Destroy());
        return strip;
    }

    private sealed record Row(string Name, Motion Motion)
    {
        public Vector2 Velocity { get; init; }

        public float Poise { get; init; }

        public bool IsFromFront { get; init; }

        public Pose PoseAt(int frame)
        {
            var inputs = new MotionInputs((int)ParameterCount) { GroundVelocity = Velocity, Poise = Poise };
            // Standing rows have zero velocity, so the speed is held at the animator's own
            // standing value or above.
            inputs[(int)MoveSpeed] = Math.Max(Velocity.Length(), PlayerAnimator.StandingMoveSpeed);
            (inputs[(int)Horizontal], inputs[(int)Vertical]) = (Velocity.Normalized().X, Velocity.Normalized().Y);

            Motion.Track(seconds: 1, inputs);
            var pose = Stances.Standing;
            // A looping motion is sampled at 0, 1/8 up to 7/8, since its end would repeat its
            // start. Others are sampled in the middle of each eighth, from 0.0625 to 0.9375.
            Motion.Apply((frame + (Motion.Loops ? 0 : 0.5f)) / Frames, inputs, ref pose);
            return pose;
        }
    }
}
