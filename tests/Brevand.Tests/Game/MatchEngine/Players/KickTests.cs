/*
 * Checks passes, shots and first touches from the request to the moment the ball is struck, and
 * the choice of whom to pass to. The constructor stages a passer with the ball and a receiver 18
 * ahead of him, and tests that need another scene stage it again. A kick does not move the ball at
 * once: it starts an animation, and the ball leaves when the boot meets it. Many tests therefore
 * step the game until Ball.HolderPlayer is null, or do something in between.
 */
using Brevand.MatchEngine;
using Brevand.MatchEngine.EngineOptions;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Teams;

namespace Brevand.Tests.Game.MatchEngine.Players;

public sealed class KickTests : MatchTest
{
    private readonly PlayerBase passer;
    private readonly PlayerBase receiver;
    /// <summary>
    /// Not part of the scene staged in the constructor, so he waits off the pitch until a test puts
    /// him somewhere.
    /// </summary>
    private readonly PlayerBase opponent;

    public KickTests()
    {
        KickOff();
        (passer, receiver, opponent) = (Home.GamePlayers[5], Home.GamePlayers[6], Away.GamePlayers[5]);
        Stage((passer, 20, 30), (receiver, 38, 30));
        GiveBallTo(passer);
    }

    /// <summary>
    /// Worked out anew at each use, so that it follows the players as a test moves them. Only the
    /// receiver is offered as a target.
    /// </summary>
    private PlayerBase.PassCandidate[] OpenPasses => passer.AvailablePassTargets([receiver]).ToArray();

    [Fact]
    public void A_pass_leaves_when_the_boot_meets_the_ball_ends_the_set_piece_and_is_run_onto()
    {
        (passer.IsCornerHolder, passer.PassingTarget) = (true, receiver);
        passer.Pass(receiver.Position);
        // The pass has been asked for, but the ball stays with him until the boot meets it. The
        // corner ends and the receiver gets his order only at that moment.
        Assert.Equal(passer, Ball.HolderPlayer);

        Game.RunUntil(() => Ball.HolderPlayer is null, realSeconds: 1);
        Assert.False(passer.IsCornerHolder);
        Assert.IsType<BallChasingWithoutCondition>(receiver.ActiveBehaviour);
        Game.RunUntil(() => Ball.LastTouchedPlayer == receiver, realSeconds: 4);
    }

    [Fact]
    public void A_passer_who_runs_on_leaves_his_pass_to_the_man_it_was_meant_for()
    {
        passer.PassingTarget = receiver;
        passer.Pass(receiver.Position);
        Game.RunUntil(() => Ball.HolderPlayer is null, realSeconds: 1);
        // Given only after the ball has gone, as in a pass and run. The receiver must keep his
        // order to fetch the ball, and the passer must run on without chasing it himself.
        passer.ActivateBehaviour<PassAndRunBehaviour>();
        var start = passer.Position.X;

        Game.Run(0.5f);
        Assert.IsType<PassAndRunBehaviour>(passer.ActiveBehaviour);
        Assert.True(passer.Position.X > start + 1, $"{passer.Position.X} after {start}");
        Assert.IsType<BallChasingWithoutCondition>(receiver.ActiveBehaviour);
    }

    [Fact]
    public void A_passer_who_runs_on_beyond_the_last_defender_waits_there_and_does_not_run_off_the_pitch()
    {
        Stage((passer, 58, 30), (receiver, 40, 30));
        // Sets the last line of defence at x 62. The outfield men stand beside the pitch, out of
        // the runner's way, but their x still counts for offside. The keeper stays behind them at
        // 83.
        foreach (var defender in Away.GamePlayers)
            Put(defender, defender.IsGK ? 83 : 62, defender.IsGK ? 30 : -20);
        GiveBallTo(passer);
        passer.PassingTarget = receiver;
        passer.Pass(receiver.Position);
        Game.RunUntil(() => Ball.HolderPlayer is null, realSeconds: 1);
        passer.ActivateBehaviour<PassAndRunBehaviour>();

        Game.RunUntil(() => passer.IsInOffside, realSeconds: 3);
        // He may overshoot by less than 5 in the 3 seconds that follow, which leaves room to slow
        // down but not to run on to the goal line.
        var caughtAt = passer.Position.X;
        Game.Run(3);

        Assert.True(passer.Position.X < caughtAt + 5, $"ran on from {caughtAt} to {passer.Position.X}");
    }

    [Fact]
    public void A_kick_at_a_ball_that_was_taken_meanwhile_is_cancelled()
    {
        passer.Shoot(new(30, 3, 0));
        // The ball changes hands after the shot is asked for and before it is struck. The pending
        // hit must then be dropped and must not kick the ball from the opponent's feet.
        Put(opponent, 22, 30);
        GiveBallTo(opponent);
        Game.RunUntil(() => passer.ballHitAnimationEvent == BallHitAnimationEvent.None, realSeconds: 1);

        Assert.Equal(opponent, Ball.HolderPlayer);
    }

    [Fact]
    public void An_opponent_in_the_lane_closes_the_ground_pass_and_nobody_offside_is_looked_for()
    {
        Assert.Contains(OpenPasses, pass => pass.Type == PlayerBase.PassType.ShortPass);
        // The candidates come best first. The sort is stable, so equal scores do not upset the
        // comparison.
        Assert.Equal(OpenPasses.OrderByDescending(pass => pass.Score), OpenPasses);

        // Close to midway between 20 and 38 on the same line, so he blocks the ground pass. Other
        // kinds of pass may remain open.
        Put(opponent, 29, 30);
        Assert.DoesNotContain(OpenPasses, pass => pass.Type == PlayerBase.PassType.ShortPass);

        // The receiver is now beyond all opponents, keeper included, but offside is worked out as
        // the game steps. The passes are still there before the step and gone after it.
        Put(receiver, 45, 30);
        foreach (var defender in Away.GamePlayers)
            Put(defender, 43, -20);
        Assert.NotEmpty(OpenPasses);
        Game.Step();
        Assert.Empty(OpenPasses);
    }

    [Theory]
    [InlineData(14, true)]
    [InlineData(15, false)]
    public void Too_many_pass_options_give_no_pass(int count, bool isFound)
    {
        // The same option is repeated, so that only the number of options differs between the
        // rows: 14 still give a target, 15 give an invalid one.
        var options = Enumerable.Repeat(new ThroughtPassOption { Name = "To feet", IsEnabled = true }, count).ToArray();
        Force(EngineSettings.Current, nameof(EngineSettings.ThroughtPassOptions), options);

        Assert.Equal(isFound, passer.FindPassTarget(Home.GamePlayers).IsValid);
    }

    [Fact]
    public void A_player_without_agility_still_gets_up_after_a_header()
    {
        Force(passer.MatchPlayer, nameof(MatchPlayer.ActualAgility), 0);
        // Lifts the ball to the height at which volleys end, so that the shot becomes a header and
        // takes him off his feet.
        Ball.rigidbody.Position += Vectors.Up * EngineOptions_BallHitAnimations.Current.BALL_HEIGHT_VOLLEY_END;
        passer.Shoot(new(10, 0, 0));

        Assert.False(passer.IsOnHisFeet);
        Game.RunUntil(() => passer.IsOnHisFeet, realSeconds: 5);
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(0, false)]
    public void A_first_touch_that_fails_costs_the_player_a_moment(int ballControl, bool isControlled)
    {
        Force(receiver.MatchPlayer, nameof(MatchPlayer.ActualBallControl), ballControl);

        // The return value and the fall go together: a failed touch gives false and puts him off
        // his feet for at most 0.3 seconds. After a good one the wait below ends at once.
        Assert.Equal(isControlled, receiver.OnBallTouch(touchHeight: 0.2f, impulse: 15, Ball));
        Assert.Equal(isControlled, receiver.IsOnHisFeet);
        Game.RunUntil(() => receiver.IsOnHisFeet, realSeconds: 0.3f);
    }
}
