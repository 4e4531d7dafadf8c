/*
 * Offers the gallery command, which picks shots by name and takes them one after another in a
 * single hidden window. Create checks the names and hands the matching shots to Take, whose
 * Session gives each shot a game of its own, plays it, captures the picture and saves it through
 * Save. Progress and failures go to Report, and the exit code tells whether every shot succeeded.
 */
using System.CommandLine;
using Brevand.Desktop;
using Brevand.Lab.Driving;
using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Lab.Gallery;

/// <summary>Plays to each shot without drawing, which is fast, and then draws the one picture with the real renderer.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The pictures' folder.", Required = true };
        var size = WindowSize.CreateOption("The pictures' size.");
        var only = new Option<string[]>("--only")
        {
            Description = "Only these shots. A name that ends in * stands for all that start with it.",
            HelpName = "NAME",
            AllowMultipleArgumentsPerToken = true,
        };
        var quality = new Option<int?>("--quality") { Description = "Draw at this quality level.", HelpName = "0-2" };

        var command = new Command("gallery", "Photographs every screen and moment.") { folder, size, only, quality };
        command.SetAction(given =>
        {
            var names = given.GetValue(only) ?? [];
            // One unknown name ends the command with 1 before a window is opened, even if the
            // other names are good.
            if (names.FirstOrDefault(name => !Shots.All.Any(shot => Matches(shot, name))) is { } unknown)
            {
                var known = string.Join(", ", Shots.All.Select(shot => shot.Name));
                Report.Progress($"There is no shot '{unknown}'. There are: {known}");
                return 1;
            }

            // Filters the shots and not the names, so a shot that two names match is taken once,
            // and the order is that of Shots.All.
            var wanted = Shots.All.Where(shot => names.Length == 0 || names.Any(name => Matches(shot, name)));
            return Take(wanted, given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(quality));
        });
        return command;
    }

    /// <summary>Takes the shots in a hidden window. Returns 0 when all were taken, else 1.</summary>
    internal static int Take(IEnumerable<Shot> shots, DirectoryInfo folder, WindowSize size, int? quality = null)
    {
        using var window = GameWindow.OpenHidden();
        var session = new Session(window.Display, folder, size, quality);
        // Count does the work here, as its predicate takes the shot. It goes through all of them,
        // where Any would stop at the first failure.
        return shots.Count(shot => !session.TryTake(shot)) == 0 ? 0 : 1;
    }

    /// <summary>Saves a picture in the folder, lets it go, and says where it is.</summary>
    internal static void Save(SKBitmap picture, DirectoryInfo folder, string name)
    {
        var file = Path.Combine(folder.FullName, name + ".png");
        // Disposes of the picture even if saving fails, so the caller must not use it afterwards.
        // The result is reported only once the file is written.
        using (picture)
            picture.SavePng(file);
        Report.Result(new { Name = name, File = file });
    }

    /// <summary>
    /// Upper and lower case differ. "kits-*" takes each name that starts with "kits-", and a lone
    /// "*" takes them all.
    /// </summary>
    private static bool Matches(Shot shot, string name) =>
        name.EndsWith('*') ? shot.Name.StartsWith(name[..^1], StringComparison.Ordinal) : shot.Name == name;

    private sealed record Session(IDisplay Display, DirectoryInfo Folder, WindowSize Size, int? Quality)
    {
        /// <summary>A shot that fails is reported and does not stop the others.</summary>
        public bool TryTake(Shot shot)
        {
            try
            {
                Save(Take(shot), Folder, shot.Name);
                return true;
            }
            catch (Exception failure)
            {
                Report.Progress($"{shot.Name} failed: {failure}");
                return false;
            }
        }

        private SKBitmap Take(Shot shot)
        {
            using var game = new GameDriver(shot.Seed, shot.Adjust);
            // A shot's own size goes before the one asked for on the command line.
            var (width, height) = shot.Size ?? Size;
            Screen.Resize(width, height);
            game.Engine.Stage.Display = Display;
            // Hands the display over again after each step, so the stage still has it when the
            // picture is captured, whatever happened during the step.
            game.Stepped += () => game.Engine.Stage.Display = Display;

            shot.Play(game);
            // Comes after play, so that a level chosen meanwhile does not override the one asked
            // for. Without a request the current level stays.
            RenderSettings.Current.Quality = Quality ?? RenderSettings.Current.Quality;
            return shot.Compose?.Invoke(game) ?? Display.CaptureScreen();
        }
    }
}
