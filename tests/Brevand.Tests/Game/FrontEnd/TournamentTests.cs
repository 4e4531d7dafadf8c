/*
 * Plays a knockout tournament from the first stage to the title and checks the keys under which
 * its progress is stored. SetupFirstStage splits the clubs into the player's bracket and the other
 * one, AdvanceOneStage plays a round of both, and the two meet only in the grand final.
 * TournamentStore takes the state to the settings and back, finding the teams again among the
 * clubs it is given.
 */
using Brevand.Database;
using Brevand.FrontEnd.Tournaments;

namespace Brevand.Tests.Game.FrontEnd;

public sealed class TournamentTests : EngineTest
{
    [Fact]
    public void Four_wins_take_the_title_with_a_trip_through_the_store_after_each()
    {
        var clubs = Clubs(32);
        var tournament = Tournament.SetupFirstStage(clubs[20], clubs);
        var otherHalf = tournament.aiBracketTeams;
        // Each bracket has 8 teams, so a union of 16 means that they share none.
        Assert.Equal(16, tournament.playerBracketTeams.Union(otherHalf).Count());

        List<(string, int, int)> road = [];
        for (var tie = 0; tie < 4; tie++)
        {
            TournamentStore.SaveProgress(tournament);
            tournament = TournamentStore.LoadProgress(clubs)!;
            road.Add((tournament.GetStageLabel(), tournament.playerBracketTeams.Count, tournament.aiBracketTeams.Count));
            Assert.Equal((clubs[20], false), (tournament.playerBracketTeams[0], tournament.IsWon));
            // Only the fourth opponent, in the grand final, comes from the other half of the draw.
            Assert.Equal(tie == 3, otherHalf.Contains(tournament.Opponent!));
            tournament.AdvanceOneStage();
        }

        // In the last entry the player's bracket holds both finalists and the other bracket its
        // one winner.
        Assert.Equal([("Group Stage", 8, 8), ("Quarter Final", 4, 4), ("Semi Final", 2, 2), (" Grand Final", 2, 1)], road);
        Assert.True(tournament.IsWon);
        // A team that lost must not turn up again and lose a second time.
        Assert.Distinct(tournament.Results.Values.Select(result => result.Loser));
    }

    [Fact]
    public void Progress_is_stored_under_its_fixed_keys_and_a_reset_leaves_none()
    {
        static IEnumerable<string> Numbered(string prefix, int count) => Enumerable.Range(0, count).Select(i => prefix + i);

        var clubs = Clubs(16);
        var tournament = Tournament.SetupFirstStage(clubs[0], clubs);
        TournamentStore.SaveProgress(tournament);
        tournament.AdvanceOneStage();
        TournamentStore.SaveProgress(tournament);

        // One round has been played: its 8 teams, 4 winners and 4 losers stay stored beside the 4
        // teams that go on in each bracket.
        string[] expected =
        [
            "TournamentStage", "PlayerTeam", "AIFinalist", "GrandFinalPending",
            .. Numbered("Team_", 4), .. Numbered("AI_Team_", 4),
            .. Numbered("S0M", 4), .. Numbered("L_S0M", 4), .. Numbered("Stage0_Team_", 8), .. Numbered("Stage1_Team_", 4),
        ];
        var store = Engine.Settings;
        Assert.Equal(expected.Order(StringComparer.Ordinal), store.Keys);
        // The player's team meets the next one in its bracket and wins, so the loser of the first
        // match is the stage's team 1.
        Assert.Equal((1, "Club 0", store.GetString("Stage0_Team_1")),
            (store.GetInt("TournamentStage"), store.GetString("S0M0"), store.GetString("L_S0M0")));

        TournamentStore.Clear();
        Assert.Empty(store.Keys);
    }

    /// <summary>
    /// The player's bracket takes the first 8 clubs. With 8 in all the other stays empty, while a
    /// ninth is enough to provide a finalist.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(9, false)]
    [InlineData(11, false)]
    public void A_stand_in_plays_the_grand_final_only_when_the_other_bracket_is_empty(int clubCount, bool standsIn)
    {
        var (clubs, standIn) = (Clubs(clubCount), new TeamEntry());
        var tournament = Tournament.SetupFirstStage(clubs[0], clubs);
        while (!tournament.grandFinalPending)
            tournament.AdvanceOneStage(standIn);

        Assert.NotNull(tournament.Opponent);
        Assert.Equal(standsIn, tournament.Opponent == standIn);
    }

    private static TeamEntry[] Clubs(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new TeamEntry { TeamName = $"Club {i}" })];
}
