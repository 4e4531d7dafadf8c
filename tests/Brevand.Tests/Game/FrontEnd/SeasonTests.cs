/*
 * Checks the fixture list, the league table and the way a season survives in the settings store.
 * LeagueOf makes clubs named by single letters, and the user always plays as A. StoreResult leaves
 * a finished match pending in the store, and the next Open applies it together with the other
 * matches of the day, so the two calls in turn play a season. Tests of stored data read or replace
 * the settings between these calls.
 */
using Brevand.Database;
using Brevand.FrontEnd;
using Brevand.FrontEnd.Leagues;

namespace Brevand.Tests.Game.FrontEnd;

public sealed class SeasonTests : EngineTest
{
    [Fact]
    public void Four_teams_play_six_matchdays_with_the_sides_swapped_in_the_second_half()
    {
        var matchdays = FixtureGenerator.GenerateFixtures(LeagueOf(4).teams, rounds: 2)
            .Select(day => string.Join(' ', day.Select(match => $"{match.Home}{match.Away}")));

        // Each string is a matchday and the home side comes first, so the fourth day, "DA CB", is
        // the first, "AD BC", turned round.
        Assert.Equal(["AD BC", "AC DB", "AB CD", "DA CB", "CA BD", "BA DC"], matchdays);
    }

    [Fact]
    public void Any_number_of_teams_all_meet_home_and_away_and_none_plays_twice_in_a_day()
    {
        for (var size = 0; size <= 21; size++)
        {
            var matchdays = FixtureGenerator.GenerateFixtures(LeagueOf(size).teams, rounds: 2);

            // Every ordered pair meets once: 4 teams give 12 matches, while 0 and 1 give none.
            Assert.Equal(size * (size - 1), matchdays.Sum(day => day.Count));
            Assert.Distinct(matchdays.SelectMany(day => day));
            Assert.All(matchdays, day => Assert.Distinct(day.SelectMany(match => new[] { match.Home, match.Away })));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Each_cycle_is_one_whole_round_robin_with_the_sides_turned_from_the_last(int rounds)
    {
        for (var size = 1; size <= 11; size++)
        {
            var matchdays = FixtureGenerator.GenerateFixtures(LeagueOf(size).teams, rounds);
            // An odd size needs one more day, as someone rests on each: 4 teams take 3 days and 5
            // take 5. A single team still gets one day, an empty one.
            var perCycle = size + size % 2 - 1;

            Assert.Equal(rounds * perCycle, matchdays.Count);
            foreach (var cycle in matchdays.Chunk(perCycle))
            {
                // Sorting the letters makes "DA" and "AD" the same pair, so a rematch within a
                // cycle shows up as a duplicate.
                List<string> pairs =
                    [.. cycle.SelectMany(day => day).Select(match => string.Concat($"{match.Home}{match.Away}".Order()))];
                Assert.Equal(size * (size - 1) / 2, pairs.Count);
                Assert.Distinct(pairs);
            }

            // Compares each day with the same day one cycle earlier, in order and with home and
            // away exchanged. A third cycle therefore equals the first.
            for (var day = perCycle; day < matchdays.Count; day++)
                Assert.Equal(matchdays[day - perCycle].Select(match => match.WithHome(match.Away.TeamName)), matchdays[day]);
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(10)]
    public void A_season_gets_past_every_bye_and_its_table_adds_up(int size)
    {
        var league = LeagueOf(size);
        var season = Open(league);
        while (season.UserFixture is { } match)
        {
            // The user's result is stored with A at home even when the fixture has A away. A
            // scores 5 and concedes 0 to 6 by the matchday, so a long season holds wins, a draw
            // and a defeat.
            StoreResult("A", match.WithHome("A").Away.TeamName, 5, season.Progress.currentMatchday % 7);
            season = Open(league);
        }

        var table = season.GetTable();
        Assert.Equal(table[0].team, season.GetSeasonWinner());
        Assert.All(table, row => Assert.Equal((2 * (size - 1), 3 * row.wins + row.draws), (row.played, row.points)));
        Assert.All(table, row => Assert.Equal(row.played, row.wins + row.draws + row.losses));
        // One team's win is another's loss, and its goals are another's goals against, so both
        // sums must cancel out.
        Assert.Equal((0, 0), (table.Sum(row => row.wins - row.losses), table.Sum(row => row.GoalDifference)));
        Assert.Equal(size * (size - 1), season.Progress.results.Count);
        // A is the home team in all of the user's results, so this leaves the simulated ones,
        // whose scores stay within 3 goals.
        Assert.All(season.Progress.results.Where(result => result.homeTeam != "A"), result =>
            Assert.InRange(Math.Max(result.homeGoals, result.awayGoals), 0, 3));
    }

    [Fact]
    public void The_table_goes_by_points_then_goal_difference_then_goals_then_stored_order()
    {
        var league = LeagueOf(10);
        var season = Season.Begin(league, null);
        foreach (var (winner, scored, conceded) in ((int, int, int)[])[(9, 3, 0), (7, 4, 3), (5, 1, 0), (3, 1, 0)])
            season.ApplyResult(league.teams[winner], league.teams[winner - 1], scored, conceded);
        season.ApplyResult(league.teams[1], league.teams[0], 0, 0);

        Assert.Equal("JHDFABGCEI", string.Concat(season.GetTable().Select(row => row.team)));
    }

    [Fact]
    public void Seasons_slots_and_pending_results_are_stored_in_their_fixed_forms()
    {
        var league = LeagueOf(2);
        Open(league);
        StoreResult("A", "B", 2, 1);
        Assert.Equal(
            ["DataNeedToSaveL", "Pending_AwayGoals_L", "Pending_AwayTeam_L", "Pending_HomeGoals_L", "Pending_HomeTeam_L",
                "Season_L"],
            Engine.Settings.Keys);

        // Opening the league again applies the result and removes the four pending keys. The
        // flag's key stays, with the value 0.
        Open(league);
        SaveSystem.SaveSlot(2, new LeagueSlotData { leagueId = "L", teamName = "A" });

        Assert.Equal(["DataNeedToSaveL", "LeagueSlot_2", "Season_L"], Engine.Settings.Keys);
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, Engine.Settings.GetInt("DataNeedToSaveL", fallback: -1));
        Assert.Equal(
            """{"leagueId":"L","leagueName":"","leagueLogo":{},"teamName":"A","teamLogo":{}}""",
            Engine.Settings.GetString("LeagueSlot_2"));
        // The text is broken only for reading, and the line endings are taken out before the
        // comparison. A matchday of -1 marks the match the user played.
        Assert.Equal(
            """
            {"competitionID":"L","currentMatchday":1,"userTeamName":"A","table":[
            {"teamName":"A","played":1,"wins":1,"draws":0,"losses":0,"goalsFor":2,"goalsAgainst":1,"points":3},
            {"teamName":"B","played":1,"wins":0,"draws":0,"losses":1,"goalsFor":1,"goalsAgainst":2,"points":0}],
            "results":[{"homeTeam":"A","awayTeam":"B","homeGoals":2,"awayGoals":1,"matchday":-1}]}
            """.ReplaceLineEndings(""),
            Engine.Settings.GetString("Season_L"));
    }

    [Fact]
    public void A_result_is_applied_and_cleared_in_a_single_save()
    {
        var league = LeagueOf(4);
        Open(league);
        StoreResult("A", "D", 2, 1);
        List<(bool Pending, int Results)> onDisk = [];
        // Added after the result was stored, so it sees only the saves made while opening. Each
        // entry tells whether the result was still pending and how many results the season held at
        // that moment.
        Engine.Settings.Saved += () =>
            onDisk.Add((GameUtils.LoadPendingResult("L", out _, out _, out _, out _), SaveSystem.LoadSeason("L")!.results.Count));

        Open(league);
        Open(league);

        // Two results are the whole first day of four teams. The single entry also shows that the
        // second opening, with nothing pending, saved nothing.
        Assert.Equal([(false, 2)], onDisk);
    }

    [Fact]
    public void A_stop_after_any_save_of_a_season_neither_loses_a_result_nor_counts_it_twice()
    {
        var league = LeagueOf(5);
        var given = 0;
        List<(Dictionary<string, byte[]> Disk, int Given)> stops = [];
        // Copies all the files at each save, together with the number of results given so far, as
        // if the game had stopped right there.
        Engine.Settings.Saved += () =>
            stops.Add((Directory.GetFiles(DataFolder).ToDictionary(file => file, File.ReadAllBytes), given));
        var season = Open(league);
        while (season.UserFixture is { } match)
        {
            // Counted before it is stored, because a stop after the save inside StoreResult must
            // already bring this result back.
            given++;
            StoreResult("A", match.WithHome("A").Away.TeamName, given % 4, 1);
            season = Open(league);
        }

        foreach (var (disk, played) in stops)
        {
            // The engine is shut down before its files are exchanged, and the restart then reads
            // the copied ones.
            Engine.Dispose();
            Array.ForEach(Directory.GetFiles(DataFolder), File.Delete);
            foreach (var (file, content) in disk)
                File.WriteAllBytes(file, content);
            Restart();

            var resumed = Open(league);
            var results = resumed.Progress.results;
            Assert.Equal(played, results.Count(result => result.matchday == MatchResult.PlayedByUser));
            // Five teams play two matches a day, so a day applied in part or twice would break
            // this equation.
            Assert.Equal(2 * resumed.Progress.currentMatchday, results.Count);
            Assert.Equal(2 * results.Count, resumed.GetTable().Sum(row => row.played));
        }

        Assert.Equal(8, given);
    }

    /// <summary>
    /// The first day is A-D and B-C. The cases are a wrong opponent, a match of the day without the
    /// user, a team against itself and a club outside the league.
    /// </summary>
    [Theory]
    [InlineData("A", "B")]
    [InlineData("B", "C")]
    [InlineData("A", "A")]
    [InlineData("A", "Strangers")]
    public void A_pending_result_that_is_not_the_users_match_of_the_day_is_dropped(string home, string away)
    {
        var league = LeagueOf(4);
        Open(league);
        StoreResult(home, away, 1, 0);

        Assert.Empty(Open(league).Progress.results);
        Assert.False(GameUtils.LoadPendingResult("L", out _, out _, out _, out _));
    }

    /// <summary>
    /// Text cut off in the middle, a bare null, an object without any fields, and a table whose
    /// only row is null.
    /// </summary>
    [Theory]
    [InlineData("{\"competitionID\":\"L\",\"currentM")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"competitionID":"L","currentMatchday":0,"userTeamName":"A","table":[null],"results":[]}""")]
    public void A_season_that_cannot_be_read_is_set_aside_and_reported(string stored)
    {
        Engine.Settings.SetString("Season_L", stored);

        // A new season of four teams starts, while the unreadable text is kept unchanged under
        // another key.
        Assert.Equal(4, Open(LeagueOf(4)).GetTable().Count);
        Assert.Equal(stored, Engine.Settings.GetString("Unreadable_Season_L"));
        Assert.NotNull(Engine.Settings.TakeNotice());
    }

    [Fact]
    public void A_season_goes_on_without_the_row_of_a_club_that_was_renamed()
    {
        Open(LeagueOf(4));
        StoreResult("A", "D", 2, 1);
        Open(LeagueOf(4));
        // The quotes are part of the search, so only the whole name B is replaced. The stored row
        // then matches no club in the league, which leaves three.
        Engine.Settings.SetString("Season_L", Engine.Settings.GetString("Season_L").Replace("\"B\"", "\"Old B\""));

        var season = Open(LeagueOf(4));

        Assert.Equal((1, 3), (season.Progress.currentMatchday, season.GetTable().Count));
    }

    /// <summary>
    /// Names run from A upwards, one letter each, which the tests rely on when they join two names
    /// into a pair.
    /// </summary>
    private static League LeagueOf(int size) => new()
    {
        leagueID = "L",
        leagueName = "Letters",
        teams = [.. Enumerable.Range(0, size).Select(i => new TeamEntry { TeamName = $"{(char)('A' + i)}" })],
    };

    /// <summary>
    /// Stands for coming back to the league menu: it reuses the living SeasonManager, or spawns one
    /// if there is none, and starts the league again with the first team, which takes up whatever
    /// the store holds.
    /// </summary>
    private static Season Open(League league)
    {
        var seasons = SeasonManager.Instance ?? Spawn(new SeasonManager());
        seasons.StartLeague(league, league.teams[0]);
        return seasons.Season!;
    }

    /// <summary>
    /// Does what the end of a match does: the shared fields are filled first, because
    /// SavePendingResult takes no arguments and writes what they hold.
    /// </summary>
    private static void StoreResult(string home, string away, int homeGoals, int awayGoals)
    {
        (GameUtils.CurrentLeagueID, GameUtils.HomeTeam, GameUtils.AwayTeam) = ("L", home, away);
        (GameUtils.HomeGoals, GameUtils.AwayGoals) = (homeGoals, awayGoals);
        GameUtils.SavePendingResult();
    }
}
