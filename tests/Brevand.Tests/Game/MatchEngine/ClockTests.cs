/*
 * Covers the match clock and the end of a match: its pace, the pause, extra time in a cup tie, the
 * result message and the walk-off. Each test kicks off with the plan it needs, and FinishMatch
 * then brings the match to its end with a given score. What follows is read from Match, the static
 * flags in GameUtils and the recorded whistle.
 */
using Brevand.Data;
using Brevand.FrontEnd;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Events;

namespace Brevand.Tests.Game.MatchEngine;

public sealed class ClockTests : MatchTest
{
    [Fact]
    public void The_clock_runs_at_the_chosen_length_and_stands_in_a_pause()
    {
        KickOff();
        StandEveryoneDown();
        Ball.ResetBall(Match.CentreSpot);
        Match.minutes = 10;
        Game.Run(8);
        // Eight seconds of play move the clock by 3 minutes, from 10 to 13, or 0.375 a second.
        Assert.Equal(13, Match.minutes, 0.02f);

        MatchPause.Pause();
        Game.Run(2);
        Assert.Equal(13, Match.minutes, 0.02f);
    }

    [Fact]
    public void A_level_cup_tie_goes_to_extra_time_until_someone_leads()
    {
        KickOff(new() { IsCupTie = true, User = MatchCreateRequest.UserTeam.Away });
        for (var period = 0; period < 2; period++)
        {
            Game.FinishMatch(1, 1);
            // A level score sets the clock back to 75, leaving 15 minutes to play. The second
            // round of the loop shows that this repeats.
            Assert.Equal((false, 75), (Match.matchEnded, Match.minutes));
            Assert.Equal((true, "Extra Time Added +15"), (Match.ExtraTimeNotice.IsActive, Match.ExtraTime.Text));
            Game.Run(2);
            Assert.False(Match.ExtraTimeNotice.IsActive);
        }

        Game.FinishMatch(1, 2);
        // The user has the away side, so 1:2 counts as his win.
        Assert.True(Match.matchEnded && GameUtils.IstournamentMatchwin && GameUtils.openSpecialScreenRequest);
    }

    [Theory]
    [InlineData(MatchCreateRequest.UserTeam.Home, 2, 1, MatchManager.WinMessage)]
    [InlineData(MatchCreateRequest.UserTeam.Away, 2, 1, MatchManager.LossMessage)]
    [InlineData(MatchCreateRequest.UserTeam.None, 0, 1, MatchManager.WinMessage)]
    [InlineData(MatchCreateRequest.UserTeam.Home, 1, 1, MatchManager.DrawMessage)]
    public void The_result_is_told_from_the_users_side(MatchCreateRequest.UserTeam user, int home, int away, int message)
    {
        KickOff(new() { User = user });
        var whistles = Record<FinalWhistleEvent>();
        Game.FinishMatch(home, away);

        Assert.Single(whistles);
        // Collects the active ones among four messages, so a second message on screen would fail
        // as surely as a wrong one.
        Assert.Equal([message], Enumerable.Range(0, 4).Where(index => Match.FinishMessage[index].IsActive));
    }

    [Fact]
    public void After_the_final_whistle_no_kick_restarts_play_and_everyone_walks_off()
    {
        KickOff();
        Game.FinishMatch(0, 0);
        var before = MatchManager.AllPlayers.Average(player => player.Position.Z);
        // In play, this ball from x 83 would cross the goal line at once; the score must stay at
        // 0.
        Game.StageKick(Home.GamePlayers[9], new(83, 1, 30), new(20, 0, 0));
        Game.Run(5);

        Assert.Equal((MatchStatus.Special, 0, 90), (Match.MatchFlags, Match.homeTeamScore, Match.minutes));
        // They leave towards lower Z, and the average must have dropped by more than 5.
        Assert.True(MatchManager.AllPlayers.Average(player => player.Position.Z) < before - 5);
    }
}
