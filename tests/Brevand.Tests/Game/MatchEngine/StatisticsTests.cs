/*
 * Checks how match events turn into statistics. Some tests trigger events by hand in a chosen
 * order, some let the match run, and one writes the tables directly to test the rating alone. The
 * arrays for a side are indexed with Home first and Away second.
 */
using Brevand.Events;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Statistics;

namespace Brevand.Tests.Game.MatchEngine;

public sealed class StatisticsTests : MatchTest
{
    /// <summary>
    /// The match must have been started before a test reads MatchManager.Statistics, which is
    /// otherwise nullable.
    /// </summary>
    public StatisticsTests()
    {
        Game.StartMatch();
        Game.SkipToKickOff();
    }

    private static StatisticsManager Statistics => MatchManager.Statistics!;

    [Fact]
    public void A_pass_is_complete_only_if_a_team_mate_is_the_next_to_control_it()
    {
        for (var pass = 0; pass < 8; pass++)
        {
            EventManager.Trigger(new PlayerPassEvent(Home.GamePlayers[3], 10));
            // Only in the first round does a Home player control the ball next. In the other seven
            // Away has it first, so Home's later touch must not complete the pass: 1 of 8 is 12.5,
            // reported as 12.
            EventManager.Trigger(new PlayerControlBallEvent((pass == 0 ? Home : Away).GamePlayers[4], 1));
            EventManager.Trigger(new PlayerControlBallEvent(Home.GamePlayers[4], 1));
        }

        Assert.Equal([8, 0], Statistics.passing.Passes);
        Assert.Equal([1, 0], Statistics.passing.SuccesfulPasses);
        Assert.Equal([12, 0], Statistics.passing.PassingPercentage);
    }

    [Fact]
    public void A_shot_is_on_target_once_and_not_after_it_went_out()
    {
        var (striker, keeper) = (Home.GamePlayers[10], Away.GamePlayers[0]);
        EventManager.Trigger(new PlayerShootEvent(striker, 20));
        EventManager.Trigger(new KeeperHitTheBallButCouldNotControlEvent(keeper, 5));
        EventManager.Trigger(new KeeperSavesTheBallEvent(keeper, 1));
        EventManager.Trigger(new PlayerShootEvent(striker, 20));
        // Going out ends the second shot, so the save after it adds nothing on target. It still
        // counts as a save, which gives three with the two keeper events of the first shot.
        EventManager.Trigger(new OutEvent(2));
        EventManager.Trigger(new KeeperSavesTheBallEvent(keeper, 1));

        Assert.Equal([2, 0], Statistics.shooting.Attempts);
        Assert.Equal([1, 0], Statistics.shooting.AttemptsOnTarget);
        Assert.Equal([0, 3], Statistics.saves.BallSaves);
    }

    [Fact]
    public void Being_placed_for_the_kick_off_or_a_corner_is_not_running()
    {
        Game.WaitForPlay();
        Game.Step(3);
        // The small allowance covers real movement in the first few frames; setting out two whole
        // teams would go far over it.
        Assert.InRange(Statistics.runningDistance.TeamDistances.Sum(), 0, 5);

        KickUntilDead(Away, new(83.9f, 1, 10), new(15, 0, 0));
        Game.WaitForRestart();
        Game.WaitForPlay();
        Game.Step(3);
        Assert.InRange(Statistics.runningDistance.TeamDistances.Sum(), 0, 25);
    }

    [Fact]
    public void A_rating_weighs_everything_that_a_player_did()
    {
        const int Id = 5;
        Statistics.runningDistance.PlayerDistances[Id] = 1000;
        Statistics.dribbling.PlayerDribbling[Id] = 40;
        (Statistics.passing.PlayerPassing[Id], Statistics.passing.PlayerSuccesfulPasses[Id]) = (10, 8);
        (Statistics.shooting.PlayerAttempt[Id], Statistics.shooting.PlayerAttemptOnTarget[Id]) = (3, 2);
        Statistics.shooting.PlayerGoal[Id] = 1;
        (Statistics.ballWinning.PlayerBallWinning[Id], Statistics.ballLosing.PlayerBallLosing[Id]) = (2, 1);

        // A change to any weight in PlayerRating moves this 30.8, so both must change together.
        Assert.Equal(30.8f, Statistics.PlayerRating(Id), 0.001f);
    }
}
