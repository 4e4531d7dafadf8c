/*
 * Checks how a holder loses the ball to a slide tackle or to a stronger shoulder. The constructor
 * plays up to the first kick, then each test stages two players, forces the skills that decide the
 * duel and gives one of them the ball. The outcome is read from who holds the ball and who is on
 * his feet.
 */
using Brevand.MatchEngine;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Teams;

namespace Brevand.Tests.Game.MatchEngine.Players;

public sealed class DuelTests : MatchTest
{
    public DuelTests() => KickOff();

    /// <summary>
    /// The first row is the one that wins. Each other row changes one thing: the gap, the skill, or
    /// the holder, who in slot 0 is the keeper.
    /// </summary>
    [Theory]
    [InlineData(5, 1.5f, 100, true)]
    [InlineData(5, 2.1f, 100, false)]
    [InlineData(5, 1.5f, 0, false)]
    [InlineData(0, 1.5f, 100, false)]
    public void A_good_slide_in_reach_takes_the_ball_off_anyone_but_a_keeper(int slot, float gap, int tackling, bool isWon)
    {
        var (holder, tackler) = (Away.GamePlayers[slot], Home.GamePlayers[5]);
        Stage((holder, 60, 30), (tackler, 60 - gap, 30));
        Force(holder.MatchPlayer, nameof(MatchPlayer.ActualBallKeeping), 1);
        Force(tackler.MatchPlayer, nameof(MatchPlayer.ActualTackling), tackling);
        GiveBallTo(holder);
        Match.MatchFlags = MatchStatus.Freeze;
        var wins = Record<PlayerWinTheBallEvent>();

        tackler.Tackle(Ball);
        // The tackler is still down at 1.35 seconds and up by 1.55, won or lost. The holder falls
        // only if he lost the ball.
        Game.Run(1.35f);
        Assert.Equal((isWon, isWon, false), (wins.Count == 1, Ball.HolderPlayer is null, tackler.IsOnHisFeet));

        Game.Run(0.2f);
        Assert.Equal((true, !isWon), (tackler.IsOnHisFeet, holder.IsOnHisFeet));
        // Returns at once if the holder never fell.
        Game.RunUntil(() => holder.IsOnHisFeet, realSeconds: 1.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_far_stronger_opponent_shoulders_the_holder_off_the_ball_and_a_team_mate_never_does(bool isOpponent)
    {
        var (holder, other) = (Home.GamePlayers[5], (isOpponent ? Away : Home).GamePlayers[6]);
        Stage((holder, 42, 20), (other, 42.5f, 20));
        Force(other.MatchPlayer, nameof(MatchPlayer.ActualStrength), 200);
        GiveBallTo(holder);
        Game.Step(2);

        Assert.Equal(isOpponent, Ball.HolderPlayer is null);
        Assert.Equal(isOpponent, !holder.IsOnHisFeet);
    }
}
