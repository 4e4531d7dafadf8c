/*
 * Drives the whole game through its front end with a scripted player and checks the menu: ways in
 * and out, ball choice, match length, tutorial, flick game set-up and settings. Most tests press
 * buttons by their captions on a shared GameDriver, then read the result from the scene, the
 * stored settings or static game state. What the game reads while loading, such as a stored ball
 * or a deployment asset, has to be put in place before the first wait or press that brings up the
 * menu.
 */
using Brevand.Content.Balls;
using Brevand.FrontEnd;
using Brevand.FrontEnd.Menu;
using Brevand.FrontEnd.SetUp;
using Brevand.Lab.Driving;
using Brevand.Runtime.Widgets;
using Brevand.Services;

namespace Brevand.Journeys.Career;

public sealed class MenuJourneys : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts with its
    /// own game and Dispose ends it.
    /// </summary>
    private readonly GameDriver game = new();

    /// <summary>
    /// Looked up on each use instead of being kept in a field, so that after a restart it gives
    /// whatever controller the static instance then holds.
    /// </summary>
    private static MenueScreensController Menu => MenueScreensController.instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Gamepad)]
    public void Every_way_out_of_the_home_screen_leads_back_and_leaving_the_game_asks_first(Hands hands)
    {
        game.Hands = hands;
        string[] tiles =
            ["Quick match", "League", "Tournament", "Penalty shoot-out", "Free kicks", "How to play", "Ball", "Settings"];
        foreach (var tile in tiles)
        {
            game.PressAll(tile);
            Assert.NotEqual(MenueScreenType.HomeScreen, Menu.currentScreen);
            game.Cancel();
            game.WaitForScreen(MenueScreenType.HomeScreen);
        }

        // The first question is declined and the second left open, so two presses of Exit alone
        // must not have requested the quit.
        game.PressAll("Exit", "Keep playing", "Exit");
        Assert.False(game.Engine.QuitRequested);
        game.Press("Quit");
        Assert.True(game.Engine.QuitRequested);
    }

    [Fact]
    public void A_locked_ball_is_only_looked_at_until_an_advertisement_unlocks_it_for_good()
    {
        game.PressAll("Ball", "Halo");
        Assert.Null(GameDriver.FindButton("Play"));
        Assert.Equal(0, game.Engine.Settings.GetInt(ItemSelection.SelectedKey));

        game.PressAll("Back", "Ball");
        Assert.NotNull(GameDriver.FindButton("Done"));

        game.PressAll("Halo", "Unlock");
        // The restart follows the unlock directly, so the ball in use afterwards, index 2, can
        // only come from what had been stored by then.
        game.KillAndRestart();
        game.PressAll("Ball");
        Assert.Equal((2, 6), (ItemSelection.Instance!.CurrentFootball, GameDriver.ShownTexts().Count(text => text == "Locked")));
    }

    [Theory]
    [InlineData("Quick match")]
    [InlineData("League", "Slot 1", "Crown League", "Continue")]
    [InlineData("Tournament")]
    public void The_clubs_are_chosen_beside_the_ball_that_the_match_will_be_played_with(params string[] way)
    {
        const int Chosen = 3;
        // Writing the unlock key directly spares the advertisement, and it must happen before the
        // ball screen is opened.
        game.Engine.Settings.SetInt($"Unlocked_{Chosen}", 1);
        game.PressAll("Ball", BallDesigns.All[Chosen].Name, "Done");
        game.WaitForScreen(MenueScreenType.HomeScreen);

        game.PressAll(way);

        var balls = ItemSelection.Instance!.footballs.Select(ball => ball.icon).ToHashSet();
        // A picture counts only if it bears a ball's icon, its group is not fully transparent and
        // it has some width. Assert.Single then fails on no visible ball as well as on two.
        var shown = Scene.FindAll<Picture>().Where(picture => balls.Contains(picture.Texture!)
            && WidgetGroup.OpacityOf(picture.SceneObject) > 0 && picture.Area.Width > 0);
        Assert.Same(ItemSelection.Instance.footballs[Chosen].icon, Assert.Single(shown).Texture);
        Assert.True(GameDriver.Shows(BallDesigns.All[Chosen].Name));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    public void A_stored_ball_that_does_not_exist_is_the_first_ball(int stored)
    {
        // The values lie on either side of the valid indices. The menu must write 0 back to the
        // settings, not merely show the first ball.
        game.Engine.Settings.SetInt(ItemSelection.SelectedKey, stored);
        game.WaitForMenu();

        Assert.Equal(0, game.Engine.Settings.GetInt(ItemSelection.SelectedKey));
    }

    [Fact]
    public void Only_the_six_minute_match_needs_no_advertisement_and_only_the_chosen_length_is_lit()
    {
        game.PressAll("Ball", "6 minutes");
        // MatchLength falls as the match grows longer: 6 × 0.25 and 10 × 0.15 both make 1.5.
        Assert.Equal((0.25f, 0), (GameUtils.MatchLength, game.AdvertisementsSeen));

        game.PressAll("10 minutes");
        Assert.Equal((0.15f, 1), (GameUtils.MatchLength, game.AdvertisementsSeen));
        // Single throws unless exactly one button is lit, which covers both a missing highlight
        // and one left on from the six minutes.
        Assert.Equal(10, Menu.lengthButtons.Single(button => button.Highlight.IsActive).Minutes);
    }

    /// <summary>
    /// Slowly, 700 pixels turn the page and 150 do not. The same 150 in 0.05 seconds move at 3000
    /// pixels a second and do turn it, while a flick to the right on the first page has nowhere to
    /// go.
    /// </summary>
    [Theory]
    [InlineData(-700, 1, 1)]
    [InlineData(-150, 1, 0)]
    [InlineData(-150, 0.05f, 1)]
    [InlineData(150, 0.05f, 0)]
    public void The_tutorial_turns_a_page_for_a_long_drag_or_a_quick_flick(float pixels, float seconds, int page)
    {
        game.PressAll("How to play");
        game.Run(0.2f);
        // Starting right of the centre leaves room for the longest drag, which goes left.
        var from = new Vector2(Screen.Width * 0.75f, Screen.Height / 2f);
        game.Swipe(from, from + new Vector2(pixels, 0), seconds);
        game.Run(1);

        // The index alone could change without the content following, so the page's centre must
        // also come within a pixel of the viewport's.
        var paging = Scene.FindAll<UISnapScroll>().Single();
        Assert.Equal(page, paging.currentIndex);
        var shown = paging.scrollRect.Content.Transform.Children[page].SceneObject.Get<Widget>();
        Assert.Equal(shown.Area.Centre.X, paging.scrollRect.Widget.Area.Centre.X, tolerance: 1f);
    }

    [Fact]
    public void The_tutorial_ends_on_its_last_page_and_opens_on_its_first_again()
    {
        game.Hands = Hands.Keyboard;
        game.PressAll("How to play", "Next", "Next", "Next", "Done");
        game.WaitForScreen(MenueScreenType.HomeScreen);

        game.PressAll("How to play");
        Assert.Equal(0, Scene.FindAll<UISnapScroll>().Single().currentIndex);
    }

    [Fact]
    public void Drawing_again_brings_other_teams_to_the_same_flick_game()
    {
        game.PressAll("Free kicks");
        var creator = Scene.FindAll<PenaltyMatchCreator>().Single();
        // Taken from the badges before the second draw, since MatchData is compared only after
        // Continue. The pairs count as different if even one of the two teams has changed.
        var first = (creator.PlayerBadge.Name.Text, creator.AIBadge.Name.Text);

        game.PressAll("Draw again", "Continue");

        Assert.NotEqual(first, (MatchData.PlayerTeam!.teamName, MatchData.AITeam!.teamName));
        Assert.True(GameUtils.IsFreeKickmatch);
    }

    [Fact]
    public void The_settings_lead_to_the_publishers_web_site_only_if_there_is_one()
    {
        game.PressAll("Settings");
        Assert.Null(GameDriver.FindButton("Our website"));
        game.Restart();
        var deployment = new DeploymentSettings { ApplicationId = "game", Website = "https://example.org/" };
        // Registered after the restart and before the next press, so the settings screen is opened
        // with the website already known.
        game.Engine.Assets.Add(DeploymentSettings.AssetPath, () => deployment);
        List<string> opened = [];
        game.Engine.Links.Requested += opened.Add;

        game.PressAll("Settings", "Our website");

        Assert.Equal([deployment.Website], opened);
    }

    [Fact]
    public void In_development_the_way_out_of_the_menu_leads_back_to_the_hub()
    {
        // The game is reached through statics, so the first driver closes before the second opens.
        // The test class disposes it once more at the end, which Dispose therefore has to bear.
        game.Dispose();
        using var development = new GameDriver(adjust: setup => setup with { Development = true });

        development.PressAll("Play the game", "Exit", "Development");

        Assert.NotNull(development.WaitForButton("Play the game"));
    }

    [Fact]
    public void With_fewer_than_two_teams_no_flick_game_starts()
    {
        game.WaitForMenu();
        var real = Scene.FindAll<PenaltyMatchCreator>().Single();
        // A second creator on the same object borrows the real one's labels but knows a single
        // team, so it cannot make up a pair. Continue must then leave the menu where it is and
        // PlayerTeam null.
        var creator = real.SceneObject.Add(new PenaltyMatchCreator
        {
            allTeams = [real.allTeams[0]],
            TitleText = real.TitleText,
            PlayerBadge = real.PlayerBadge,
            AIBadge = real.AIBadge,
        });

        creator.CreateMatchShootOUt();
        creator.OnClickContinue();
        game.Run(2);

        Assert.Equal(
            (MenueScreenType.HomeScreen, null, true), (Menu.currentScreen, MatchData.PlayerTeam, GameUtils.IsFreeKickmatch));
    }
}
