/*
 * Checks what is drawn over the pitch during a match: score boards, live statistics, the tactic
 * display and the touch controls. Each test starts a game of its own and brings the match to the
 * needed state, by staging goals, by writing numbers into MatchManager.Statistics or by playing to
 * full time. It then reads the texts and the visibility of the panels found in the scene. Those
 * panels exist only once a match is open, so they are looked up after it has been started.
 */
using Brevand.Lab.Driving;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Tactics;
using Brevand.Runtime.Input;
using Brevand.UI.MatchThemes;
using Brevand.UI.Panels;
using static Brevand.UI.MatchThemes.LiveStatistics;

namespace Brevand.Journeys.Interface;

/// <summary>The graphics over the pitch.</summary>
public sealed class BroadcastJourneys
{
    [Fact]
    public void The_boards_follow_the_score_and_list_each_side_s_scorers()
    {
        using var game = new GameDriver();
        game.PlayFriendly();
        var (bug, board) = (Scene.Find<LiveScoreboardPanel>()!, Scene.Find<BigScorePanel>()!);
        // The order home, away, home gives 2–1, so swapped sides would show in the score.
        foreach (var side in new[] { game.Match.GameTeam1, game.Match.GameTeam2, game.Match.GameTeam1 })
            game.StageGoal(side);
        game.WaitForPlay();
        // Half a minute is 30 seconds, so 45.5 must read 45:30. No frame is run between setting it
        // and reading the text.
        game.Match.minutes = 45.5f;
        Assert.Equal(("2", "1", "45:30"), (bug.homeScoreText.Text, bug.awayScoreText.Text, bug.timeCounter!.Text));

        // The hide that the last kick-off asked for must not take the board away from full time.
        game.FinishMatch(2, 1);
        // Five seconds give a late hide time to do its harm before the boards are checked.
        game.Run(5);
        Assert.Equal((false, true), (bug.IsActive, board.IsActive));
        Assert.Equal(2, board.homeScorerHolder.SceneObject.FindAllInChildren<ScoreboardScorerMember>().Count);
        var awayScorer = Assert.Single(board.awayScorerHolder.SceneObject.FindAllInChildren<ScoreboardScorerMember>());
        Assert.Equal(game.Match.GameTeam2.GamePlayers[^1].MatchPlayer.Player.Name, awayScorer.scorerNameText.Text);
    }

    [Fact]
    public void Of_two_equally_busy_shooters_or_passers_the_more_accurate_is_the_best()
    {
        using var game = new GameDriver();
        game.StartMatch();
        game.SkipToKickOff();
        var (shooting, passing) = (MatchManager.Statistics!.shooting, MatchManager.Statistics.passing);
        foreach (var side in new[] { game.Match.GameTeam1, game.Match.GameTeam2 })
        {
            // Both players come to the same sum of tries and successes, 1 + 3 and 2 + 2 for shots,
            // 8 + 10 and 9 + 9 for passes, so only accuracy can separate them. The wasteful one
            // comes earlier in the side, so taking the first of equals would pick the wrong
            // player.
            var (wasteful, accurate) = (side.GamePlayers[3].MatchPlayer.Player.id, side.GamePlayers[8].MatchPlayer.Player.id);
            (shooting.PlayerAttemptOnTarget[wasteful], shooting.PlayerAttempt[wasteful]) = (1, 3);
            (shooting.PlayerAttemptOnTarget[accurate], shooting.PlayerAttempt[accurate]) = (2, 2);
            (passing.PlayerSuccesfulPasses[wasteful], passing.PlayerPassing[wasteful]) = (8, 10);
            (passing.PlayerSuccesfulPasses[accurate], passing.PlayerPassing[accurate]) = (9, 9);
        }

        var panel = Scene.Find<LiveStatistics>()!;
        Assert.True(panel.OpenStatistics(StatisticsType.PlayerAttemps));
        Assert.Equal("2/2", panel.sides[0].stats.Text);
        Assert.True(panel.OpenStatistics(StatisticsType.PlayerPassing));
        Assert.Equal("9/9", panel.sides[1].stats.Text);
    }

    [Fact]
    public void Live_statistics_wait_for_something_to_say_and_by_full_time_all_thirteen_have_it()
    {
        using var game = new GameDriver();
        game.StartMatch();
        var panel = Scene.Find<LiveStatistics>()!;
        List<string> titles = [];
        // Subscribed before the skip to the kick-off, so that the very first title is caught too.
        panel.OnAppearingEvent += () => titles.Add(panel.infoText.Text);
        game.SkipToKickOff();
        // No shot has been taken yet, so the panel must refuse to open and say so by returning
        // false.
        Assert.False(panel.OpenStatistics(StatisticsType.TeamAttempts));

        game.PlayToFullTime();
        Assert.Equal("Player to Watch", titles[0]);
        Assert.InRange(titles.Count, 10, 25);
        // Pairs each title with the one after it: a title may come back later, but not twice
        // running.
        Assert.All(titles.Zip(titles.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));

        // Whatever the match brought, each side now has a shot and a ball won.
        var numbers = MatchManager.Statistics!;
        foreach (var side in new[] { game.Match.GameTeam1, game.Match.GameTeam2 })
        {
            var striker = side.GamePlayers[^1].MatchPlayer.Player.id;
            numbers.shooting.Attempts[side.TeamId]++;
            numbers.shooting.PlayerAttempt[striker]++;
            numbers.ballWinning.PlayerBallWinning[striker]++;
        }

        Assert.All(Enum.GetValues<StatisticsType>(), kind =>
        {
            Assert.True(panel.OpenStatistics(kind));
            // The kinds named Player... are about one person and show a face. The others are about
            // a team and must hide it.
            Assert.Equal($"{kind}".StartsWith("Player"), panel.sides[0].faceHolder.IsActive);
        });
    }

    [Fact]
    public void With_only_two_kinds_on_offer_the_draw_shows_them_in_turn_instead_of_hanging()
    {
        using var game = new GameDriver();
        game.PlayFriendly();
        game.WaitForPlay();
        var shown = Scene.Find<LiveStatistics>()!;
        // The second panel writes into the same labels as the real one but has just two options to
        // draw from.
        var few = new SceneObject("Two kinds").Add(new LiveStatistics
        {
            sides = shown.sides,
            infoText = shown.infoText,
            options = [new(StatisticsType.TeamPossession, 1), new(StatisticsType.PlayerRating, 1)],
        });

        // Both kinds are soon among the last five drawn, and the draws must still go on.
        List<string> titles = [];
        // The calls follow each other without a frame between them, so a draw that searched
        // forever for a fresh kind would hang right here.
        for (var roll = 0; roll < 100; roll++)
        {
            if (few.CheckStatistics())
                titles.Add(few.infoText.Text);
        }

        // A check may decline to show anything, so 100 of them must bring between 5 and 50 titles.
        // Sorting the distinct ones makes the comparison independent of which kind came first.
        Assert.InRange(titles.Count, 5, 50);
        Assert.Equal(["Possession", "Rating"], titles.Distinct().Order());
    }

    [Fact]
    public void The_on_screen_controls_steer_and_change_the_tactic_whose_display_slides_and_then_hides()
    {
        using var game = new GameDriver(adjust: setup => setup with { Touch = true });
        game.PlayFriendly();
        game.WaitForPlay();
        var display = Scene.Find<TeamTacticsUI>()!.homeTacticPresenter;

        game.Click("Attack");
        game.Run(1);
        Assert.Equal((true, "HighPressure"), (display.IsActive, display.tacticText.Text));
        // The slide must have ended exactly on the preset's own point, which the enum value
        // selects.
        Assert.Equal(display.xPoints[(int)TacticPresetTypes.HighPressure], display.GetPosition().X);

        // The pointer rests at 0.95 of the stick's width, which is 0.9 of the way from its centre
        // to the edge. The axis must read above 0.99 all the same, so full deflection comes before
        // the edge.
        game.Input.MovePointer(game.WaitForButton("Stick").Widget.ScreenArea.At(new Vector2(0.95f, 0.5f)));
        game.Input.Press(Key.MouseLeft);
        // This one wait both holds the stick and lets the tactic display run out its time.
        game.Run(2.5f);
        Assert.True(game.Engine.Input.Read(Axis2D.LeftStick).X > 0.99f);
        Assert.False(display.IsActive);
    }
}
