/*
 * Puts the ball of a live match through kicks at the goal frame, touches by players, dribbles,
 * crosses and direct hits, and checks where it ends up and who is credited. The constructor kicks
 * off, so a match is running before any test body starts. Most tests then call StandEveryoneDown
 * to keep the players out of it, place the ball or a player, advance the game by steps or seconds,
 * and read Ball, Match or a list of recorded events.
 */
using Brevand.MatchEngine;
using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Events;

namespace Brevand.Tests.Game.MatchEngine;

public sealed class BallTests : MatchTest
{
    public BallTests() => KickOff();

    [Fact]
    public void No_kick_gets_round_or_over_the_triggers_and_only_a_ball_through_the_mouth_is_a_goal()
    {
        var (dice, goals) = (new Dice(7), Record<GoalEvent>());
        StandEveryoneDown();
        for (var kick = 0; kick < 60; kick++)
        {
            var from = new Vector3(dice.Range(2f, 12f), 0.2f, dice.Range(20f, 40f));
            // Every third kick aims 5 behind the goal line with a wide spread, to go over and
            // round the goal. The others aim at the line itself, z 25 to 35 and up to 3.5 high, a
            // little more than the mouth, so posts and bar are hit too.
            var toward = kick % 3 == 0
                ? new Vector3(-5, dice.Range(0f, 60f), dice.Range(-40f, 100f))
                : new Vector3(0, dice.Range(0f, 3.5f), dice.Range(25f, 35f));
            var goalsBefore = goals.Count;
            Game.StageKick(Away.GamePlayers[5], from, (toward - from).Normalized() * dice.Range(15f, 60f));

            // Ends when play stops or the ball is 1.5 beyond the goal line or a touchline. A kick
            // that does neither within 3 seconds stayed in the field and needs no check.
            if (Game.TryRunUntil(() => !Match.IsPlaying || Ball.Position is { X: < -1.5f } or { Z: < -1.5f or > 61.5f }, 3))
            {
                Assert.False(Match.IsPlaying, $"Kick {kick} escaped to {Ball.Position}.");
                // The mouth is 7.32 wide about z 30, hence 26.34 to 33.66, and the net reaches 2
                // behind the line.
                var isInTheNet = Ball.Position is { X: < 0 and > -2, Y: < 2.44f, Z: > 26.34f and < 33.66f };
                Assert.Equal(isInTheNet, goals.Count > goalsBefore);
                Game.WaitForRestart();
                Ball.HolderPlayer!.IsThrowHolder = Ball.HolderPlayer.IsGoalKickHolder = false;
                StandEveryoneDown();
            }
        }

        // The lower bound keeps the test from passing with hardly a goal to compare; the upper one
        // shows that many of the 60 kicks are kept out.
        Assert.InRange(goals.Count, 5, 40);
    }

    [Fact]
    public void Whoever_arrives_at_a_still_ball_touches_it()
    {
        // The ball passes through the kick-off's taker for a second.
        StandEveryoneDown();
        Game.Run(1.1f);
        foreach (var player in MatchManager.AllPlayers)
        {
            // Done anew for each player, so that the one tested before cannot touch the ball
            // again; only the next gets his physics back.
            StandEveryoneDown();
            player.InstantStop();
            player.PlayerController.IsPhysicsEnabled = true;
            Ball.ResetBall(new(42, 0, 55));
            // One body radius away, the edge of his collider just reaches the middle of the ball.
            Put(player, 42 + player.PlayerController.BodyCollider.Radius, 55);
            Game.Step(2);

            Assert.Equal(player, Ball.LastTouchedPlayer);
        }
    }

    [Fact]
    public void A_ball_that_lies_just_out_of_touch_under_a_player_is_soon_his()
    {
        StandEveryoneDown();
        Ball.ResetBall(new(42, 0, 55));
        Game.Run(2);
        var player = Away.GamePlayers[5];
        player.InstantStop();
        player.PlayerController.IsPhysicsEnabled = true;
        // A gap of 0.25 remains between his collider and the ball's centre, yet he must become its
        // holder, not just its last toucher.
        Put(player, 42.25f + player.PlayerController.BodyCollider.Radius, 55);
        Game.Step(2);

        Assert.Equal(player, Ball.HolderPlayer);
    }

    [Fact]
    public void A_hard_shot_comes_back_off_the_post()
    {
        var rings = Record<BallHitTheWoodWorkEvent>();
        StandEveryoneDown();
        // At z 33.72 the ball flies 0.06 outside the mouth's edge at 33.66, straight into the
        // post.
        Game.StageKick(Away.GamePlayers[5], new(5, 1, 33.72f), new(-35, 0, 0));
        Game.Run(0.3f);

        Assert.Single(rings);
        // It was sent towards negative X, so a speed above 10 the other way can only be a rebound.
        Assert.True(Match.IsPlaying && Ball.Velocity.X > 10);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(10, false)]
    public void A_ball_dribbled_over_the_goal_line_is_a_goal_or_is_out(float z, bool isGoal)
    {
        StandEveryoneDown();
        Ball.Hold(Home.GamePlayers[9]);
        // The pitch is 84 long, so x 85 carries the ball over the line: z 30 lies between the
        // posts, z 10 well wide of them.
        Put(Home.GamePlayers[9], 85, z);
        Game.RunUntil(() => !Match.IsPlaying, realSeconds: 1);

        Assert.Equal(isGoal ? 1 : 0, Match.homeTeamScore);
    }

    [Fact]
    public void A_cross_comes_down_near_its_marker_which_then_goes_out()
    {
        StandEveryoneDown();
        var winger = Home.GamePlayers[7];
        Put(winger, 60, 8);
        Ball.ResetBall(winger.Position);
        Ball.Hold(winger);
        Ball.Cross(new(72, 0, 30), winger);
        Assert.True(Ball.crossIndicator.IsActive);

        Game.RunUntil(() => !Ball.IsOnCrossMode, realSeconds: 5);
        // Measured from the target the ball itself reports, not from the point that was asked for.
        Assert.InRange(Vector3.Distance(Ball.Position, Ball.CrossTarget), 0, 3);
        Assert.False(Ball.crossIndicator.IsActive);
    }

    [Fact]
    public void A_feeble_kick_leaves_at_the_least_speed_and_one_that_is_not_a_number_is_dropped()
    {
        var player = Home.GamePlayers[5];
        Ball.Hold(player);
        Ball.BallHit(player, new(float.NaN, 0, 0));
        // He must still hold the ball here, since the next kick is taken from the same hold.
        Assert.Equal(player, Ball.HolderPlayer);

        Ball.BallHit(player, new(0.5f, 0, 0));
        Assert.Equal(EngineSettings.Current.Ball_MinHitVelocity, Ball.Velocity.Length(), 0.001f);
        Assert.Equal((null, player), (Ball.HolderPlayer, Ball.LastHolder));
    }

    [Fact]
    public void A_ballistic_kick_has_the_range_of_its_target()
    {
        var velocity = Ball.calcBallisticVelocityVector(Vector3.Zero, new(30, 0, 0), angle: 25);
        // A ball rises for Y / g seconds and falls for as long, so on level ground it travels X *
        // 2 * Y / g. At 25 degrees a range of 30 takes a speed of about 19.6.
        Assert.Equal(30, velocity.X * 2 * velocity.Y / 9.81f, 0.01f);
    }
}
