/*
 * Plays the flick games, penalty shoot-out and free kicks, from the menu with a scripted swiper
 * and checks score, messages, fades and takers. Each test opens its own GameDriver with a fixed
 * seed, starts a contest through StartFlick and lets ScriptedSwiper take the shots. Since the
 * player's shots alternate with the other side's, the tests run the game until the wanted turn has
 * come before they read its state or act.
 */
using Brevand.Flick.Scoring;
using Brevand.Flick.Shooting;
using Brevand.FrontEnd;
using Brevand.Lab.Driving;
using Brevand.Runtime.Input;
using Brevand.Runtime.Widgets;

namespace Brevand.Journeys.Flick;

public sealed class FlickJourneys
{
    [Theory]
    [InlineData(false, Hands.Mouse)]
    [InlineData(true, Hands.Keyboard)]
    public void From_the_menu_through_ten_shots_a_restart_and_back(bool freeKicks, Hands hands)
    {
        using var game = new GameDriver(seed: 5) { Hands = hands };
        var match = game.StartFlick(freeKicks);
        Assert.Equal(freeKicks, Wall.share.IsWall);
        Assert.True(GameDriver.Shows(MatchData.PlayerTeam!.teamName));

        var swiper = new ScriptedSwiper(game, seed: 5);
        Assert.True(swiper.PlayContest());
        // The sign alone decides the expected message: above zero is won, below is lost, and zero
        // is a draw.
        var lead = match.CountGoalMe - match.CountGoalAi;
        Assert.Equal(10, match._count);
        Assert.True(GameDriver.Shows(lead > 0 ? "You Won" : lead < 0 ? "You Lose" : "Draw"));

        game.Press("Restart");
        // The cover's tip is about the game being played: the wall in free kicks, keeping goal in a shoot-out.
        var tip = string.Join(' ', match.Loading.FindAllInChildren<Label>().Select(label => label.Text));
        Assert.Equal((freeKicks, !freeKicks), (tip.Contains("wall", StringComparison.Ordinal), tip.Contains("In goal")));
        // The counts are read only once the new contest waits for its first shot, when the restart
        // is complete.
        game.RunUntil(() => GameDriver.IsPlayersShotDue);
        Assert.Equal((0, 0, 0), (match._count, match.CountGoalMe, match.CountGoalAi));
        Assert.True(swiper.PlayShot());

        game.Click("Pause");
        game.Press("Exit");
        game.WaitForButton("Free kicks");
        // The clock is static and outlives the contest, so its scale and steps must be back at
        // their defaults for the menu.
        Assert.Equal(
            (1, Clock.DefaultPhysicsStep, Clock.DefaultMaxFrameStep), (Clock.TimeScale, Clock.PhysicsStep, Clock.MaxFrameStep));
    }

    [Theory]
    [InlineData(Key.D)]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    [InlineData(Key.PadWest)]
    public void A_key_that_would_shoot_in_a_match_is_answered_at_the_players_shot_by_how_to_shoot(Key key)
    {
        const string Answer = "Shooting here takes the mouse or a finger: drag from the ball to the goal.";
        using var game = new GameDriver(seed: 5) { Hands = Hands.Keyboard };
        game.StartFlick(freeKicks: false);
        game.Run(1);
        Assert.False(GameDriver.Shows(Answer));

        // With no held frames the key goes down and up within one frame, and even so short a tap
        // must be answered.
        game.Tap(key, heldFrames: 0);
        game.Run(1);
        Assert.True(GameDriver.Shows(Answer));
        Assert.False(GameDriver.Shows("Drag up from the ball and let go on your target. Drag again to bend it."));
        game.RunUntil(() => !GameDriver.Shows(Answer), KeyShotNotice.ShownSeconds + 2);
        // The key has only brought up the notice: the shot is still the player's to take.
        Assert.True(GameDriver.IsPlayersShotDue);

        // The key that resumes from the pause is the panel's, and is not taken for a shot.
        game.Tap(Key.Escape);
        game.Press("Resume");
        game.RunUntil(() => GameDriver.IsPlayersShotDue);
        // Gives a notice wrongly caused by the resuming key a second to appear.
        game.Run(1);
        Assert.False(GameDriver.Shows(Answer));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_the_long_frame_of_a_change_of_ends_the_next_shot_fades_in_instead_of_cutting_in(bool freeKicks)
    {
        const int HitchFramesPerSecond = 5;
        using var game = new GameDriver(seed: 5);
        var match = game.StartFlick(freeKicks);
        Assert.True(new ScriptedSwiper(game, seed: 5).PlayShot());
        game.RunUntil(() => !match.MyTurn);

        // The frame after the change takes as long as drawing the new view does in a window.
        game.FramesPerSecond = HitchFramesPerSecond;
        // At 5 frames a second this single step lasts 0.2 seconds. The usual rate is restored
        // before the fade is watched.
        game.Step();
        game.FramesPerSecond = Screen.DefaultFrameCap;
        var cover = new List<float>();
        // The opacity is noted before each step, so the first entry is what the player sees right
        // after the long frame. If the panel were already gone the list would be empty and the
        // check of its first entry would throw.
        while (match.fadePanel.SceneObject.IsActive)
        {
            cover.Add(match.fadePanel.Alpha);
            game.Step();
        }

        Assert.Equal(1, cover[0]);
        // A cover that dropped from 1 straight to 0 would have no value in this middle range.
        Assert.Contains(cover, alpha => alpha is > 0.25f and < 0.75f);
    }

    [Fact]
    public void Each_round_brings_the_next_taker_of_either_side_to_the_ball()
    {
        using var game = new GameDriver(seed: 7);
        var match = game.StartFlick(freeKicks: false);
        var swiper = new ScriptedSwiper(game, seed: 7);
        var (ours, theirs) = (MatchData.PlayerTeam!.players, MatchData.AITeam!.players);
        // With a different player for each round, a taker who stayed on or came out of order is
        // sure to be noticed below.
        Assert.Equal(match.maxTurn, ours.Distinct().Count());

        for (var round = 0; round < match.maxTurn; round++)
        {
            game.RunUntil(() => GameDriver.IsPlayersShotDue);
            Assert.Equal(ours[round], match.Player.Taker);
            Assert.True(swiper.PlayShot());

            // A round has two shots. The other side's is also played through the swiper, once its
            // turn has begun.
            game.RunUntil(() => GoalDetermine.share._goalCheck);
            Assert.Equal(theirs[round], match.AIPlayer.Taker);
            Assert.True(swiper.PlayShot());
        }
    }
}
