/*
 * Drives the focus with simulated keys and pointer over small layouts built on the canvas. Each
 * test builds its widgets, steps so that layout and focus settle, sends input, and compares the
 * name of the focused object with a button's label. Handlers add to a shared list of presses,
 * which shows both what was pressed and in which order. The focus itself is held by the one
 * SnapManager.
 */
using Brevand.Content.Screens;
using Brevand.Runtime.Input;
using Brevand.Runtime.Widgets;
using Brevand.Tests.Runtime.Widgets;
using Brevand.UI.GamepadInput;
using Brevand.UI.Navigation;
using Brevand.UI.Panels;

namespace Brevand.Tests.Game.UI;

public sealed class FocusNavigationTests : WidgetTest
{
    private readonly List<string> pressed = [];

    /// <summary>
    /// Null when nothing has the focus.
    /// </summary>
    private static string? Focused => SnapManager.Required.Focused?.gObject?.Name;

    [Fact]
    public void A_dialog_takes_the_focus_and_Escape_and_gives_both_back()
    {
        var screen = Canvas.Screen("Home", () => pressed.Add("Back"));
        screen.Actions.Button("Other");
        screen.Actions.MainButton("Play", () => pressed.Add("Play"));
        var dialog = Canvas.Dialog("Leave?");
        // Makes Stay the answer to Escape as well, so cancelling runs the same handler and hides
        // the dialog.
        dialog.Actions.MainButton("Stay", () => dialog.Root.Hidden()).Cancels();
        dialog.Root.Hidden();
        Step(2);
        Assert.Equal("Play", Focused);

        // Moves off the main button first. Otherwise the return to Other could not be told from a
        // fresh start on Play.
        Tap(Key.Left);
        dialog.Root.SceneObject.SetActive(true);
        Step(2);
        // The dialog has one button, so these keys would move the focus only if they reached the
        // screen behind it.
        Tap(Key.Left, Key.Down);
        Assert.Equal("Stay", Focused);

        Tap(Key.Escape);
        Assert.Equal("Other", Focused);
        // Right returns to Play, South presses it and East goes back, which shows that the screen
        // has its input again.
        Tap(Key.PadRight, Key.PadSouth, Key.PadEast);
        Assert.Equal(["Play", "Back"], pressed);
    }

    [Fact]
    public void While_time_stands_still_a_held_key_walks_down_a_list_that_scrolls_along()
    {
        Clock.TimeScale = 0;
        var list = Canvas.Focusable().Scroller().Sized(400, 300);
        Step();
        var entries = Enumerable.Range(0, 10).Select(i => list.Content.Button($"{i}")).ToList();
        Step();

        // Press holds the key down. After 0.15 seconds only the first move has been made; the next
        // three seconds must bring the other eight and then stop at the end, without going round
        // to 0.
        Input.Press(Key.Down);
        Run(0.15f);
        Assert.Equal("1", Focused);
        Run(3);
        Assert.Equal("9", Focused);
        // The last entry is visible at its full height, to one decimal place, so the list has
        // scrolled all the way with the focus.
        Assert.Equal(Theme.ButtonHeight, entries[^1].Widget.VisibleArea.Height, 1);
    }

    [Fact]
    public void Dragging_the_scroll_bar_takes_the_list_away_from_the_focus()
    {
        var list = Canvas.Focusable().Scroller().Sized(400, 300).At(Anchor.Centre);
        Step();
        var entries = Enumerable.Range(0, 10).Select(i => list.Content.Button($"{i}")).ToList();
        Step();
        SnapManager.AutoSnap(entries[1]).Forget();
        Step();

        // Pulls the thumb to the end of the bar where the offset equals the whole range. Entry 1
        // keeps the focus, and during the next second the list must not scroll back to it.
        Drag(list.Bar!.Thumb.Area.Centre, list.Bar.Widget.Area.At(new Vector2(0.5f, 0)));
        Run(1);
        Assert.Equal(("1", list.Range), (Focused, list.Offset));
    }

    [Fact]
    public void The_focus_follows_the_pointer_and_never_stays_on_a_hidden_button()
    {
        var column = Canvas.Focusable().Column();
        column.Button("First");
        var second = column.Button("Second");
        Step();

        Click(second);
        Assert.Equal("Second", Focused);
        second.Hidden();
        Step();
        Assert.Equal("First", Focused);
    }

    [Fact]
    public void Left_and_right_work_a_selector_and_a_slider_instead_of_moving_the_focus()
    {
        var column = Canvas.Focusable().Column(16).Sized(width: 400);
        var selector = column.Selector("Camera").Selector;
        selector.Max = 3;
        var slider = column.Slider(0, 10, 5, wholeNumbers: true);
        // Stands to the left so that a push which leaked out of the selector or slider would have
        // somewhere to take the focus.
        Canvas.Button("Aside").At(Anchor.Left);
        Step();

        // The single push left must leave the selector at 2, below its Max of 3. The held one
        // takes the slider from 5 to 3 in whole steps.
        Tap(Key.Left, Key.Down);
        Input.Press(Key.Left);
        Run(0.15f);
        Assert.Equal((2, 3, "Slider"), (selector.CurrentSelected, slider.Value, Focused));
    }

    [Theory]
    [InlineData(false, "Corner")]
    [InlineData(true, "Far")]
    public void A_push_to_the_side_keeps_to_its_row_and_a_closed_row_keeps_it_at_the_end(bool isClosed, string pastTheEnd)
    {
        var layer = Canvas.Focusable();
        var row = layer.Row().At(Anchor.BottomLeft, 100, 100).Sized(1200);
        row.SceneObject.Add(new FocusRow { IsClosed = isClosed });
        row.MainButton("Near");
        // Pushes Far to the other end of the 1200 wide row. Above is then the nearer button, and a
        // search by distance alone would choose it.
        row.Spacer();
        row.Button("Far");
        layer.Button("Above").At(Anchor.BottomLeft, 400, 700);
        layer.Button("Corner").At(Anchor.TopRight, -40, -40);
        Step(2);

        Tap(Key.Right);
        Assert.Equal("Far", Focused);
        // There is nothing further in the row, so an open row lets the focus go to Corner while a
        // closed one holds it on Far.
        Tap(Key.Right);
        Assert.Equal(pastTheEnd, Focused);
    }

    [Fact]
    public void Nothing_moves_or_clicks_while_navigation_is_off()
    {
        var screen = Canvas.Screen("Home", () => pressed.Add("Back"));
        screen.Actions.MainButton("Play", () => pressed.Add("Play"));
        Step(2);

        SnapManager.Disable();
        Tap(Key.Left, Key.Enter, Key.Escape);
        Assert.Equal(("Play", 0), (Focused, pressed.Count));
    }

    [Fact]
    public void The_shoulder_buttons_step_round_the_tabs_and_each_tab_shows_its_panel()
    {
        var tabs = Canvas.Focusable().Tabs("One", "Two", "Three");
        // Panels are matched to tabs by position, so there must be one page for each member, in
        // the same order.
        Panel[] pages = [.. tabs.Members.Select(_ => Canvas.Holder().Holder().ShownBy(new Panel()))];
        Canvas.SceneObject.Add(new NavigationCategory { navigationManager = tabs, panels = pages });
        Step(2);

        // Going left from the first tab wraps round to the third.
        Tap(Key.PadLeftShoulder);
        Assert.Equal([false, false, true], pages.Select(page => page.IsActive));
        Assert.Equal("Three", Focused);

        // This push wraps from Three to One. The one after the dialog has opened must do nothing,
        // or page Two would be showing.
        Tap(Key.PadRightShoulder);
        Canvas.Dialog("Over the tabs").Actions.MainButton("Close");
        Step();
        Tap(Key.PadRightShoulder);
        Assert.Equal([true, false, false], pages.Select(page => page.IsActive));
    }

    [Fact]
    public void An_automatic_snap_that_finds_nothing_usable_says_so()
    {
        Canvas.Focusable().Button("Locked").IsInteractable = false;
        Step();

        var snapped = SnapManager.AutoSnap(null);
        // Leaves time for any further attempts. The snap must then have finished with false,
        // neither still waiting nor failed.
        Run(20);
        Assert.True(snapped is { IsCompletedSuccessfully: true, Result: false });
    }
}
