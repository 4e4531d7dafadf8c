/*
 * Plays matches into each kind of dead ball and checks who restarts, from where, and what was
 * counted. Most tests kick off, place players or the ball by hand, send the ball over a line, and
 * wait for the restart before they look at the holder. The pitch runs from x 0 to 84 and z 0 to
 * 60, with Home defending the low x end. Recorders catch only events raised after they are made,
 * so where a test creates one is part of what it checks.
 */
using Brevand.MatchEngine;
using Brevand.MatchEngine.Events;

namespace Brevand.Tests.Game.MatchEngine;

public sealed class RestartTests : MatchTest
{
    [Fact]
    public void At_kick_off_the_sides_are_in_their_halves_and_the_opponents_outside_the_circle()
    {
        Game.StartMatch();
        Game.SkipToKickOff();

        Assert.All(Home.GamePlayers, player => Assert.True(player.Position.X <= 42.01f));
        Assert.All(Away.GamePlayers, player => Assert.True(player.Position.X >= 41.99f));
        // Only the side without the ball must keep the 9.15 m radius of the centre circle; the
        // kicker himself stands inside it.
        Assert.All(
            Match.OpponentOf(Ball.HolderTeam!).GamePlayers,
            player => Assert.True(Vector3.Distance(player.Position, Match.CentreSpot) >= 9.15f));
        Assert.Equal(0, Match.minutes);
    }

    [Theory]
    [InlineData(1, -15, 0.25f)]
    [InlineData(59, 15, 59.75f)]
    public void A_ball_over_a_touchline_is_thrown_in_there_by_the_other_side(float z, float speed, float takerZ)
    {
        KickOff();
        // Home touches the ball last, so Away must throw. With z 1 and speed -15 it crosses z 0,
        // and the taker is expected a quarter of a metre inside, at 0.25.
        KickUntilDead(Home, new(30, 1, z), new(0, 0, speed));
        var stoppedAt = Match.minutes;
        Game.WaitForRestart();

        var taker = Ball.HolderPlayer!;
        Assert.True(taker is { IsThrowHolder: true, IsGK: false } && taker.GameTeam == Away);
        Assert.True(Vector3.Distance(taker.Position, new(30, 0, takerZ)) < 0.5f);
        Assert.Equal(stoppedAt, Match.minutes);

        // Recording starts with the taker already in place, so a pass event raised by the throw
        // itself would be caught here.
        var passes = Record<PlayerPassEvent>();
        Game.WaitForPlay();
        Assert.Empty(passes);
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(2, true, true)]
    [InlineData(3, false, false)]
    public void A_ball_over_a_goal_line_is_a_corner_off_a_defender_and_else_a_goal_kick(int part, bool offAwaySide, bool isCorner)
    {
        KickOff();
        var (homeEnd, culprit) = (CornerParts.IsAtHomeEnd(part), offAwaySide ? Away : Home);
        // The ball starts 1 m from the goal line and is sent over it. In part 1 Home touches it
        // last at its own end, so Away gets a corner; in part 0 Away does so there, and Home gets
        // a goal kick.
        KickUntilDead(culprit, new(homeEnd ? 1 : 83, 1, CornerParts.IsOnFarSide(part) ? 50 : 10), new(homeEnd ? -15 : 15, 0, 0));
        Game.WaitForRestart();

        var (taker, spot) = (Ball.HolderPlayer!, (isCorner ? Match.cornerSpots : Match.goalKickSpots)[part]);
        Assert.Equal(Match.OpponentOf(culprit), taker.GameTeam);
        Assert.Equal((isCorner, !isCorner), (taker.IsCornerHolder, taker.IsGoalKickHolder));
        Assert.True(Vector3.Distance(Ball.Position, spot.Position) < 0.2f);
        Assert.Equal(isCorner ? 1 : 0, MatchManager.Statistics!.corners.CornerCount[taker.GameTeam.TeamId]);
        Game.WaitForPlay();
    }

    [Theory]
    [InlineData(20, 1, 0, -15)]
    [InlineData(1, 10, -15, 0)]
    public void A_ball_that_nobody_touched_goes_to_the_side_that_defends_that_half(float x, float z, float speedX, float speedZ)
    {
        KickOff();
        StandEveryoneDown();
        Ball.ResetBall(new(x, 0, z));
        // The velocity is set on the body directly, so no player is recorded as the kicker. One
        // row leaves over the touchline and one over the goal line, both in Home's half.
        Ball.rigidbody.Velocity = new(speedX, 0, speedZ);
        Game.WaitForRestart();

        Assert.Equal(Home, Ball.HolderTeam);
    }

    [Fact]
    public void A_goal_is_counted_celebrated_and_kicked_off_by_the_side_that_conceded()
    {
        KickOff();
        // The recorders come after KickOff, so the opening whistle is not among them and the
        // restart after the goal must not raise another.
        var (goals, firstWhistles) = (Record<GoalScoredEvent>(), Record<FirstWhistleEvent>());
        Match.minutes = 12.2f;
        Game.StageGoal(Away);

        Assert.Equal((0, 1), (Match.homeTeamScore, Match.awayTeamScore));
        // A clock of 12.2 lies in the thirteenth minute, hence 13. Side is true for Away.
        Assert.Equal(new GoalScoredEvent(Side: true, Away.GamePlayers[^1].MatchPlayer.Player, 13), Assert.Single(goals));
        Assert.Equal(MatchStatus.Freeze | MatchStatus.Special, Match.MatchFlags);
        Assert.True(Match.FinishMessage[MatchManager.GoalMessage].IsActive);

        Game.WaitForRestart();
        Assert.Equal(Home, Ball.HolderTeam);
        Assert.Equal(Match.CentreSpot, Ball.Position.Flat());
        Assert.Single(goals);
        Assert.Empty(firstWhistles);
    }

    [Fact]
    public void An_own_goal_is_credited_to_the_nearest_opponent()
    {
        KickOff();
        var goals = Record<GoalScoredEvent>();
        // This opponent stands 2 m from the ball at (1, 30), which makes him the one to be
        // credited when Home puts it into its own goal.
        Put(Away.GamePlayers[4], 3, 30);
        KickUntilDead(Home, new(1, 1, 30), new(-15, 0, 0));

        Assert.Equal(Away.GamePlayers[4].MatchPlayer.Player, Assert.Single(goals).Scorer);
    }

    [Theory]
    [InlineData(70, 50, 70)]
    [InlineData(70, 75, 75)]
    [InlineData(30, 20, 42)]
    public void The_offside_line_is_the_deepest_of_second_last_defender_ball_and_halfway(float defenders, float ball, float line)
    {
        KickOff();
        StandEveryoneDown();
        foreach (var (slot, player) in Away.GamePlayers.Index())
            Put(player, player.IsGK ? 83 : defenders - slot + 1, 5 * slot);
        Ball.ResetBall(new(ball, 0, 30));
        Game.Step();

        Assert.Equal(line, Match.OffsideLineFor(Home), 0.01f);
    }

    [Fact]
    public void A_player_caught_offside_cannot_take_the_ball_until_someone_else_has()
    {
        KickOff();
        var (passer, poacher) = (Home.GamePlayers[5], Home.GamePlayers[10]);
        Put(poacher, 80, 10);
        Game.Step(2);
        // The ball starts 1.2 m short of him and rolls towards him at 5, so within the 0.6 s that
        // follow he would collect it if the offside did not stop him.
        Game.StageKick(passer, poacher.Position + new Vector3(-1.2f, 0.3f, 0), new(5, 0, 0));
        Game.Run(0.6f);

        Assert.True(poacher.CaughtInOffside);
        Assert.NotEqual(poacher, Ball.HolderPlayer);

        // Another player's hold clears the mark, with no whistle or restart needed.
        Ball.Hold(Away.GamePlayers[2]);
        Assert.False(poacher.CaughtInOffside);
    }
}
