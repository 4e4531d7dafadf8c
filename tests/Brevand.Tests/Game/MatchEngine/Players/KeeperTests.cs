/*
 * Checks what a keeper does with the ball in his hands and how he dives. The constructor starts a
 * match and picks Home's keeper and an Away striker; each test then stages the keeper near his
 * goal at low x. Catch hands him the ball by way of another player, since who had it last decides
 * whether he may hold it in safety. Several tests end on a wait for something to happen, and that
 * wait is itself the check.
 */
using Brevand.MatchEngine;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Positions;
using Brevand.MatchEngine.Teams;

namespace Brevand.Tests.Game.MatchEngine.Players;

public sealed class KeeperTests : MatchTest
{
    private readonly GK keeper;
    private readonly PlayerBase striker;

    public KeeperTests()
    {
        // Must come first, since the teams belong to the match that it starts.
        KickOff();
        (keeper, striker) = ((GK)Home.GamePlayers[0], Away.GamePlayers[10]);
    }

    /// <summary>
    /// Area and giver both count: at x 5 a ball from the striker is safe and one from a team mate
    /// is not, while at x 15 even the striker's is not.
    /// </summary>
    [Theory]
    [InlineData(5, false, true)]
    [InlineData(5, true, false)]
    [InlineData(15, false, false)]
    public void Only_an_opponents_ball_inside_his_area_is_safe_in_his_hands(float x, bool isBackPass, bool isSafe)
    {
        Stage((keeper, x, 30));
        Catch(from: isBackPass ? Home.GamePlayers[2] : striker);

        Assert.Equal(isSafe, keeper.IsGKUntouchable);
    }

    [Fact]
    public void After_a_catch_he_waits_until_he_is_left_alone_then_walks_out_and_kicks_long()
    {
        var kicks = Record<PlayerCrossEvent>();
        Stage((keeper, 2, 30));
        Put(striker, 8, 30);
        Put(Home.GamePlayers[8], 35, 20);
        Put(Home.GamePlayers[9], 35, 30);
        Put(Home.GamePlayers[10], 35, 40);
        Catch(from: striker);
        // The striker stands 6 away, so after 4 seconds the keeper must still be holding the ball
        // near x 2. Only when the striker is moved off may he walk out and kick.
        Game.Run(4);
        Assert.True(keeper.IsHoldingBall && keeper.Position.X < 2.5f);

        Put(striker, 30, 30);
        Game.RunUntil(() => kicks.Count == 1, realSeconds: 10);
        Assert.True(keeper.Position.X > 6 && Ball.Velocity.X > 5 && !keeper.IsGKUntouchable);
    }

    [Fact]
    public void A_man_left_behind_the_goal_line_does_not_keep_the_keeper_holding_the_ball_for_ever()
    {
        var kicks = Record<PlayerCrossEvent>();
        Stage((keeper, 2, 30));
        Put(striker, -1.5f, 34);
        Put(Home.GamePlayers[9], 35, 30);
        Catch(from: striker);

        Game.RunUntil(() => kicks.Count == 1, realSeconds: 10);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drop_kick_is_given_up_when_the_ball_is_taken_or_play_stops(bool isTaken)
    {
        Stage((keeper, 9, 30));
        Catch(from: striker);
        // The ball has left his hands for the drop kick but has not been struck yet, which is the
        // gap in which it can be lost.
        Game.RunUntil(() => Ball.HolderPlayer is null, realSeconds: 10);

        Put(striker, 12, 30);
        if (isTaken)
            GiveBallTo(striker);
        else
            Ball.ResetBall(Match.CentreSpot);
        Game.Run(1);

        Assert.NotEqual(keeper, Ball.LastTouchedPlayer);
        Assert.False(keeper.IsGKUntouchable);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(0)]
    public void He_dives_toward_a_shot_and_however_poor_his_jump_gets_up_again(int jump)
    {
        Stage((keeper, 1, 30));
        Force(keeper.MatchPlayer, nameof(MatchPlayer.ActualJump), jump);
        Game.StageKick(striker, from: new(12, 1, 30), velocity: new(-25, 0, 6));
        // At 25 a second the shot covers the 11 to the keeper in 0.44 seconds and would pass him
        // at about z 32.6, so he has to go towards higher z.
        Game.RunUntil(() => keeper.IsDiving, realSeconds: 0.3f);

        // Takes the ball away so that his movement comes from the dive alone. With no jump he must
        // stay short of z 31, yet the dive must still end.
        Ball.ResetBall(Match.CentreSpot);
        Game.Run(0.5f);
        Assert.Equal(jump > 0, keeper.Position.Z > 31);
        Game.RunUntil(() => !keeper.IsDiving, realSeconds: 6);
    }

    /// <summary>
    /// The order matters: the first hold makes the other player the one the ball came from, and the
    /// second puts it in the keeper's hands.
    /// </summary>
    private void Catch(PlayerBase from)
    {
        Ball.Hold(from);
        GiveBallTo(keeper);
    }
}
