/*
 * Plays up one good save, wrecks copies of it and checks what a player can still see. The good
 * save and the picture it gives are made once, on first use, and shared by the cases. For each
 * kind of damage and each seed, SaveVandal wrecks the data folder, the game starts on it, and
 * LookAtEverything sums up settings, seasons and cup in one string each. KeysOf links these
 * strings to stored keys and so decides which must still equal the undamaged ones.
 */
using System.Text.RegularExpressions;
using Brevand.FrontEnd.Leagues;
using Brevand.FrontEnd.SetUp;
using Brevand.FrontEnd.Tournaments;
using Brevand.Lab.Driving;
using Brevand.Runtime.Storage;
using Brevand.UI.Panels;
using Brevand.UI.QuickMatch;

namespace Brevand.Journeys.Career;

/// <summary>A save that was really played for is damaged at random, and a player then looks at everything in it.</summary>
public sealed class DamagedSaveJourneys
{
    /// <summary>
    /// With seven kinds of damage this makes 84 wrecked saves, each with a game started on it.
    /// </summary>
    private const int SeedsForEachDamage = 12;
    private const string Cup = "Cup";

    private static readonly Lazy<string> GoodSave = new(PlayUpASave);
    /// <summary>
    /// Its factory asks for GoodSave, so reading this value first plays up the save if that has not
    /// happened yet.
    /// </summary>
    private static readonly Lazy<Dictionary<string, string>> Undamaged = new(LookAtTheGoodSave);

    /// <summary>Each thing that a player has saved, and the keys without which it cannot be had back.</summary>
    private static readonly Dictionary<string, string> KeysOf = new()
    {
        ["Slot 1"] = "frontier$",
        ["Slot 2"] = "northern$",
        [Cup] = @"Tournament|PlayerTeam|Team_\d|Final|S\dM\d",
        ["Ball"] = "SelectedFootball|Unlocked_",
        ["Level"] = MatchSettingsPanel.SETTING_AILEVEL,
        ["Side"] = MatchSettingsPanel.SETTING_SIDE,
        ["Time of day"] = MatchSettingsPanel.SETTING_DAYTIME,
        ["Camera"] = MatchPausePanel.SETTING_CAMERA,
    };

    /// <summary>
    /// Built from the enum, so a new kind of damage is tested without a change here.
    /// </summary>
    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_game_starts_every_menu_opens_and_nothing_readable_is_lost(Damage damage)
    {
        var undamaged = Undamaged.Value;
        // Assert.All goes through all the seeds even when one fails and reports the failures
        // together.
        Assert.All(Enumerable.Range(1, SeedsForEachDamage), seed =>
        {
            var vandal = new SaveVandal(GoodSave.Value, seed);
            using var game = StartOn(folder => vandal.Wreck(folder, damage));
            var seen = LookAtEverything(game);
            foreach (var (thing, keys) in KeysOf)
            {
                // The patterns match anywhere in a key unless anchored: "frontier$" finds
                // Season_frontier.
                var spoilt = vandal.Spoilt.Keys.Where(key => Regex.IsMatch(key, keys)).ToList();
                // A thing must look as before if none of its keys was hit or if the rest can
                // restore it. One spoilt cup key must therefore do no harm, unless both copies
                // were cut short; with two spoilt, this check is skipped.
                if (spoilt.Count == 0 || IsStoredTwiceOver(thing, spoilt, damage))
                    Assert.Equal((thing, undamaged[thing]), (thing, seen[thing]));
                // A season that fell back to its start must still be stored under the set-aside
                // prefix. One whose entry in Spoilt is null is exempt.
                if (seen[thing] == "Round 1" && spoilt.Find(IsSeason) is { } season && vandal.Spoilt[season] is not null)
                    Assert.True(game.Engine.Settings.HasKey(SaveSystem.SetAsidePrefix + season), $"{season} was not kept");
            }

            // A waiting result may be lost and the match played again, but it never becomes another result.
            Assert.Contains(seen["Slot 1"], (string[])[undamaged["Slot 1"], "Round 2, 2-1, 3 points", "Round 1"]);
        });
    }

    private static bool IsSeason(string key) => key.StartsWith("Season_");

    /// <summary>Any one value of the cup, or of a season, can be worked out from the others.</summary>
    private static bool IsStoredTwiceOver(string thing, List<string> spoilt, Damage damage) => thing == Cup
        ? spoilt.Count == 1 && damage != Damage.BothCopiesCutShort
        : damage is Damage.OutOfRange or Damage.WrongInnerTypes && spoilt.TrueForAll(IsSeason);

    private static string PlayUpASave()
    {
        using var game = new GameDriver();
        game.PlayUpASave();
        // The engine is shut down before its file is read, and the text is taken before the driver
        // itself is disposed of.
        game.Engine.Dispose();
        return File.ReadAllText(Path.Combine(game.DataFolder, SettingsFile.Name));
    }

    private static Dictionary<string, string> LookAtTheGoodSave()
    {
        var save = GoodSave.Value;
        using var game = StartOn(folder => File.WriteAllText(Path.Combine(folder, SettingsFile.Name), save));
        var seen = LookAtEverything(game);
        // Guards the yardstick itself, since a wrong picture here would make the later comparisons
        // worthless. The values stand in the order in which LookAtEverything adds them. The cup is
        // checked apart, by its beginning only, because the opponent is left open.
        Assert.Equal(
            ["Professional", "Away", "Morning", "2", "Round 3, 3-2, 4 points", "Round 2, 0-3, 0 points", "Tele"],
            seen.Where(thing => thing.Key != Cup).Select(thing => thing.Value));
        Assert.StartsWith("Quarter Final: Lunaverde v ", seen[Cup]);
        return seen;
    }

    private static GameDriver StartOn(Action<string> fillDataFolder)
    {
        var game = new GameDriver();
        // The first engine is stopped before the folder is filled, so that it cannot write over
        // the prepared save; Restart then reads that save.
        game.Engine.Dispose();
        fillDataFolder(Directory.CreateDirectory(game.DataFolder).FullName);
        game.Restart();
        return game;
    }

    /// <summary>Opens every menu and starts a match. Any failure on the way fails the test.</summary>
    private static Dictionary<string, string> LookAtEverything(GameDriver game)
    {
        game.WaitForMenu();
        foreach (var tile in (string[])["Penalty shoot-out", "Free kicks", "How to play", "Settings", "Ball"])
            Open(game, tile, "Back");

        // The entries are worked out from top to bottom. Each look at a season or the cup ends
        // with enough steps back for the next to start from the main menu.
        Dictionary<string, string> seen = new()
        {
            ["Level"] = $"{MatchSettingsPanel.AILEVEL}",
            ["Side"] = $"{MatchSettingsPanel.SIDE}",
            ["Time of day"] = $"{MatchSettingsPanel.DAYTIMES}",
            ["Ball"] = $"{ItemSelection.instance!.CurrentFootball}",
            ["Slot 1"] = LookAtSeason(game, slot: 1, "Frontier Six", "Honeyford"),
            ["Slot 2"] = LookAtSeason(game, slot: 2, "Northern Shield", "Vargholm"),
            [Cup] = LookAtCup(game),
        };
        // The friendly comes last because it leaves the menu. The pause panel may be inactive
        // during play, so the search includes inactive objects.
        game.PlayFriendly();
        seen["Camera"] = Scene.Find<MatchPausePanel>(includeInactive: true)!.cameraText.Text;
        return seen;
    }

    /// <summary>A player who finds the slot empty chooses the same league and club again.</summary>
    private static string LookAtSeason(GameDriver game, int slot, string league, string club)
    {
        Open(game, "League", $"Slot {slot}");
        // Slots are numbered from 1 on the screen but from 0 in the list. A season started here
        // reads "Round 1" below.
        if (LeagueSlotManager.Instance!.slots[slot - 1].currentData is null)
            Open(game, league, "Continue", club, "Start season");

        Open(game, "Play", "Back", "Back", "Back");
        var (table, round) = (SeasonManager.Instance!.GetTable(), SeasonManager.Instance.GetCurrentRound());
        var own = table.Single(row => row.team.TeamName == club);
        // Checks that the table agrees with itself: each club has played once a round, and a win
        // and a draw after two rounds make 4 points.
        Assert.All(table, row => Assert.Equal((round, 3 * row.wins + row.draws), (row.played, row.points)));
        // The round counts those finished, so 2 gives "Round 3".
        return round == 0 ? "Round 1" : $"Round {round + 1}, {own.goalsFor}-{own.goalsAgainst}, {own.points} points";
    }

    private static string LookAtCup(GameDriver game)
    {
        Open(game, "Tournament");
        var cup = TournamentManager.instance!.Tournament;
        if (cup is not null)
            Open(game, "Play", "Back");

        Open(game, "Back");
        return cup is null ? "None" : $"{cup.GetStageLabel()}: {cup.playerTeam} v {cup.Opponent}";
    }

    /// <summary>Presses each button in turn, first acknowledging whatever the game has to say about the save.</summary>
    private static void Open(GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            // Gives a message time to appear before looking for its OK. Several may follow one
            // another, hence the loop.
            game.Step(2);
            while (GameDriver.FindButton("OK") is not null)
                game.PressAll("OK");

            game.PressAll(button);
        }
    }
}
