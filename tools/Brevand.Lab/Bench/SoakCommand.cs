/*
 * Plays matches in one process to show whether anything grows from game to game. Each round goes
 * from the home screen through a match and back, and every fourth round adds a flick contest. A
 * report follows each return home, so all are taken at the same place and can be compared. One
 * driver and one window serve the whole run, as a fresh process would hide growth.
 */
using System.CommandLine;
using Brevand.Desktop;
using Brevand.Events;
using Brevand.Input;
using Brevand.Lab.Driving;

namespace Brevand.Lab.Bench;

/// <summary>Plays game after game in one window, and after each reports what the process holds on the home screen.</summary>
internal static class SoakCommand
{
    /// <summary>
    /// With the default of 20 matches this gives 5 flick games, and so 25 reports.
    /// </summary>
    private const int MatchesBetweenFlickGames = 4;

    // Software drawing is the slow part, and whatever is on screen for half a second is still uploaded.
    private const int FramesPerPicture = 30;

    public static Command Create()
    {
        var matches = Options.Number("--matches", "How many matches.", 20);
        var command = new Command("soak", "Shows whether memory, textures and subscribers grow from game to game.") { matches };
        command.SetAction(given => Run(given.GetValue(matches)));
        return command;
    }

    private static void Run(int matches)
    {
        using var window = GameWindow.OpenUncapped(WindowSize.Default);
        using var game = new GameDriver();
        game.Engine.Stage.Display = window.Display;
        game.Stepped += () =>
        {
            // The frame counter picks the frames to draw, while the game's logic still runs on all
            // of them.
            if (Clock.Frame % FramesPerPicture == 0)
                window.Show();
        };

        for (var played = 1; played <= matches; played++)
        {
            game.PlayFriendly();
            game.PlayToFullTime();
            game.Press("Continue");
            ReportAtHome(game, window, $"match {played}");
            if (played % MatchesBetweenFlickGames != 0)
                continue;

            // Contests count from 1: match 4 brings contest 1, and match 8 contest 2. The even
            // ones are free kicks, so both kinds take turns. The number also goes to the swiper.
            var contest = played / MatchesBetweenFlickGames;
            game.StartFlick(freeKicks: contest % 2 == 0);
            new ScriptedSwiper(game, contest).PlayContest();
            game.Press("Exit");
            ReportAtHome(game, window, $"flick game {contest}");
        }
    }

    private static void ReportAtHome(GameDriver game, GameWindow window, string after)
    {
        // The button appears only once the home screen is up, which keeps leftovers of the game
        // just played from being measured halfway through the change.
        game.WaitForButton("Quick match");
        game.Run(1);
        // A full collection first, so that the figure counts what is still referenced and not
        // garbage waiting to be cleared. It also comes before the process memory is read below.
        var managedBytes = GC.GetTotalMemory(forceFullCollection: true);
        // Draws whatever the frame number, so the count of meshes and textures is taken right
        // after a picture of the home screen.
        window.Show();
        Report.Result(new
        {
            After = after,
            ManagedMegabytes = managedBytes >> 20,
            ProcessMegabytes = Environment.WorkingSet >> 20,
            MeshesAndTextures = window.Display.ResourceCount,
            EventSubscribers = EventManager.SubscriberCount,
            InputCallbacks = InputListener.CallbackCount,
            Components = Scene.FindAll<Component>(includeInactive: true).Count,
        });
    }
}
