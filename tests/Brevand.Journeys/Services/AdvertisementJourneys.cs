/*
 * Plays the game through a GameDriver and checks when advertisements come up, what closes them,
 * what a reward takes, and that they neither cover the screen nor promote the mode being played.
 * Each journey builds and disposes its own driver, while the helpers read the running game through
 * static state such as Scene, Clock and GameDriver.Advertisement, so they work only while a driver
 * is alive. A journey that has to handle a card itself first sets SeesOffInterruptions to false,
 * often once the app-open card has been and gone.
 */
using Brevand.Content.Balls;
using Brevand.Desktop;
using Brevand.FrontEnd;
using Brevand.FrontEnd.SetUp;
using Brevand.FrontEnd.Stadium;
using Brevand.Lab.Driving;
using Brevand.Loaders;
using Brevand.MatchEngine;
using Brevand.Runtime.Input;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;
using Brevand.Services;
using Brevand.Services.Advertising;
using Brevand.Services.Advertising.House;

namespace Brevand.Journeys.Services;

public sealed class AdvertisementJourneys
{
    /// <summary>
    /// The turns that take a corner or a card once round its advertisements. With a fifth in the
    /// rotation, four turns would pass without having read it.
    /// </summary>
    private const int HouseAdsCount = 4;

    private static bool ShowsBanner => Scene.Find<CornerAd>() is not null;

    [Fact]
    public void The_menu_comes_after_a_second_the_banner_after_five_and_one_app_open_card_after_ten()
    {
        using var game = new GameDriver { SeesOffInterruptions = false };

        game.RunUntil(() => Scene.Name == SceneLoader.DEFAULT_SCENE_NAME);
        Assert.InRange(Clock.Time, 1, 1.4f);
        Assert.False(Log.IsOn);
        game.RunUntil(() => ShowsBanner);
        Assert.Equal(5, Clock.Time, 0.1f);
        game.RunUntil(() => GameDriver.Advertisement is not null);
        Assert.Equal(10, Clock.Time, 0.1f);
        // A press is heeded only once these seconds have passed; tapped sooner, Space would leave
        // the card up.
        game.Run(FullScreenAd.UnheededSeconds);
        game.Tap(Key.Space);

        // Shows two things: the card has gone, as the condition would otherwise hold at once, and
        // no second one comes up by itself.
        Assert.False(game.TryRunUntil(() => GameDriver.Advertisement is not null, realSeconds: 60));
    }

    [Fact]
    public void The_app_open_card_leaves_a_running_match_alone()
    {
        using var game = new GameDriver();
        game.StartMatch();

        game.Run(15);

        Assert.Equal(0, game.AdvertisementsSeen);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    [InlineData(Key.PadSouth)]
    [InlineData(Key.PadEast)]
    [InlineData(Key.MouseLeft)]
    public void An_interstitial_closes_at_once_and_the_screen_beneath_takes_no_notice(Key key)
    {
        using var game = OnTheTestScreen();
        game.Press("Interstitial");
        Assert.True(GameDriver.Shows("Advertisement"));

        game.Tap(key);
        game.Run(1);

        Assert.Null(GameDriver.Advertisement);
        Assert.Equal("Advertisements", Scene.Name);
        game.Press("Interstitial");
        Assert.NotNull(GameDriver.Advertisement);
    }

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Gamepad)]
    public void A_reward_takes_three_seconds_and_is_lost_by_leaving_early(Hands hands)
    {
        using var game = OnTheTestScreen();
        game.Hands = hands;
        game.Press("Rewarded");
        game.Tap(Key.Enter);
        // 2.7 seconds fall just short of the three that the reward takes, and the 3.05 further
        // down just pass them. The Enter tapped beforehand must not have closed the card, or there
        // would be nothing left to leave.
        game.Run(2.7f);
        if (hands == Hands.Mouse)
            game.Click("Leave without reward");
        else
            game.Cancel();
        game.Run(1);
        Assert.True(GameDriver.Shows("No reward yet"));

        game.Press("Rewarded");
        game.Run(3.05f);
        game.Click("Continue");
        Assert.True(GameDriver.Shows("Reward Granted 100"));

        game.Press("Reward button");
        game.SitThroughAdvertisement();
        Assert.True(GameDriver.Shows("Button rewarded"));
    }

    [Fact]
    public void A_card_holds_a_match_still_and_the_key_that_closes_it_does_not_pause()
    {
        using var game = new GameDriver();
        game.StartMatch();
        game.SkipToKickOff();
        game.WaitForPlay();
        // Until here the driver may clear away whatever interrupts the match; from here on the
        // card has to stay up.
        game.SeesOffInterruptions = false;
        GameUtils.ShowInterstitial();
        game.Step();
        // Minutes and ball are compared as a pair after five seconds, so a change in either fails.
        // Play has to be under way by now, or both could stand still without any card.
        var before = (game.Match.minutes, game.Match.ball.Position);

        game.Run(5);
        Assert.Equal(before, (game.Match.minutes, game.Match.ball.Position));
        game.Tap(Key.Escape);
        game.Run(1);

        // Escape also pauses a match, so the card has to use up the tap that closes it. The
        // minutes checked next show that the match goes on again.
        Assert.False(MatchPause.IsPaused);
        Assert.True(game.Match.minutes > before.minutes);
    }

    [Fact]
    public void The_cinematic_opens_on_both_names_and_its_skip_is_earned_offline()
    {
        using var game = new GameDriver();
        game.StartMatch();
        game.RunUntil(() => game.Match.matchState == MatchState.Intro);
        game.Step();
        var (fader, intro) = (ScreenFader.Instance!, Scene.Find<TeamIntroDisplayUI>()!);
        Assert.Equal((1, MatchManager.CurrentMatchDetails!.awayTeam.TeamName),
            (intro.canvasGroup.Alpha, intro.awayTeamName.Text));

        game.WaitForButton("Skip with an ad", realSeconds: 30);
        game.Press("Skip with an ad");
        Assert.InRange(fader.fadeImage.Color.A, 0.9f, 1);
        game.Run(8);

        Assert.Equal(1, game.AdvertisementsSeen);
        Assert.False(GameUtils.isPrematch);
        Assert.Equal((0, 0), (fader.fadeImage.Color.A, intro.canvasGroup.Alpha));
    }

    public static TheoryData<WindowSize> WindowSizes => [.. GameDriver.WindowSizes];

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void The_banner_and_the_rectangle_cover_no_control_and_no_word(WindowSize size)
    {
        using var game = new GameDriver(adjust: setup => setup with { Touch = true });
        Screen.Resize(size.Width, size.Height);
        game.RunUntil(() => ShowsBanner);
        AssertNothingIsCovered();
        foreach (var button in new[] { "Quick match", "League", "Tournament", "Settings", "Exit" })
        {
            game.Press(button);
            game.Run(1);
            AssertNothingIsCovered();
            // Exit brings a second corner advertisement besides the banner; the other four screens
            // keep just the one.
            Assert.Equal(button == "Exit" ? 2 : 1, Scene.FindAll<CornerAd>().Count);
            game.Cancel();
        }

        game.OpenFriendly();
        AssertNothingIsCovered();
        game.Press("Kick off");
        game.SkipToKickOff();
        game.WaitForPlay();
        game.Run(6);
        AssertNothingIsCovered();
        game.Cancel();
        game.WaitForButton("Leave match");
        AssertNothingIsCovered();
        game.Press("Leave match");
        game.StartFlick(freeKicks: true);
        AssertNothingIsCovered();
    }

    [Fact]
    public void Our_own_advertisements_never_promote_what_the_player_is_doing()
    {
        using var game = new GameDriver();
        game.RunUntil(() => ShowsBanner);
        foreach (var (button, mode) in new[] { ("Tournament", "Tournament"), ("League", "League") })
        {
            game.Press(button);
            game.Run(1);
            AssertNoCornerPromotes(mode);
            game.Cancel();
        }

        game.Press("Free kicks");
        game.Run(1);
        AssertNoCornerPromotes("Free kicks");
        AssertNoCornerPromotes("Penalties");
        game.Press("Continue");
        game.RunUntil(() => GameDriver.IsPlayersShotDue);
        AssertNoCornerPromotes("Free kicks");

        game.Restart();
        game.RunUntil(() => ShowsBanner);
        game.StartMatch(new MatchPlan { IsCupTie = true });
        game.Run(2);
        AssertNoCornerPromotes("Tournament");
    }

    [Fact]
    public void The_card_on_the_way_into_a_swipe_game_never_promotes_that_game()
    {
        using var game = new GameDriver();
        // Lets the driver see off the app-open card first; otherwise the loop could take it for
        // the card on the way into a game.
        game.RunUntil(() => game.AdvertisementsSeen > 0);
        game.SeesOffInterruptions = false;

        // As many entries as there are advertisements, so that each of them comes round on the card.
        (string Button, string Mode)[] games = [("Free kicks", "Free kicks"), ("Penalty shoot-out", "Penalties")];
        for (var entry = 0; entry < HouseAdsCount; entry++)
        {
            foreach (var (button, mode) in games)
            {
                game.Press(button);
                AssertTheCardDoesNotPromote(game, mode);
                game.Press("Back");
                game.WaitForButton(button);
            }
        }
    }

    [Theory]
    [InlineData("League")]
    [InlineData("Tournament")]
    public void A_rewarded_card_in_a_league_fixture_or_a_cup_tie_never_promotes_that_mode(string mode)
    {
        using var game = new GameDriver();
        game.RunUntil(() => game.AdvertisementsSeen > 0);
        if (mode == "League")
            game.StartSeason("Crown League", "Kestrel Bay");
        else
            game.StartTournament("Kestrel Bay");
        game.PressAll("Play", "Continue");
        game.SeesOffInterruptions = false;

        // More rewards than there are advertisements, so that each of them comes round on a card.
        string[][] rewards =
        [
            ["2 minutes"], [BallDesigns.All[1].Name, "Unlock"], ["4 minutes"], [BallDesigns.All[2].Name, "Unlock"],
            ["10 minutes"],
        ];
        // Each row is one path of presses that ends at a card: a match length alone, or a ball and
        // then its unlocking. These five cards and the one for the skip below make six, against
        // four advertisements.
        foreach (var presses in rewards)
        {
            game.PressAll(presses);
            AssertTheCardDoesNotPromote(game, mode);
        }

        game.PressAll("Play", "Kick off");
        game.WaitForButton("Skip with an ad", realSeconds: 30);
        game.Press("Skip with an ad");
        AssertTheCardDoesNotPromote(game, mode);
    }

    [Fact]
    public void Without_an_advertisement_to_show_the_player_is_told_so_and_earns_nothing()
    {
        using var game = new GameDriver();
        game.Restart();
        // These settings name only an application and leave the advertising at its defaults, with
        // which no card comes up.
        game.Engine.Assets.Add(DeploymentSettings.AssetPath, () => new DeploymentSettings { ApplicationId = "game" });
        game.PressAll("Quick match", "Continue");
        var length = GameUtils.MatchLength;

        game.Press("2 minutes");
        SeeOffTheNotice(game);
        Assert.Equal(length, GameUtils.MatchLength);

        game.PressAll(BallDesigns.All[1].Name, "Unlock");
        SeeOffTheNotice(game);
        Assert.False(ItemSelection.IsUnlocked(1));

        game.PressAll(BallDesigns.All[0].Name, "Play", "Kick off");
        game.WaitForButton("Skip with an ad", realSeconds: 30);
        game.Press("Skip with an ad");
        SeeOffTheNotice(game);
        // Three seconds would let a skip that was wrongly granted end the cinematic, so isPrematch
        // must still hold after them.
        game.Run(3);
        Assert.True(GameUtils.isPrematch);
        Assert.NotEqual(MatchState.KickOff, game.Match.matchState);
    }

    private static void SeeOffTheNotice(GameDriver game)
    {
        game.Step(2);
        Assert.Null(GameDriver.Advertisement);
        Assert.True(GameDriver.Shows("No advertisement"));
        game.Press("OK");
        game.Step(2);
        Assert.False(GameDriver.Shows("No advertisement"));
    }

    /// <summary>
    /// Expects a card to be due and SeesOffInterruptions to be off, and closes the card at the end
    /// so that the caller can press on. A label counts only if its whole text is the mode: "League"
    /// fails, while "Join the League" would pass.
    /// </summary>
    private static void AssertTheCardDoesNotPromote(GameDriver game, string mode)
    {
        game.RunUntil(() => GameDriver.Advertisement is not null);
        var words = GameDriver.Advertisement!.SceneObject.FindAllInChildren<Label>().Select(label => label.Text);
        Assert.DoesNotContain(mode, words);
        game.SitThroughAdvertisement();
    }

    /// <summary>Clicks through every advertisement in turn in each corner, and reads each one's title.</summary>
    private static void AssertNoCornerPromotes(string mode)
    {
        var corners = Scene.FindAll<CornerAd>();
        Assert.NotEmpty(corners);
        foreach (var corner in corners)
        {
            var titles = new List<string>();
            for (var turn = 0; turn < HouseAdsCount; turn++)
            {
                titles.Add(corner.SceneObject.FindAllInChildren<Label>()[0].Text);
                corner.Click();
            }

            Assert.DoesNotContain(mode, titles);
        }
    }

    /// <summary>
    /// Compares the usable controls and the words in front with the plate of one corner
    /// advertisement at a time. With no such advertisement in the scene it checks nothing, which is
    /// why the journey waits for the banner before the first call.
    /// </summary>
    private static void AssertNothingIsCovered()
    {
        foreach (var ad in Scene.FindAll<CornerAd>())
        {
            var plate = ad.SceneObject.FindInChildren<Button>()!.Widget;
            // Hidden while the widgets are gathered, so that the advertisement cannot itself
            // change what counts as usable. ToList runs the lazy queries before it is shown again.
            ad.SceneObject.Get<WidgetCanvas>().Enabled = false;
            var controls = GameDriver.UsableControls().Select(control => control.Widget);
            var words = Scene.FindAll<Label>().Where(label => label.Text.Length > 0 && IsInFront(label));
            // An overlap needs both width and height: a label that ends at 100 where the plate
            // begins at 100 meets it with width 0 and passes. The advertisement's own widgets are
            // left out, since they belong to it.
            Assert.DoesNotContain(
                controls.Concat(words).Where(widget => !widget.Transform.IsWithin(ad.Transform)).ToList(),
                widget => widget.VisibleArea.Intersect(plate.Area) is { Width: > 0, Height: > 0 });
            ad.SceneObject.Get<WidgetCanvas>().Enabled = true;
        }
    }

    /// <summary>
    /// A label faded to nothing does not count, and while a ShowBigBanner is in the scene only the
    /// labels inside it do.
    /// </summary>
    private static bool IsInFront(Label label) => WidgetGroup.OpacityOf(label.SceneObject) > 0
        && (Scene.Find<ShowBigBanner>() is not { } dialog || label.Transform.IsWithin(dialog.Transform));

    /// <summary>
    /// Hands over a running driver that the caller must dispose. Eleven seconds take the clock past
    /// the app-open card at ten while the driver still sees cards off; switching that off sooner
    /// would leave the card in the journey's way.
    /// </summary>
    private static GameDriver OnTheTestScreen()
    {
        var game = new GameDriver(adjust: setup => setup with { Development = true });
        game.Press("Advertisements");
        game.Run(11);
        game.SeesOffInterruptions = false;
        return game;
    }
}
