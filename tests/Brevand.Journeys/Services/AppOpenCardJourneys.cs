using Brevand.Database;
using Brevand.FrontEnd.Menu;
using Brevand.Lab.Driving;
using Brevand.Runtime.Input;
using Brevand.Services.Advertising.House;
using Brevand.UI.QuickMatch;

namespace Brevand.Journeys.Services;

/// <summary>The card that comes up by itself ten seconds after the start takes no press that was meant for the screen.</summary>
public sealed class AppOpenCardJourneys
{
    private const float SoonAfter = 0.15f;
    private const float LateEnough = FullScreenAd.UnheededSeconds + 0.1f;

    public enum Press
    {
        ClickHeldFromBefore,
        KeyHeldFromBefore,
        ClickJustAfter,
        QuickClickJustAfter,
        KeyJustAfter,
        PadButtonJustAfter,
    }

    [Theory]
    [InlineData(Press.ClickHeldFromBefore)]
    [InlineData(Press.KeyHeldFromBefore)]
    [InlineData(Press.ClickJustAfter)]
    [InlineData(Press.QuickClickJustAfter)]
    [InlineData(Press.KeyJustAfter)]
    [InlineData(Press.PadButtonJustAfter)]
    public void A_press_from_before_the_card_or_just_after_it_neither_closes_it_nor_reaches_the_screen(Press press)
    {
        using var game = new GameDriver { SeesOffInterruptions = false, Hands = Hands.Mouse };
        game.WaitForMenu();
        game.Press("Quick match");
        var arrow = game.WaitForButton("Next home club").Widget.ScreenArea.Centre;
        var home = Scene.Find<MainMenuPanel>()!.homeTeam;
        game.Input.MovePointer(arrow);
        game.Step();

        var club = PressAsTheCardComesUp(game, press, home);

        Assert.NotNull(GameDriver.Advertisement);
        Assert.Same(club, home.SelectedTeam);

        // Later, a click does close it, and the quick match is still where the player left it.
        game.Run(LateEnough);
        game.Click("Continue");
        game.Run(1);
        Assert.Null(GameDriver.Advertisement);
        Assert.True(MenueScreensController.Instance!.GetScreen(MenueScreenType.FriendlyMatchScreen)!.SceneObject.IsActive);
        Assert.Same(club, home.SelectedTeam);
        game.ClickAt(arrow);
        Assert.NotSame(club, home.SelectedTeam);
    }

    /// <returns>The club chosen when the card came up. A key from before has done its work by then, on its way down.</returns>
    private static TeamEntry? PressAsTheCardComesUp(GameDriver game, Press press, TeamSelectionTeam home)
    {
        var key = press switch
        {
            Press.KeyHeldFromBefore or Press.KeyJustAfter => Key.Enter,
            Press.PadButtonJustAfter => Key.PadSouth,
            _ => Key.MouseLeft,
        };

        if (press is Press.ClickHeldFromBefore or Press.KeyHeldFromBefore)
        {
            game.RunUntil(() => Clock.Time > 9.8f);
            game.Input.Press(key);
            game.RunUntil(() => GameDriver.Advertisement is not null);
            var before = home.SelectedTeam;
            game.Run(SoonAfter);
            game.Input.Release(key);
            game.Step();
            return before;
        }

        game.RunUntil(() => GameDriver.Advertisement is not null);
        var club = home.SelectedTeam;
        game.Run(SoonAfter);
        if (press == Press.QuickClickJustAfter)
        {
            // Down and up between two frames, as a touchpad's tap may be.
            game.Input.Press(key);
            game.Input.Release(key);
            game.Step(2);
        }
        else
        {
            game.Tap(key);
        }

        // A click that was not heeded is not heeded when the button comes up later either.
        game.Run(LateEnough);
        return club;
    }
}
