/*
 * Clicks several times on a button with the pointer at rest and checks by pictures that each click
 * changed the screen. Places.Find first walks a windowless twin through the same menus to learn
 * where things lie, and the real game is then worked at those pixels. The green of the quick match
 * tile tells whether the home screen is showing. The app-open card has to be gone before clicks
 * are counted, or it would cover what they change.
 */
using Brevand.FrontEnd.Menu;
using Brevand.Lab.Driving;
using Brevand.Runtime.Widgets;
using Brevand.UI.QuickMatch;
using SkiaSharp;

namespace Brevand.Journeys.Window;

/// <summary>Every click counts, whether or not the pointer moved since the last one, and however quick it is.</summary>
public sealed class ClickAtRestWindowTests
{
    private const int Clicks = 4;
    /// <summary>
    /// A lit dot that moves along a row hardly alters the mean colour of the whole row, so the area
    /// is compared in this many strips.
    /// </summary>
    private const int Slices = 8;
    /// <summary>
    /// The least distance between two mean colours, on a scale of 0 to 255 for each channel, that
    /// counts as a change. A shift of 7 in all three channels gives about 12.1 and counts; a shift
    /// of 6 gives about 10.4 and does not.
    /// </summary>
    private const float Unlike = 12;
    /// <summary>
    /// Long enough for a change to come to rest, since a picture still in motion would pass for the
    /// answer to the next click.
    /// </summary>
    private const int SettleMilliseconds = 800;
    private static readonly TimeSpan Answer = TimeSpan.FromSeconds(4);

    [RealGameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quick_clicks_without_moving_each_turn_the_club_and_the_tutorial_page(bool touch)
    {
        var places = Places.Find();
        using var game = new RealGame(touch ? ["--touch"] : []);
        SeeOffTheAppOpenCard(game, places.QuickMatch);

        game.Click(places.QuickMatch.Centre);
        game.WaitToSee(picture => !IsDrawn(picture, places.QuickMatch), "the quick match");
        AssertEachClickAtRestChanges(game, places.NextHomeClub, places.HomeClub, Clicks);

        game.Tap("Escape");
        game.WaitToSee(picture => IsDrawn(picture, places.QuickMatch), "the home screen again");
        game.Click(places.HowToPlay.Centre);
        game.WaitToSee(picture => !IsDrawn(picture, places.QuickMatch), "the tutorial");
        // From the first page, one click fewer than there are pages reaches the last, and as many
        // lead back. With five pages that is four each way, so no click falls on an end where
        // nothing could turn.
        AssertEachClickAtRestChanges(game, places.NextPage, places.PageDots, places.Pages - 1);
        AssertEachClickAtRestChanges(game, places.PreviousPage, places.PageDots, places.Pages - 1);
        game.AssertNothingFailed();
    }

    /// <summary>Puts the pointer on the button and clicks there, in no time at all, without moving it again.</summary>
    private static void AssertEachClickAtRestChanges(RealGame game, Vector2 button, Area what, int clicks)
    {
        game.MovePointer(button);
        Thread.Sleep(SettleMilliseconds);
        var heard = 0;
        for (var click = 0; click < clicks; click++)
        {
            // Must be taken before the click, as the answer is whatever differs from it.
            var before = Look(game, what);
            game.Desktop.Xdotool("click", "1");
            // A missed click costs the full wait but does not end the loop, so the assertion at
            // the end tells how many were heard.
            if (SpinWait.SpinUntil(() => Differs(before, Look(game, what)), Answer))
                heard++;
            Thread.Sleep(SettleMilliseconds);
        }

        Assert.Equal(clicks, heard);
    }

    /// <summary>The card comes ten seconds after the start, over whatever is on the screen then.</summary>
    private static void SeeOffTheAppOpenCard(RealGame game, Area tile)
    {
        game.WaitToSee(picture => IsDrawn(picture, tile), "the home screen");
        // Closing the card before it has come would achieve nothing, so the tile must first vanish
        // from view.
        game.WaitToSee(picture => !IsDrawn(picture, tile), "the app-open card");
        game.WaitUntil(
            () =>
            {
                // A tap may come too early to be heard, so it is repeated until the tile shows
                // again within a second.
                game.Tap("BackSpace");
                return SpinWait.SpinUntil(() => Looks(game, picture => IsDrawn(picture, tile)), TimeSpan.FromSeconds(1));
            },
            "the card closed");
    }

    private static bool Looks(RealGame game, Func<SKBitmap, bool> looksRight)
    {
        using var picture = game.Desktop.Look();
        return looksRight(picture);
    }

    /// <summary>The tile's plain green between its shirts and its name.</summary>
    private static bool IsDrawn(SKBitmap picture, Area tile) =>
        Look(picture, Area.Between(tile.At(new Vector2(0.6f, 0.28f)), tile.At(new Vector2(0.95f, 0.38f))))
            .All(slice => slice.IsGreen());

    private static Vector3[] Look(RealGame game, Area area)
    {
        using var picture = game.Desktop.Look();
        return Look(picture, area);
    }

    /// <summary>The mean colour of upright slices of a part of the game's picture, whose pixels count from the bottom.</summary>
    private static Vector3[] Look(SKBitmap picture, Area area)
    {
        var (width, height) = ((float)picture.Width, (float)picture.Height);
        var slices = new Vector3[Slices];
        for (var i = 0; i < Slices; i++)
        {
            // An area 80 wide that starts at 100 gives slices from 100 to 110, 110 to 120 and so
            // on up to 180.
            var (left, right) = (area.Min.X + area.Width * i / Slices, area.Min.X + area.Width * (i + 1) / Slices);
            // The top edge has the larger Y in the game but the smaller share in the picture,
            // hence Max.Y comes first. In a picture 768 high, a Y of 192 becomes 0.75. This needs
            // a picture of the same size as the game's screen.
            slices[i] = picture.Mean(left / width, 1 - area.Max.Y / height, right / width, 1 - area.Min.Y / height);
        }

        return slices;
    }

    private static bool Differs(Vector3[] one, Vector3[] other)
    {
        for (var i = 0; i < Slices; i++)
        {
            if (Vector3.Distance(one[i], other[i]) > Unlike)
                return true;
        }

        return false;
    }

    /// <summary>Where the buttons and what they change lie, found by a twin of the game without a window.</summary>
    private sealed record Places(
        Area QuickMatch, Area HomeClub, Vector2 NextHomeClub, Area HowToPlay,
        Vector2 NextPage, Vector2 PreviousPage, Area PageDots, int Pages)
    {
        public static Places Find()
        {
            // The twin is disposed of on return, before the real game starts, so plain coordinates
            // are all that is kept.
            using var twin = new GameDriver();
            var (quickMatch, howToPlay) = (Place(twin, "Quick match"), Place(twin, "How to play"));
            twin.Press("Quick match");
            var nextHomeClub = Place(twin, "Next home club").Centre;
            // The club's name can be looked up only while the quick match is open, so this stands
            // between the press and the cancel.
            var homeClub = Scene.Find<MainMenuPanel>()!.homeTeam.teamNameText.ScreenArea;
            twin.Cancel();
            twin.Press("How to play");
            var nextPage = Place(twin, "Next").Centre;
            twin.Press("Next");
            var previousPage = Place(twin, "Previous").Centre;
            var dots = Scene.Find<UISnapScroll>()!.dots;
            // Spans the row from the first dot's lower left corner to the last dot's upper right
            // one, which relies on the dots being listed in the order they lie.
            var pageDots = Area.Between(dots[0].ScreenArea.Min, dots[^1].ScreenArea.Max);
            return new Places(quickMatch, homeClub, nextHomeClub, howToPlay, nextPage, previousPage, pageDots, dots.Count);
        }

        private static Area Place(GameDriver twin, string button) => twin.WaitForButton(button).Widget.ScreenArea;
    }
}
