/*
 * Plays friendlies, league matches, cup ties and flick games to a result and compares the event
 * names in the local analytics file with the exact list expected, in order. The test framework
 * builds the class anew for each case, so each has its own driver and reads only what its own game
 * has written.
 */
using System.Text.Json.Nodes;
using Brevand.Database;
using Brevand.FrontEnd.Leagues;
using Brevand.Lab.Driving;
using Brevand.Services.Analytics;

namespace Brevand.Journeys.Services;

public sealed class AnalyticsJourneys : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// Reads the file afresh whenever it is enumerated, so it has to be used after the match is
    /// over. Advertisement impressions are left out, because they come with the clock and not with
    /// the match.
    /// </summary>
    private IEnumerable<string> Events => File.ReadLines(Path.Combine(game.DataFolder, LocalAnalytics.FileName))
        .Select(line => (string)JsonNode.Parse(line)!["event"]!)
        .Where(name => name != "ad_impression");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2, 0, "FriendlyMatchWin")]
    [InlineData(1, 1, "FriendlyMatchDraw")]
    [InlineData(0, 1, "FriendlyMatchLoose")]
    public void A_friendly_is_recorded(int scored, int conceded, string result)
    {
        game.PlayFriendly();
        game.FinishMatch(scored, conceded);

        Assert.Equal(["FriendlyMatchStart", result], Events);
    }

    [Fact]
    public void League_matches_are_recorded_under_their_league()
    {
        game.WaitForMenu();
        var league = Scene.Find<LeagueDatabase>()!.leagues[0];
        game.StartSeason(league.leagueName, league.teams[0].TeamName);

        game.KickOffNextMatch();
        game.FinishMatch(0, 2);

        Assert.Equal(["LeagueMatchStart_LeagueID_" + league.leagueID, "LeagueMatchLoose_LeagueID_" + league.leagueID], Events);
    }

    [Fact]
    public void A_cup_tie_is_recorded()
    {
        game.StartTournament(DatabaseService.LoadTeams().First().TeamName);

        game.KickOffNextMatch();
        game.FinishMatch(1, 0);

        Assert.Equal(["TournamentMatchStart", "TournamentMatchWin"], Events);
    }

    [Theory]
    [InlineData(true, "Freekickmatch", 1)]
    [InlineData(false, "Shootoutmatch", 2)] // Once for the draw of the teams, and once for going on.
    public void A_flick_game_is_recorded(bool freeKicks, string prefix, int starts)
    {
        var match = game.StartFlick(freeKicks);

        new ScriptedSwiper(game, seed: 1).PlayContest();

        var lead = match.CountGoalMe - match.CountGoalAi;
        // The spelling and case have to match the recorded names exactly. A shoot-out won 3 to 2
        // gives a lead of 1, and so two "Shootoutmatchstart" entries followed by
        // "ShootoutmatchWin".
        var result = lead > 0 ? "Win" : lead < 0 ? "loose" : "Draw";
        Assert.Equal([.. Enumerable.Repeat(prefix + "start", starts), prefix + result], Events);
    }
}
