/*
 * Plays league seasons through the game's menus and checks the table, the slots and the stored
 * keys. Each test case has its own GameDriver, and the tests read the open season through
 * SeasonManager once a slot has been opened. Matches are either finished with a given score or
 * played out for two minutes, and many tests restart the game on the same data folder to see what
 * was really stored. Others check the division of the clubs, damaged slots, and the kits and
 * players of the match preview.
 */
using Brevand.Database;
using Brevand.FrontEnd;
using Brevand.FrontEnd.Leagues;
using Brevand.FrontEnd.Menu;
using Brevand.Journeys.Interface;
using Brevand.Lab.Driving;
using Brevand.MatchEngine;
using Brevand.Runtime.Rendering;

namespace Brevand.Journeys.Career;

public sealed class LeagueJourneys : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// Looked up at each use and not kept, because a restart can put another season in its place.
    /// It needs an open season.
    /// </summary>
    private static Season Season => SeasonManager.Instance!.Season!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Four_leagues_of_six_eight_eight_and_ten_share_out_the_clubs_each_with_its_own_emblem_and_trophy()
    {
        // Turns each picture into text, so that two textures with the same content count as equal
        // even when they are different objects.
        static string[] Pictures(IEnumerable<Texture?> textures) =>
            [.. textures.Select(texture => Convert.ToBase64String(texture!.EncodePng()))];

        game.WaitForMenu();
        var leagues = LeagueDatabase.Instance!.leagues;

        Assert.Equal([6, 8, 8, 10], leagues.Select(league => league.teams.Count).Order());
        // Both lists are sorted and keep duplicates, so a club in no league or in two makes them
        // differ.
        Assert.Equal(
            DatabaseService.LoadTeams().Select(club => club.TeamName).Order(),
            leagues.SelectMany(league => league.teams).Select(club => club.TeamName).Order());
        Assert.Distinct(Pictures(leagues.Select(league => league.leagueLogo)));
        Assert.Distinct(Pictures(leagues.Select(league => league.leagueTrophy)));
    }

    /// <summary>
    /// Six clubs that meet twice play 5 x 2 = 10 rounds. Ten wins by 2-1 give the 30 points and 20
    /// goals expected at the end.
    /// </summary>
    [Fact]
    public void A_whole_season_is_played_to_the_trophy_with_the_game_killed_after_every_match()
    {
        game.StartSeason("Frontier Six", "Honeyford");
        for (var round = 1; round <= 10; round++)
        {
            Assert.True(GameDriver.Shows($"Round {round}"));
            game.Hands = (Hands)(round % 3);
            game.KickOffNextMatch();
            Assert.Equal("Honeyford", game.Match.UserTeam!.Team.Team.TeamName);
            game.FinishMatch(2, 1);

            // Sometimes at the whistle, sometimes back in the menu, sometimes once the result is in the table.
            if (round % 3 > 0)
                game.Press("Continue");
            // Round 1 is killed after Continue, round 2 with the slot open, and round 3 right at
            // the whistle.
            if (round % 3 == 2)
                game.PressAll("League", "Slot 1");
            game.KillAndRestart();
            game.PressAll("League", "Slot 1");
        }

        var champions = Season.GetTable()[0];
        Assert.Equal(
            ("Honeyford", 10, 30, 20), (champions.team.TeamName, champions.played, champions.points, champions.goalsFor));
        Assert.True(GameDriver.Shows("Champions"));

        // Leaving the trophy must free the slot: opening it offers the league again, and neither
        // slot nor season stays stored.
        game.PressAll("Continue", "Slot 1");
        Assert.NotNull(GameDriver.FindButton("Frontier Six"));
        Assert.DoesNotContain(game.Engine.Settings.Keys, key => key is "LeagueSlot_0" or "Season_frontier");
    }

    [Fact]
    public void A_whole_season_of_two_minute_matches_played_from_whistle_to_whistle_ends_with_the_trophy()
    {
        game.StartSeason("Frontier Six", "Honeyford");
        var (scored, conceded) = (0, 0);
        for (var round = 1; round <= 10; round++)
        {
            game.Hands = (Hands)(round % 3);
            game.PressAll("Play", "Continue", "2 minutes", "Play", "Kick off");
            game.SkipToKickOff();
            // Honeyford must be the first team and the user's, since the tally below takes the
            // home score as its own.
            Assert.Equal("Honeyford", game.Match.GameTeam1.Team.Team.TeamName);
            Assert.Same(game.Match.GameTeam1, game.Match.UserTeam);
            game.PlayToFullTime();
            (scored, conceded) = (scored + game.Match.homeTeamScore, conceded + game.Match.awayTeamScore);

            game.Press("Continue");
            game.WaitForMenu();
            game.KillAndRestart();
            game.PressAll("League", "Slot 1");
        }

        Assert.True(GameDriver.Shows("Champions"));
        var own = Season.GetTable().Single(row => row.team.TeamName == "Honeyford");
        Assert.Equal((10, scored, conceded), (own.played, own.goalsFor, own.goalsAgainst));
        Assert.All(Season.GetTable(), row => Assert.Equal(10, row.played));
        Assert.DoesNotContain(game.Engine.Settings.Keys, key => key is "LeagueSlot_0" or "Season_frontier");
    }

    /// <summary>
    /// Copies the data folder at each save of a season, then starts the game on each copy as if it
    /// had stopped there. The number of the user's results must match the matches finished by that
    /// save.
    /// </summary>
    [Fact]
    public void A_stop_after_any_save_of_a_whole_season_neither_loses_a_result_nor_counts_it_twice()
    {
        const int Matchdays = 10;
        var whistles = 0;
        List<(Dictionary<string, byte[]> Disk, int Whistles)> stops = [];
        // Keeps the files' bytes in memory together with the count at that moment, because later
        // saves overwrite the files.
        void Snapshot() =>
            stops.Add((Directory.GetFiles(game.DataFolder).ToDictionary(file => file, File.ReadAllBytes), whistles));

        game.StartSeason("Frontier Six", "Honeyford");
        game.Engine.Settings.Saved += Snapshot;
        for (var round = 1; round <= Matchdays; round++)
        {
            game.KickOffNextMatch();
            // Raised before the match is finished, so that a save made at the whistle already
            // counts it.
            whistles++;
            // Rounds 1, 2 and 3 end 1-1, 2-1 and 0-1, so draws, wins and defeats all occur.
            game.FinishMatch(round % 3, 1);
            game.PressAll("Continue", "League", "Slot 1");
        }

        // A save during the replay would otherwise add to the list while it is being walked, which
        // throws.
        game.Engine.Settings.Saved -= Snapshot;
        Assert.True(GameDriver.Shows("Champions"));
        foreach (var (disk, played) in stops)
        {
            game.Engine.Dispose();
            // Empties the folder first, so that no file created after the snapshot remains beside
            // the restored ones.
            Array.ForEach(Directory.GetFiles(game.DataFolder), File.Delete);
            foreach (var (file, content) in disk)
                File.WriteAllBytes(file, content);
            game.Restart();
            // Without a slot there is no season to open. That is right only once all ten matches
            // are over, and the season's key must be gone as well.
            if (!game.Engine.Settings.HasKey("LeagueSlot_0"))
            {
                Assert.Equal((Matchdays, false), (played, game.Engine.Settings.HasKey("Season_frontier")));
                continue;
            }

            game.PressAll("League", "Slot 1");
            var (results, table) = (Season.Progress.results, Season.GetTable());
            // Too few would mean a lost result, too many one counted twice.
            Assert.Equal(played, results.Count(result => result.matchday == MatchResult.PlayedByUser));
            // Six clubs play three matches a matchday, and each counts for two clubs: after 4
            // matchdays there are 12 results and 24 matches in the table.
            Assert.Equal((3 * Season.Progress.currentMatchday, 2 * results.Count), (results.Count, table.Sum(row => row.played)));
        }

        // At least the whistle and the next opening of the league save, and the end of the season clears the slot.
        Assert.InRange(stops.Count, 2 * Matchdays + 1, int.MaxValue);
    }

    [Fact]
    public void The_score_of_a_two_minute_match_played_from_whistle_to_whistle_reaches_the_table()
    {
        game.StartSeason("Sun Coast League", "Miravela");
        game.PressAll("Play", "Continue", "2 minutes", "Play", "Kick off");
        game.SkipToKickOff();
        game.PlayToFullTime();
        // Taken before Continue leaves the match. It is compared below with Miravela's goals for
        // and against, so Miravela must be the home side.
        var score = (game.Match.homeTeamScore, game.Match.awayTeamScore);

        game.PressAll("Continue", "League", "Slot 1");

        var own = Season.GetTable().Single(row => row.team.TeamName == "Miravela");
        Assert.Equal(score, (own.goalsFor, own.goalsAgainst));
        Assert.All(Season.GetTable(), row => Assert.Equal(1, row.played));
    }

    [Fact]
    public void A_match_left_from_the_pause_menu_or_before_the_kick_off_stays_to_be_played()
    {
        game.StartSeason("Frontier Six", "Honeyford");
        game.PressAll("Play", "Continue", "Play");
        game.WaitForButton("Kick off");
        game.PressAll("Back");
        game.PressAll("Continue", "Play", "Kick off");
        game.SkipToKickOff();
        game.Cancel();
        game.PressAll("Leave match", "League", "Slot 1");

        // Covers both ways out at once: backing out of the preview and leaving a match under way.
        // Neither may enter a result.
        Assert.Empty(Season.Progress.results);
    }

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Gamepad)]
    public void A_league_is_locked_while_a_slot_holds_it_and_deleting_the_slot_leaves_nothing_behind(Hands hands)
    {
        game.Hands = hands;
        game.StartSeason("Northern Shield", "Vargholm", slot: 2);
        // Plants a waiting result for this league, so that deleting the slot has more to clear
        // than the slot and its season.
        GameUtils.CurrentLeagueID = "northern";
        GameUtils.SavePendingResult();

        game.PressAll("Back", "Slot 3");
        Assert.Null(GameDriver.FindButton("Northern Shield"));

        game.Cancel();
        game.PressAll("Delete slot 2", "Slot 3");
        Assert.NotNull(GameDriver.FindButton("Northern Shield"));

        game.KillAndRestart();
        // Checked after a kill, so it speaks for what was stored. Slot 2 on the screen is
        // LeagueSlot_1 in the settings.
        Assert.DoesNotContain(
            game.Engine.Settings.Keys, key => key.StartsWith("Pending_") || key is "LeagueSlot_1" or "Season_northern");
    }

    [Fact]
    public void Damaged_slots_and_seasons_lock_nothing_and_spare_the_others()
    {
        game.StartSeason("Frontier Six", "Honeyford", slot: 3);
        // Slot 1 names an unknown club and slot 2 a known club with an unreadable season, while
        // slot 3 stays whole. The steps below expect a message for slot 2, an intact slot 3 and a
        // Crown League free to be chosen in slot 1.
        game.Engine.Settings.SetString("LeagueSlot_0", """{"leagueId":"crown","teamName":"Long Gone Rovers"}""");
        game.Engine.Settings.SetString("LeagueSlot_1", """{"leagueId":"northern","teamName":"Vargholm"}""");
        game.Engine.Settings.SetString("Season_northern", "garbage");
        game.Restart();

        game.PressAll("League", "Slot 2");
        Assert.Contains(GameDriver.ShownTexts(), text => text.Contains("set aside"));

        game.PressAll("OK", "Back", "Slot 3");
        Assert.Equal("Honeyford", Season.Progress.userTeamName);

        game.PressAll("Back", "Slot 1", "Crown League", "Continue", "Ironhaven", "Start season");
        Assert.Equal("Ironhaven", Season.Progress.userTeamName);
    }

    [Fact]
    public void The_kits_chosen_in_the_preview_are_the_ones_worn()
    {
        game.StartSeason("Frontier Six", "Honeyford");
        game.PressAll("Play", "Your kit", "Opponent's kit");
        var preview = Scene.FindAll<MatchPreview>().Single();
        // The player's kit comes first and the opponent's second, the same order as HomeKit and
        // AwayKit below.
        var chosen = (preview.PlayerteamKitSelection.Kit, preview.OpponentteamKitSelection.Kit);
        Assert.Equal(Season.GetUserTeam()!.AwayKit, chosen.Item1);

        game.PressAll("Continue", "Play", "Kick off");
        game.WaitForMatch();

        var details = MatchManager.CurrentMatchDetails!;
        Assert.Equal(chosen, (details.HomeKit, details.AwayKit));
    }

    [Fact]
    public void Whoever_meets_whom_the_two_players_of_the_preview_differ_in_face_skin_and_hair()
    {
        game.StartSeason("Crown League", "Kestrel Bay");
        game.Press("Play");
        var preview = Scene.FindAll<MatchPreview>().Single();
        var clubs = DatabaseService.LoadTeams();

        // Takes each pair in both orders, as either club can stand on the player's side: 32 clubs
        // make 32 x 31 = 992 pairs.
        var twins =
            from home in clubs
            from away in clubs
            where home != away && LookAlike(home, away)
            select $"{home} v {away}";

        // The query runs only here, as Join reads it. Comparing the joined names with an empty
        // text makes a failure name the pairs that look alike.
        Assert.Equal("", string.Join(", ", twins));

        // Shows the pair in the real preview first, so each call changes the two players that the
        // next line compares.
        bool LookAlike(TeamEntry home, TeamEntry away)
        {
            preview.Show(home, away);
            return KitModels.LookAlike(preview.PlayerteamKitSelection.Player, preview.OpponentteamKitSelection.Player);
        }
    }
}
