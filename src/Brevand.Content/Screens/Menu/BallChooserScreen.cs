/*
 * Builds the screen where the ball and the match length are chosen, and returns the parts its
 * caller goes on to wire. Build creates a card for each ball, then an ItemSelection that holds the
 * cards, the preview picture and the Unlock and Play buttons. Clicks on a ball go to that
 * selection, clicks on a length to the menu's controller. Play gets no action here, though its
 * caption depends on the one it is given.
 */
using Brevand.Content.Balls;
using Brevand.FrontEnd.Menu;
using Brevand.FrontEnd.SetUp;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;
using Brevand.UI.GamepadInput;
using static Brevand.Content.Screens.Menu.MenuParts;
using static Brevand.FrontEnd.Menu.MenueScreensController;

namespace Brevand.Content.Screens.Menu;

/// <summary>The last screen before a match: the ball and the length of the game.</summary>
internal sealed record BallChooserScreen(SceneObject Root, ItemSelection Selection, Button Play, LengthButton[] Lengths)
{
    /// <summary>
    /// The lengths on offer, in the order of their buttons. FreeMatchMinutes is the one without the
    /// ad icon.
    /// </summary>
    private static readonly int[] Minutes = [2, 4, FreeMatchMinutes, 10];

    public static BallChooserScreen Build(Widget canvas, SceneObject menu)
    {
        var screen = canvas.MenuScreen(MenueScreenType.ChooseFootball).AsScreen("Choose your ball", GoBack, "Match day");
        var columns = screen.Body.Row(32, Align.Stretch);
        var preview = Pedestal(columns.Card().Sized(600).Clipping());
        var choices = columns.Column(24).Grows();
        // Beside the balls and the lengths lie the pedestal, which takes no focus, and the footer's Back: a push to the
        // side stays on them.
        var grid = choices.Grid(4, 20).Grows();
        grid.SceneObject.Add(new FocusRow { IsClosed = true });
        // One index picks the model, the picture and the design's name, so BallDesigns.All needs
        // an entry for each of the BallModels and in the same order.
        FootballItem[] balls = [.. Enumerable.Range(0, BallModels.Count).Select(index => Ball(grid, index))];
        var lengths = choices.Card(24).AsRow(16);
        lengths.SceneObject.Add(new FocusRow { IsClosed = true });
        var heading = lengths.Column(4).Grows();
        heading.Text("Match length", Theme.Subheading);
        heading.Text("Others after a short ad", Theme.Small, Theme.Muted);

        var unlock = screen.Actions.MainButton("Watch an ad to unlock", icon: Icons.Lock).Named("Unlock");
        var play = screen.Actions.MainButton("Play", icon: Icons.Play);
        var selection =
            menu.Add(new ItemSelection { footballs = balls, lockPlaceholder = unlock.SceneObject, Playbtn = play.SceneObject });
        selection.previews.Add(preview);
        // Set afterwards because the selection takes the button's object and so can only be made
        // once the button exists.
        unlock.Clicked = selection.OnFootballClick;

        var shown = screen.Root.SceneObject.Get<MenueScreen>();
        // Checked each time the screen is enabled, so Play's action may be changed after Build.
        // Delegates are equal when target and method are, so selection.Close assigned directly
        // reads Done, while a lambda that calls it would read Play.
        shown.onEnableEvents = () => play.Caption().Text = play.Clicked == selection.Close ? "Done" : "Play";
        // Runs however the screen is left, by Back as well as by Play.
        shown.onDisableEvents = selection.ChooseStoredFootball;
        return new BallChooserScreen(
            screen.Root.SceneObject, selection, play, Array.ConvertAll(Minutes, m => Length(lengths, m)));
    }

    private static Picture Pedestal(Box card)
    {
        // The burst, 1000 across, is larger than the 600 card and relies on its clipping. It
        // shares its centre with the ball, so it turns around it.
        card.Burst(Theme.Blue.WithAlpha(0.6f), 1000).At(Anchor.Centre, 0, 32)
            .SceneObject.Add(new Spinning { DegreesPerSecond = 4 });
        // The ball is 400 high and centred at 32, so it ends at -168; the glow reaches up to -184
        // and lies just beneath it like a shadow.
        card.Glow(Theme.Night).Sized(520, 96).At(Anchor.Centre, 0, -232);
        return card.Picture(size: 400).At(Anchor.Centre, 0, 32);
    }

    private static FootballItem Ball(Widget grid, int index)
    {
        var name = BallDesigns.All[index].Name;
        var card = grid.Card(16).AsColumn(16, along: Align.Centre).Named(name);
        var picture = card.Picture(size: 160);
        var label = card.Text(style: Theme.Subheading).Centred();
        var padlock = card.Icon(Icons.Lock, 32, Theme.Gold).At(Anchor.TopLeft, 14, -14);
        var highlight = card.Highlight();
        // The selection is looked up at the click, not now: the cards are built before it exists.
        // With no instance the click does nothing.
        card.Clickable(() => ItemSelection.Instance?.PreviewFootball(index));
        return new FootballItem(name, BallModels.Picture(index), picture, label, highlight.SceneObject, padlock.SceneObject);
    }

    /// <summary>
    /// Makes one length button and returns its minutes with its highlight, so that the caller can
    /// mark the chosen one. The minutes are captured for the click, which passes them to the
    /// controller.
    /// </summary>
    private static LengthButton Length(Widget row, int minutes)
    {
        var plate = row.Box(Theme.Raised, 12).Sized(168, 88).AsRow(12, along: Align.Centre).Named($"{minutes} minutes");
        plate.Text($"{minutes} min", Theme.Display(48));
        if (minutes != FreeMatchMinutes)
            plate.Icon(Icons.Monitor, 24, Theme.Gold);
        var highlight = plate.Highlight();
        plate.Clickable(() => Controller.SetMatchLength(minutes));
        return new LengthButton(minutes, highlight.SceneObject);
    }
}
