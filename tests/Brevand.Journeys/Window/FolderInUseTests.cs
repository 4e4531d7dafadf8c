using Brevand.Content.Screens;
using Brevand.Desktop;

namespace Brevand.Journeys.Window;

/// <summary>A second game started on a data folder that a game is playing in goes at once, and says why.</summary>
public sealed class FolderInUseTests
{
    private const string Line = "Brevand Soccer is already running with this data folder.";
    private const int PatienceMilliseconds = 30_000;

    [RealGameFact]
    public void From_a_console_it_says_so_in_one_line_and_goes_touching_nothing()
    {
        var dataFolder = Directory.CreateTempSubdirectory("brevand-in-use-").FullName;
        try
        {
            // As a game holds it; the operating system lets go of the lock when the holder dies.
            var lockFile = Path.Combine(dataFolder, "game.lock");
            using var held = new FileStream(lockFile, FileMode.Create, FileAccess.ReadWrite, FileShare.None);
            File.WriteAllText(Path.Combine(dataFolder, "settings.json"), """{ "Goals": 3 }""");
            var before = Listing(dataFolder);

            var (exitCode, output, errors) = RealGame.RunWithoutDisplay("--data-dir", dataFolder);

            Assert.Equal((0, "", Line), (exitCode, output, errors.Trim()));
            Assert.Equal(before, Listing(dataFolder));
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    [RealGameFact]
    public void Without_a_console_it_says_so_in_a_small_window_that_its_button_closes()
    {
        using var game = new RealGame();
        game.WaitForLog("=> HomeScreen");

        using var second = game.StartAnother();
        var errors = second.StandardError.ReadToEndAsync();
        var centre = new Vector2(game.Desktop.Width / 2f, game.Desktop.Height / 2f);
        var card = new Vector3(Theme.Card.R, Theme.Card.G, Theme.Card.B) * 255;
        game.WaitToSee(picture => Vector3.Distance(picture.Mean(0.45f, 0.48f, 0.55f, 0.52f), card) < 8, "the notice window");
        Assert.Equal(2, game.Desktop.Xdotool("search", "--name", GameWindow.Title).Split('\n').Length);

        // The notice is in the middle of the screen, with its button at the bottom right.
        game.Click(centre + new Vector2(260, -44));

        Assert.True(second.WaitForExit(PatienceMilliseconds), "The notice stayed open.");
        Assert.Equal((0, Line), (second.ExitCode, errors.Result.Trim()));
        game.AssertNothingFailed();
    }

    private static string[] Listing(string folder) =>
        [.. new DirectoryInfo(folder).GetFiles().Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc:O}").Order()];
}
