using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brevand.Desktop;
using Brevand.Lab.Driving;
using Brevand.Lab.Matches;
using Brevand.Runtime.Storage;
using Brevand.UI.QuickMatch;

namespace Brevand.Lab.Kills;

/// <summary>
/// A save is played up; then the game is started on it again and again, each time in a process of its own that changes
/// options through the settings screen as fast as it can, and is killed at a random moment, its start included. After
/// every kill each key of the save must hold what it held, or, for an option that the game changes, one of its choices.
/// </summary>
public static class KillRun
{
    private const string Playing = "playing";
    private const int KeptOutExitCode = 3;
    private const double ShareKilledWhileStarting = 0.25;
    private const int FirstGuessOfStartMilliseconds = 3000;
    private const int MostMillisecondsOfPlay = 1500;

    /// <summary>The options that the killed games change, with the number of choices of each.</summary>
    private static readonly Dictionary<string, int> Changed = new()
    {
        [MatchSettingsPanel.SETTING_AILEVEL] = 5,
        [MatchSettingsPanel.SETTING_SIDE] = 3,
        [MatchSettingsPanel.SETTING_DAYTIME] = 3,
    };

    private static readonly string[] Selectors = ["Difficulty", "Side", "Time of day"];

    public static KillResult Play(int seed, int count)
    {
        var dice = new Random(seed);
        var dataFolder = Directory.CreateTempSubdirectory("brevand-kills-").FullName;
        try
        {
            var played = PlayUpASave(dataFolder, seed);
            var (whilePlaying, lost, damaged, keptOut, crashed, saved) = (0, 0, 0, 0, 0, 0);
            var (leftByKill, leftAfterStart) = (0, 0);
            var before = File.ReadAllBytes(SavePath(dataFolder));
            var startMilliseconds = (long)FirstGuessOfStartMilliseconds;
            for (var kill = 1; kill <= count; kill++)
            {
                var watch = Stopwatch.StartNew();
                using var game = ChildLabs.Start(["kills", "--play-in", dataFolder, "--seed", $"{seed + kill}"]);
                if (dice.NextDouble() < ShareKilledWhileStarting)
                {
                    Thread.Sleep(dice.Next((int)startMilliseconds));
                }
                else if (game.StandardOutput.ReadLine() == Playing)
                {
                    leftAfterStart += HasTemporary(dataFolder) ? 1 : 0;
                    startMilliseconds = watch.ElapsedMilliseconds;
                    Thread.Sleep(dice.Next(MostMillisecondsOfPlay));
                    whilePlaying++;
                }

                if (game.HasExited)
                    (keptOut, crashed) = game.ExitCode == KeptOutExitCode ? (keptOut + 1, crashed) : (keptOut, crashed + 1);
                game.Kill();
                game.WaitForExit();

                leftByKill += HasTemporary(dataFolder) ? 1 : 0;
                var after = File.ReadAllBytes(SavePath(dataFolder));
                (saved, before) = (saved + (after.SequenceEqual(before) ? 0 : 1), after);
                var (lostNow, isDamaged) = Check(dataFolder, played);
                (lost, damaged) = (lost + lostNow, damaged + (isDamaged ? 1 : 0));
                Report.Progress($"kill {kill}/{count} after {watch.ElapsedMilliseconds} ms: {lostNow} keys lost");
            }

            var errors = crashed + (File.Exists(Path.Combine(dataFolder, Failures.FileName)) ? 1 : 0);
            return new KillResult(
                seed, count, whilePlaying, saved, played.Count, lost, damaged, keptOut, leftByKill, leftAfterStart, errors);
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    /// <summary>What a killed game runs: it claims the folder as the desktop game does, then plays until killed.</summary>
    public static int PlayUntilKilled(string dataFolder, int seed)
    {
        using var claim = DataFolderLock.TryTake(dataFolder);
        if (claim is null)
            return KeptOutExitCode;

        using var game = new GameDriver(seed, setup => setup with { DataFolder = dataFolder });
        Console.WriteLine(Playing);
        var dice = new Random(seed);
        while (true)
        {
            // The settings screen saves as it closes.
            game.PressAll("Settings");
            game.ChooseNext(Selectors[dice.Next(Selectors.Length)]);
            game.PressAll("Done");
        }
    }

    /// <summary>Each key of the save with its value, as JSON.</summary>
    private static Dictionary<string, string> PlayUpASave(string dataFolder, int seed)
    {
        using (var game = new GameDriver(seed, setup => setup with { DataFolder = dataFolder }))
            game.PlayUpASave();

        return Saved(dataFolder) ?? throw new InvalidOperationException("The played-up save cannot be read.");
    }

    /// <summary>How many keys of the played-up save are gone or wrong, and whether the save was damaged.</summary>
    private static (int Lost, bool IsDamaged) Check(string dataFolder, Dictionary<string, string> played)
    {
        if (Saved(dataFolder) is not { } now)
            return (played.Count, true);

        var lost = played.Count(key => !now.TryGetValue(key.Key, out var value) || !IsKept(key.Key, key.Value, value));
        return (lost, Directory.GetFiles(dataFolder, "*.unreadable-*").Length > 0);
    }

    private static bool IsKept(string key, string played, string now) => Changed.TryGetValue(key, out var choices)
        ? int.TryParse(now, out var choice) && choice >= 0 && choice < choices
        : now == played;

    private static bool HasTemporary(string dataFolder) => Directory.GetFiles(dataFolder, "*.tmp").Length > 0;

    private static string SavePath(string dataFolder) => Path.Combine(dataFolder, SettingsFile.Name);

    private static Dictionary<string, string>? Saved(string dataFolder)
    {
        try
        {
            var save = JsonNode.Parse(File.ReadAllBytes(SavePath(dataFolder)))!.AsObject();
            return save.ToDictionary(entry => entry.Key, entry => entry.Value?.ToJsonString() ?? "null");
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException)
        {
            return null;
        }
    }
}
