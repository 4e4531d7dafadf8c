/*
 * Stages a few players on an otherwise empty pitch and checks what they decide and where they run.
 * Stage, from the base class, places the cast, stands everyone else down and leaves the ball on
 * the centre spot, so a test that needs it elsewhere moves it afterwards. Several tests call
 * ProcessBehaviours directly with a time of their own, which checks the timing of decisions
 * without playing the seconds between. The rest ask single helpers, such as AvoidMarkers or
 * UpdateMarkings, for their result.
 */
using Brevand.Data;
using Brevand.Lab.Driving;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Teams;

namespace Brevand.Tests.Game.MatchEngine.Players;

public sealed class DecisionTests : MatchTest
{
    [Fact]
    public void A_choice_stands_for_a_fifth_of_a_second_and_an_order_until_it_no_longer_applies()
    {
        KickOff();
        var (player, opponent) = (Home.GamePlayers[5], Away.GamePlayers[5]);
        Stage((player, 30, 30));
        Ball.ResetBall(new(35, 0, 30));
        player.CaughtInOffside = true;
        player.ProcessBehaviours(time: 100);
        Assert.IsType<IsInOffsideBehaviour>(player.ActiveBehaviour);

        // The offside no longer applies, so the behaviour is dropped at once, but only 0.1 seconds
        // have passed since the last choice. The player is left with none until the next scan is
        // due.
        player.CaughtInOffside = false;
        player.ProcessBehaviours(time: 100.1f);
        Assert.Null(player.ActiveBehaviour);

        // A new choice at 101 holds for 0.2 seconds. Being made the thrower changes nothing at
        // 101.19 and takes effect at 101.21.
        player.ProcessBehaviours(time: 101);
        player.IsThrowHolder = true;
        player.ProcessBehaviours(time: 101.19f);
        Assert.IsType<BallChasingBehaviour>(player.ActiveBehaviour);
        player.ProcessBehaviours(time: 101.21f);
        Assert.IsType<ThrowInBehaviour>(player.ActiveBehaviour);

        // A behaviour activated from outside is not subject to the scan: it still stands 99
        // seconds later and ends only once an opponent holds the ball.
        player.ActivateBehaviour<BallChasingWithoutCondition>();
        player.ProcessBehaviours(time: 200);
        Assert.IsType<BallChasingWithoutCondition>(player.ActiveBehaviour);
        Ball.Hold(opponent);
        player.ProcessBehaviours(time: 201);
        Assert.IsNotType<BallChasingWithoutCondition>(player.ActiveBehaviour);
    }

    [Fact]
    public void A_man_showing_for_the_ball_keeps_going_past_the_next_scan_until_he_is_there_and_then_waits_to_go_again()
    {
        // At this level a player sleeps through none of his decisions, as the test of the levels
        // below shows, so chance cannot spoil the first choice.
        KickOff(new MatchPlan { Level = AILevel.Legendary });
        var runner = Home.GamePlayers.First(each => each.FindBehaviour<BecomeAPassOptionBehaviour>() is not null);
        var holder = Home.GamePlayers.First(each => each != runner && !each.IsGK);
        Stage((holder, 50, 30), (runner, 63.5f, 34.5f));
        GiveBallTo(holder);
        var time = Clock.Time;

        runner.ProcessBehaviours(time);
        Assert.IsType<BecomeAPassOptionBehaviour>(runner.ActiveBehaviour);
        // 0.3 seconds is past the fifth of a second after which an ordinary choice is looked at
        // again.
        runner.ProcessBehaviours(time + 0.3f);
        Assert.IsType<BecomeAPassOptionBehaviour>(runner.ActiveBehaviour);

        Put(runner, 60, 30);
        runner.ProcessBehaviours(time + 0.6f);
        Assert.IsNotType<BecomeAPassOptionBehaviour>(runner.ActiveBehaviour);

        // Back on the spot from which he chose to run at first, and with his behaviours reset.
        // What holds him back now is the wait since his last run, which the reset must not clear.
        Put(runner, 63.5f, 34.5f);
        runner.ResetBehaviours();
        runner.ProcessBehaviours(time + 1);
        Assert.IsNotType<BecomeAPassOptionBehaviour>(runner.ActiveBehaviour);
    }

    [Theory]
    [InlineData(AILevel.Amateur, 150, 250)]
    [InlineData(AILevel.Legendary, 1000, 1000)]
    public void A_weaker_side_sleeps_through_more_of_its_decisions(AILevel level, int least, int most)
    {
        KickOff(new MatchPlan { Level = level });
        var player = Home.GamePlayers[2];
        Stage((player, 20, 30));

        // Each round resets the player so that it is a fresh decision and not the last one still
        // standing. The game is not stepped, so the scene is the same 1000 times and only chance
        // differs: the weak level may act in 150 to 250 rounds, the strong one must act in all.
        var decisions = Enumerable.Range(0, 1000).Count(_ =>
        {
            player.ResetBehaviours();
            player.ProcessBehaviours(Clock.Time);
            return player.ActiveBehaviour is not null;
        });
        Assert.InRange(decisions, least, most);
    }

    [Fact]
    public void The_nearest_man_on_his_feet_goes_for_a_loose_ball_and_a_distant_one_leaves_it()
    {
        KickOff();
        var (near, distant) = (Home.GamePlayers[5], Home.GamePlayers[6]);
        Stage((near, 40, 30), (distant, 10, 5));
        Assert.Equal((true, false), (IsElected(near), IsElected(distant)));

        // A player without physics counts as off his feet. The distant man is then elected from
        // the same spot, which shows that the election compares players and does not apply a fixed
        // range.
        near.PlayerController.IsPhysicsEnabled = false;
        Assert.Equal((false, true), (IsElected(near), IsElected(distant)));

        static bool IsElected(PlayerBase player) =>
            player.FindBehaviour<BallChasingBehaviour>()!.AmITheChaser().Result != BallChasingBehaviour.BallChasingResult.None;
    }

    [Fact]
    public void A_run_bends_away_from_a_man_in_its_path_by_at_most_fifty_degrees()
    {
        KickOff();
        var (runner, blocker) = (Home.GamePlayers[5], Away.GamePlayers[5]);
        Stage((runner, 30, 20), (blocker, 32, 20.5f));
        var goal = new Vector3(60, 0, 20);

        // AvoidMarkers gives a point to run to. With a man 2 ahead and 0.5 to the side, that point
        // is only 2 away instead of 30 and lies at the limit of 50 degrees; the sign also fixes
        // the side on which he passes.
        var stride = runner.AvoidMarkers(Away.GamePlayers, goal) - runner.Position;
        Assert.Equal(2, stride.Length(), 0.01f);
        Assert.Equal(50, Vectors.SignedAngle(Vector3.UnitX, stride), 0.1f);

        blocker.PlayerController.IsPhysicsEnabled = false;
        Assert.Equal(goal, runner.AvoidMarkers(Away.GamePlayers, goal));
    }

    [Fact]
    public void A_man_steps_aside_from_a_team_mate_close_by_but_not_from_himself()
    {
        KickOff();
        var (runner, neighbour) = (Home.GamePlayers[5], Home.GamePlayers[6]);
        var spot = new Vector3(60, 0, 20);
        Stage((runner, 30, 20), (neighbour, 30, 45));
        // The list includes the runner himself, at distance zero. With the team mate 25 away the
        // target must come back untouched, which fails if he avoids himself.
        Assert.Equal(spot, runner.AvoidMarkers(Home.GamePlayers, spot));

        Stage((runner, 30, 20), (neighbour, 31, 20.5f));
        Assert.NotEqual(spot, runner.AvoidMarkers(Home.GamePlayers, spot));
    }

    [Fact]
    public void Each_attacker_gets_one_marker_and_the_most_advanced_has_first_call()
    {
        KickOff();
        var (first, second) = (Home.GamePlayers[2], Home.GamePlayers[3]);
        var (striker, follower) = (Away.GamePlayers[10], Away.GamePlayers[9]);
        // Home defends the low end of x, so the striker at 16 is further forward than the follower
        // at 17. The first defender is nearest to both: about 2.2 from the follower against 5.4
        // for the second. He is used up by the striker, who is served first, so the follower gets
        // the second.
        Stage((first, 15, 30), (second, 15, 36), (striker, 16, 30), (follower, 17, 31));
        Home.UpdateMarkings(Away.GamePlayers);

        Assert.Equal((striker, follower), (first.MarkingTarget, second.MarkingTarget));
        Assert.True(striker.CanMyMarkersChaseMe(carefulness: 1));
    }

    /// <summary>
    /// The two responses lead to 62.5 and 37.5. Rounding to even gives 62 and 38, while rounding up
    /// would give 63 and cutting off would give 37, so both rows are needed to pin the rule.
    /// </summary>
    [Theory]
    [InlineData(0.625f, 62)]
    [InlineData(0.375f, 38)]
    public void A_skill_half_way_between_two_values_takes_the_even_one(float response, int skill) =>
        Assert.Equal(skill, MatchPlayer.ModifySkill(50, KeyCurve.Constant(response)));
}
