/*
 * Leads a real game from its home screen to the kick-off with keys and clicks, then pauses it. The
 * log tells when a screen is ready for the next step, and a picture confirms that the pitch is
 * drawn. The two places to click come from a windowless twin that is gone before the game starts.
 */
using Brevand.Lab.Driving;

namespace Brevand.Journeys.Window;

public sealed class FriendlyWindowTests
{
    [RealGameFact]
    public void Real_keys_and_clicks_lead_from_start_up_to_the_kick_off_and_pause_it()
    {
        var places = PlacesOfButtons();
        using var game = new RealGame();
        game.WaitForLog("Snapped: Quick match");

        // The steps depend on one another: each waits for the line that shows the next screen is
        // ready.
        Insist(() => game.Tap(places.QuickMatch), until: "Snapped: Continue");
        Insist(() => game.Tap("Return"), until: "Snapped: Play");
        Insist(() => game.Tap("Return"), until: "Snapped: Kick off");
        Insist(() => game.Click(places.KickOff), until: "Big loading : True");

        game.WaitForLog("Done...");
        game.WaitToSee(picture => picture.Mean(0.3f, 0.5f, 0.7f, 0.7f).IsGreen(), "the pitch");
        game.Tap("Escape");
        game.WaitForLog("Snapped: Resume");
        game.AssertNothingFailed();

        // An advertisement may take any press, so each step first closes it with a key that has no other use.
        void Insist(Action press, string until) => game.WaitUntil(
            () =>
            {
                game.Tap("BackSpace");
                // The line may have come since the last try, and a further press would then act on
                // the next screen.
                if (!game.HasLogged(until))
                    press();
                return SpinWait.SpinUntil(() => game.HasLogged(until), TimeSpan.FromSeconds(5));
            },
            until);
    }

    /// <summary>Asks the same game, without a window, where its buttons are.</summary>
    private static (Vector2 QuickMatch, Vector2 KickOff) PlacesOfButtons()
    {
        using var twin = new GameDriver();
        var quickMatch = twin.WaitForButton("Quick match").Widget.ScreenArea.Centre;
        // The kick-off button lies further on, so the twin must be led there after the first place
        // is noted.
        twin.OpenFriendly();
        return (quickMatch, twin.WaitForButton("Kick off").Widget.ScreenArea.Centre);
    }
}
