/*
 * Gives a real game its first click or key on the home screen and checks in the log that the quick
 * match opened. A windowless twin supplies the places of the buttons beforehand. Steps that merely
 * lead to the moment under test go through Insist, which may press again. The press under test is
 * made once, so a lost one fails the test.
 */
using Brevand.Lab.Driving;
using Brevand.Runtime.Widgets;
using SkiaSharp;

namespace Brevand.Journeys.Window;

/// <summary>The player's first click or key is never lost, however soon it comes.</summary>
public sealed class FirstInputWindowTests
{
    private const string HomeIsUp = "Snapped: Quick match";
    /// <summary>
    /// The shoot-out's set-up logs this too, so after a shoot-out its mere presence proves nothing
    /// and the times must be counted.
    /// </summary>
    private const string QuickMatchIsUp = "Snapped: Continue";

    // The set-up of a shoot-out, like that of a quick match, waits on its Continue button.
    private const string FlickSetUpIsUp = QuickMatchIsUp;
    private static readonly TimeSpan Answer = TimeSpan.FromSeconds(8);

    [RealGameTheory]
    [InlineData(1024, 768, Press.Click)]
    [InlineData(1920, 1080, Press.Click)]
    [InlineData(1024, 768, Press.ClickWithoutMoving)]
    [InlineData(1920, 1080, Press.ClickWithoutMoving)]
    [InlineData(1024, 768, Press.Tap)]
    [InlineData(1920, 1080, Press.Tap)]
    [InlineData(1024, 768, Press.Key)]
    [InlineData(1920, 1080, Press.Key)]
    public void The_first_click_or_key_on_the_home_screen_is_taken_as_soon_as_it_is_drawn(int width, int height, Press press)
    {
        // The layout is asked for at the size the real game will have, because the tile's pixels
        // depend on it.
        var tile = PlaceOf("Quick match", width, height);
        using var game = new RealGame(width, height);
        // The pointer waits on the tile before it is drawn, so that a click without moving has its
        // target beneath it.
        game.MovePointer(tile.Centre);
        game.WaitToSee(picture => IsDrawn(picture, tile), "the quick match tile");

        if (press == Press.Key)
            game.Tap("Return");
        else if (press == Press.Click)
            game.Click(tile.Centre);
        else if (press == Press.Tap)
            game.Tap(tile.Centre);
        else
            game.ClickWhereThePointerIs();

        Assert.True(SpinWait.SpinUntil(() => game.HasLogged(QuickMatchIsUp), Answer), "The quick match did not open.");
        game.AssertNothingFailed();
    }

    [RealGameFact]
    public void The_first_click_on_the_home_screen_after_a_shoot_out_is_taken()
    {
        var twin = new GameDriver();
        var tile = twin.WaitForButton("Quick match").Widget.ScreenArea;
        // The pair is evaluated from left to right, so the shoot-out is pressed before its
        // Continue button is looked for.
        var (shootOut, proceed) = (Pressed(twin, "Penalty shoot-out"), Pressed(twin, "Continue"));
        twin.RunUntil(() => GameDriver.IsPlayersShotDue);
        twin.Cancel();
        // The exit button belongs to the pause, which the cancel above opens once the player's
        // shot is due.
        var exit = twin.WaitForButton("Exit").Widget.ScreenArea.Centre;
        twin.Dispose();

        using var game = new RealGame();
        game.WaitToSee(picture => IsDrawn(picture, tile), "the home screen");
        Insist(game, () => game.Click(shootOut), "the shoot-out's teams", () => game.HasLogged(FlickSetUpIsUp));
        Insist(game, () => game.Click(proceed), "the pitch", () => Looks(game, IsOnThePitch));
        Insist(game, () => game.Tap("Escape"), "the pause", () => game.HasLogged("Snapped: Resume"));
        // The home screen was logged once at the start, so the second time marks the return.
        Insist(game, () => game.Click(exit), "the home screen again", () => game.HasLogged(HomeIsUp, times: 2));
        // The pitch is green as well and could pass for the tile, so it has to be ruled out.
        game.WaitToSee(picture => IsDrawn(picture, tile) && !IsOnThePitch(picture), "the home screen drawn again");
        // Read just before the click. If the line has come once so far, from the shoot-out, the
        // test waits for a second.
        var opened = game.TimesLogged(QuickMatchIsUp);

        game.Click(tile.Centre);

        Assert.True(
            SpinWait.SpinUntil(() => game.HasLogged(QuickMatchIsUp, opened + 1), Answer), "The quick match did not open.");
        game.AssertNothingFailed();
    }

    /// <summary>Presses until the game shows that it has been heard; an advertisement may take a press first.</summary>
    private static void Insist(RealGame game, Action press, string what, Func<bool> isHeard) => game.WaitUntil(
        () =>
        {
            // Looks again before pressing, since an answer that came late would otherwise be
            // followed by a press on the next screen.
            if (!isHeard())
                press();
            return SpinWait.SpinUntil(isHeard, TimeSpan.FromSeconds(5));
        },
        what);

    private static bool Looks(RealGame game, Func<SKBitmap, bool> looksRight)
    {
        using var picture = game.Desktop.Look();
        return looksRight(picture);
    }

    private static bool IsOnThePitch(SKBitmap picture) => picture.Mean(0.35f, 0.6f, 0.65f, 0.8f).IsGreen();

    private static Vector2 Pressed(GameDriver twin, string button)
    {
        // Read before the press, which may take the button off the screen.
        var place = twin.WaitForButton(button).Widget.ScreenArea.Centre;
        twin.Press(button);
        return place;
    }

    /// <summary>The tile's plain green between its shirts and its name.</summary>
    private static bool IsDrawn(SKBitmap picture, Area tile)
    {
        // Y counts from the bottom in the tile, so the larger share, 0.38, is the upper edge;
        // Fraction turns it into the smaller one.
        var topLeft = Fraction(picture, tile.At(new Vector2(0.6f, 0.38f)));
        var bottomRight = Fraction(picture, tile.At(new Vector2(0.95f, 0.28f)));
        return picture.Mean(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y).IsGreen();
    }

    /// <summary>Where a point of the game's, counted from the bottom, lies in a picture, counted from the top.</summary>
    private static Vector2 Fraction(SKBitmap picture, Vector2 point) =>
        new(point.X / picture.Width, 1 - point.Y / picture.Height);

    /// <summary>
    /// Click and ClickWithoutMoving hold the button down for a while, Tap lets go at once, and Key
    /// uses the keyboard in place of the mouse.
    /// </summary>
    public enum Press
    {
        Click,
        ClickWithoutMoving,
        Tap,
        Key,
    }

    private static Area PlaceOf(string button, int width, int height)
    {
        using var twin = new GameDriver();
        Screen.Resize(width, height);
        return twin.WaitForButton(button).Widget.ScreenArea;
    }
}
