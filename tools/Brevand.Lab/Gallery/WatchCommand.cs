/*
 * Plays one seeded match and saves two pictures for each span watched: a trace of paths from above
 * and a sheet of captured frames. The command parses its options and opens a hidden window, whose
 * display Watch gives to the game. Watch plays on to the starting minute, then records a passage
 * and its frames in the same loop, so both pictures cover the same play.
 */
using System.CommandLine;
using Brevand.Data;
using Brevand.Desktop;
using Brevand.Lab.Driving;
using Brevand.Runtime.Rendering;
using SkiaSharp;
using static Brevand.Lab.Gallery.StripShots;
using static Brevand.Lab.Gallery.TraceSheet;

namespace Brevand.Lab.Gallery;

/// <summary>
/// Ordinary minutes of the match that 'matches' plays for a seed, as a fan sees them: for each span, a trace from above
/// and a strip of frames from the match camera, so that what the census counts can be looked at.
/// </summary>
internal static class WatchCommand
{
    /// <summary>
    /// The help text of --spans states this length too, so the two must change together.
    /// </summary>
    private const float SpanSeconds = 12;

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The pictures' folder.", Required = true };
        var seed = Options.Seed("The match's seed, as 'matches' takes it.");
        var from = Options.Number("--from", "The minute of the match clock to start at.", 10, least: 0, most: 89);
        var spans = Options.Number("--spans", "How many spans of 12 seconds to watch, one after another.", 3);

        var command = new Command("watch", "Traces and films ordinary minutes of one seeded match.")
        {
            folder, seed, from, spans,
        };
        command.SetAction(given =>
        {
            using var window = GameWindow.OpenHidden();
            var (minute, count) = (given.GetValue(from), given.GetValue(spans));
            Watch(window.Display, given.GetRequiredValue(folder), given.GetValue(seed), minute, count);
            return 0;
        });
        return command;
    }

    private static void Watch(IDisplay display, DirectoryInfo folder, int seed, int fromMinute, int spans)
    {
        folder.Create();
        using var game = new GameDriver(seed, setup => setup with { ThrowOnFailure = false });
        Screen.Resize(Frame.Width, Frame.Height);
        game.Engine.Stage.Display = display;
        // Sets the display again after every step, so that a stage the game has since switched to
        // has it too.
        game.Stepped += () => game.Engine.Stage.Display = display;
        game.StartMatch(new MatchPlan { Level = (AILevel)4 });
        // The end of the match also stops the wait; the loop below then saves nothing.
        game.PlayUntil(() => game.Match.minutes >= fromMinute || game.Match.matchEnded);

        for (var span = 0; span < spans && !game.Match.matchEnded; span++)
        {
            // Named by the clock before the span is played; a colon is not allowed in Windows file
            // names.
            var name = $"watch-{seed}-{Clock(game.Match.minutes).Replace(':', '.')}";
            var passage = new Passage(game);
            var frames = new List<SKBitmap>();
            var samplesPerFrame = Passage.Samples(SpanSeconds / (Columns * Rows));
            // Captures come before the step: with 5 samples a frame, at samples 0, 5, 10 and so
            // on. The loop ends one step after the last capture, a little short of the full span.
            for (var sample = 0; frames.Count < Columns * Rows; sample++)
            {
                if (sample % samplesPerFrame == 0)
                    frames.Add(display.CaptureScreen());
                passage.Play(0);
            }

            GalleryCommand.Save(Trace(game, passage), folder, name + "-trace");
            GalleryCommand.Save(Sheet(frames), folder, name + "-strip");
        }
    }

    private static SKBitmap Trace(GameDriver game, Passage passage)
    {
        using var sheet = new TraceSheet(game);
        sheet.Everyone(passage);
        sheet.Key((Swatch.None, SKColors.White, $"{Clock(passage[0].Minutes)} to {Clock(passage[^1].Minutes)}"));
        return sheet.Finish();
    }
}
