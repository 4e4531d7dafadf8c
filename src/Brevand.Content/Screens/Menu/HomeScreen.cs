/*
 * Lays out the home screen over a stadium picture: the footballer and wordmark, two rows of tiles
 * for the ways to play, and a footer of smaller buttons. Each tile is built by the same steps:
 * Tile makes the coloured box, Illustration a clipped holder for its art, Caption the words on
 * top, and Opens makes the whole box clickable. Later children are drawn over earlier ones, so the
 * order of these calls matters. The item selection and the flick set-up must exist beforehand,
 * since the tiles and footer bind to their methods.
 */
using Brevand.Content.Artwork;
using Brevand.Content.Balls;
using Brevand.Content.Services;
using Brevand.FrontEnd.Menu;
using Brevand.FrontEnd.SetUp;
using Brevand.FrontEnd.Tournaments;
using Brevand.Runtime.Rendering;
using Brevand.Runtime.Widgets;
using Brevand.UI.Controls;
using Brevand.UI.GamepadInput;
using static Brevand.Content.Screens.Menu.MenuParts;

namespace Brevand.Content.Screens.Menu;

/// <summary>The first screen: a footballer under the floodlights, and a tile for each way to play.</summary>
internal static class HomeScreen
{
    private const float TilesWidth = 1200;
    private const float Gap = 24;

    private static readonly Strip Hosts = new(KitPattern.Stripes, Rgba.Hex(0xF6F7F9), Rgba.Hex(0x1C56CF), Rgba.Black);
    private static readonly Strip Visitors = new(KitPattern.Sash, Rgba.Hex(0xD4202C), Rgba.Hex(0xF5C542), Rgba.White);
    /// <summary>
    /// Painted once and indexed by side: 0 is the hosts' shirt, drawn on the left, and 1 the
    /// visitors'.
    /// </summary>
    private static readonly Texture[] Shirts = [KitArt.Shirt(Hosts), KitArt.Shirt(Visitors)];
    private static readonly Texture LeagueTrophy = TrophyArt.Paint(TrophyShape.Plate, Theme.Blue);

    public static void Build(Widget canvas, ItemSelection balls, PenaltyMatchCreator flickSetUp)
    {
        var root = canvas.MenuScreen(MenueScreenType.HomeScreen).Focusable(remembers: true);
        root.Picture(MenuArt.Stadium).KeepsAspect = false;
        var stage = root.Stage();
        KitStand.Hero(stage.Holder().Sized(700, 980).At(Anchor.BottomRight, 16, 24));
        Wordmark(stage.Row(24).At(Anchor.TopLeft, Theme.PageMargin, -56));

        // The two rows share the 688 units less one gap, 664, as 1.6 to 1: about 409 for the
        // matches and 255 for the flicks.
        var tiles = stage.Column(Gap).At(Anchor.TopLeft, Theme.PageMargin, -216).Sized(TilesWidth, 688);
        // The tiles are wide, so the next one along lies further off than a footer button below: keep pushes to
        // the side along each row, and at its ends on the tile, not down in the footer.
        var matches = tiles.Row(Gap, Align.Stretch).Grows(1.6f);
        matches.SceneObject.Add(new FocusRow { IsClosed = true });
        // This tile takes a share of 1.7 against 1 for each prize tile, so of 1200 - 2 * 24 = 1152
        // units it gets about 529 and they get 311 each.
        QuickMatchTile(matches);
        PrizeTile(matches, "League", "Play a whole season", 0x2B6BE8, LeagueTrophy, () => Open(MenueScreenType.leagueSlotPanel));
        // CupScreens paints this trophy once and uses it for the bracket and the win panel too.
        // The manager is looked up when the tile is clicked, not now, so it may be created after
        // this screen; while there is none, a click only makes its sound.
        PrizeTile(matches, "Tournament", "Four wins to glory", 0x8445DC, CupScreens.Trophy,
            () => TournamentManager.Instance?.StartTornament());
        var flicks = tiles.Row(Gap, Align.Stretch).Grows();
        flicks.SceneObject.Add(new FocusRow { IsClosed = true });
        FlickTile(flicks, "Penalty shoot-out", "Hold your nerve", 0xC8452E, CoachingArt.Penalty, flickSetUp.CreateMatchShootOUt);
        FlickTile(flicks, "Free kicks", "Beat the wall", 0x0E8C9E, CoachingArt.FreeKick, flickSetUp.CreateMatchFreeKick);

        var footer = stage.Row(16).At(Anchor.BottomLeft, Theme.PageMargin, 56).Sized(TilesWidth);
        // Unlike the rows of tiles, this one is not closed.
        footer.SceneObject.Add(new FocusRow());
        Footer(canvas, footer, balls);
        Promotions.NativeSlot(canvas, stage).At(Anchor.BottomRight, -Theme.PageMargin, 16);
    }

    private static void Open(MenueScreenType screen) => Controller.OpenNewScreen(screen);

    /// <summary>The choice of a mode is heard as a firmer click than any other button's.</summary>
    private static InteractiveUIElement Opens(this Box tile, Action open) =>
        tile.Clickable((() => Controller.ButtonCLickSound()) + open);

    private static void Wordmark(Widget row)
    {
        row.Slab(Theme.Accent).Sized(16, 104);
        row.Text("Brevand", Theme.Display(144)).Shadowed();
        row.Text("Soccer", Theme.Display(144), Theme.Accent).Shadowed();
    }

    /// <summary>
    /// The fill shades from the given colour into a mix that is four fifths the ground colour. The
    /// share is the tile's width relative to its neighbours in the row.
    /// </summary>
    private static Box Tile(Widget row, string name, uint color, float share = 1) => row
        .Box(Rgba.Hex(color), Theme.Radius)
        .Shaded(Rgba.Lerp(Rgba.Hex(color), Theme.Ground, 0.8f))
        .Bordered(Theme.Text.WithAlpha(0.18f), 1.5f)
        .Named(name)
        .Grows(share);

    /// <summary>A clipped place for a tile's illustration.</summary>
    private static Widget Illustration(Box tile) => tile.Holder().Inset(2).Clipping();

    /// <summary>
    /// Called after the illustration so that the words lie over it. A null width sets no limit; the
    /// flick tiles pass 250 so that a long title breaks into lines instead of running on across the
    /// picture at the right.
    /// </summary>
    private static void Caption(Box tile, string title, string note, float size, float? width = null)
    {
        var words = tile.Column(4).At(Anchor.BottomLeft, 28, 24).Sized(width);
        words.Paragraph(title, Theme.Display(size), Theme.Text).Shadowed();
        words.Text(note, Theme.Small, Theme.Text.WithAlpha(0.85f));
    }

    private static void QuickMatchTile(Widget row)
    {
        var tile = Tile(row, "Quick match", 0x12A85A, share: 1.7f);
        var art = Illustration(tile);
        // Back to front: the burst, the two shirts tilted towards opposite sides, then the ball,
        // which has to come last to lie over both.
        art.Burst(Theme.Accent.WithAlpha(0.6f), 760).At(Anchor.Centre, 0, 56);
        art.Picture(Shirts[0], 232).At(Anchor.Centre, -124, 64).Rotation = 10;
        art.Picture(Shirts[1], 232).At(Anchor.Centre, 124, 64).Rotation = -10;
        art.Picture(BallModels.Picture(0), 128).At(Anchor.Centre, 0, 0);
        Caption(tile, "Quick match", "Pick two clubs and kick off", 72);
        // Only a sign that the tile can be played: the click belongs to the whole tile, set up
        // below.
        tile.Disc(Theme.Accent, 72).At(Anchor.BottomRight, -28, 32).Icon(Icons.Play, 36, Theme.Ground);
        tile.Opens(() =>
        {
            // The league status is cleared before the screen opens, so that a friendly is not
            // entered with the status of a league still set.
            Controller.SetLeagueStatus(false);
            Open(MenueScreenType.FriendlyMatchScreen);
        }).FocusedFirst();
    }

    private static void PrizeTile(Widget row, string title, string note, uint color, Texture trophy, Action open)
    {
        var tile = Tile(row, title, color);
        var art = Illustration(tile);
        art.Burst(Theme.Text.WithAlpha(0.4f), 560).At(Anchor.Centre, 0, 72);
        art.Picture(trophy, 256).At(Anchor.Centre, 0, 52);
        Caption(tile, title, note, 56);
        tile.Opens(open);
    }

    private static void FlickTile(Widget row, string title, string note, uint color, Texture picture, Action open)
    {
        var tile = Tile(row, title, color);
        // The picture is 350 wide in a tile of (1200 - 24) / 2 = 588, and the holder clips
        // whatever passes the tile's edge.
        Illustration(tile).Picture(picture).Sized(350, 245).At(Anchor.Right, -4, 2);
        Caption(tile, title, note, 56, width: 250);
        tile.Opens(open);
    }

    private static void Footer(Widget canvas, Widget row, ItemSelection balls)
    {
        row.Button("How to play", () => Open(MenueScreenType.Tutorial), Icons.Help).Padded(new Insets(32, 0));
        var ball = row.Button("Ball", balls.Openfootballselectio).Padded(new Insets(32, 0));
        // Added with +=, since a plain assignment would drop the handler that opens the ball
        // selection. That one was set first and so runs first.
        ball.Clicked += balls.ResetAdShowstatus;
        // Joining the selection's list of previews lets it keep this picture in step with the
        // chosen ball. The picture is created as the button's last child, so it is then moved to
        // second place; [^1] is the one just added.
        balls.previews.Add(ball.Widget.Picture(size: 44));
        balls.previews[^1].Transform.SiblingIndex = 1;
        row.Button("Settings", () => Open(MenueScreenType.Setting), Icons.Settings).Padded(new Insets(32, 0));
        // Takes up the free width, which pushes the icon buttons after it to the right end of the
        // row.
        row.Spacer();
        Promotions.MoreGames(canvas, row.IconButton(Icons.Gamepad, "More games", size: Theme.ButtonHeight));
        row.IconButton(Icons.Star, "Rate the game", RateUs.Build(canvas), Theme.ButtonHeight);
        row.IconButton(Icons.Exit, "Exit", GoBack, Theme.ButtonHeight).Cancels();
    }
}
