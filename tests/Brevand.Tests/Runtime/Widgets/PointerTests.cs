/*
 * Drives buttons, a scrolling list and form controls through queued pointer and key input, as a
 * player would. The helpers of the base class move the pointer, press, step the engine and
 * release, and the tests then read the state of the controls. Clicks are counted in a field that
 * each test starts at zero, since xUnit makes a new instance per test.
 */
using Brevand.Content.Screens;
using Brevand.Runtime.Input;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.Tests.Runtime.Widgets;

public sealed class PointerTests : WidgetTest
{
    private int clicks;

    [Fact]
    public void A_click_needs_press_and_release_on_an_uncovered_button_of_a_group_that_takes_input()
    {
        var button = Canvas.Button("Play", () => clicks++).At(Anchor.Centre);
        // Three attempts that must not count: a release away from the button, a click while its
        // group takes no input, and a click with a cover on top.
        Drag(button.Widget.Area.Centre, Vector2.Zero);
        Canvas.Group().Interactable = false;
        Click(button);
        Canvas.Group().Interactable = true;
        var cover = new SceneObject("Cover").Canvas(Layers.Cover).Solid();
        Click(button);
        Assert.Equal(0, clicks);

        cover.Group().BlocksPointer = false;
        Click(button);
        Assert.Equal(1, clicks);
        Assert.False(WidgetSystem.Current.IsPointerOverWidget(Vector2.One));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_a_click_and_the_wheel_stops_at_its_end()
    {
        var list = Canvas.Scroller().Sized(400, 300).At(Anchor.Centre);
        list.HasInertia = false;
        var entries = Enumerable.Range(0, 10).Select(i => list.Content.Button($"{i}", () => clicks++)).ToList();

        // This entry lies outside the visible part of the list, so clicking where it would be must
        // do nothing.
        Click(entries[5]);
        // Without inertia the list stops with the pointer, so a drag of 30 up gives an offset of
        // exactly 30.
        Drag(entries[1].Widget.Area.Centre, entries[1].Widget.Area.Centre + new Vector2(0, 30));
        Assert.Equal((30, 0), (list.Offset, clicks));

        Input.Scroll(new Vector2(0, -100));
        Step();
        // The wheel asks for more than the list has. If it stopped short, the last entry would be
        // partly clipped and the two areas would differ.
        Assert.Equal(entries[^1].Widget.Area, entries[^1].Widget.VisibleArea);
    }

    [Fact]
    public void Toggle_slider_dropdown_and_text_field_answer_the_pointer()
    {
        var form = Canvas.Column(16).Sized(width: 432);
        var (toggle, slider, text) = (form.Toggle("Wall"), form.Slider(0, 10, 0, wholeNumbers: true), form.TextField("1"));
        var dropdown = form.Dropdown("Left", "Right");

        Click(toggle);
        // The release is far above the slider, which must go on following the pointer sideways. At
        // 0.79 of the width the value is near 7.9, and whole numbers make it 8.
        Drag(slider.Widget.Area.Centre, slider.Widget.Area.At(new Vector2(0.79f, 3)));
        Click(text);
        Input.Type('2');
        Step();
        Click(dropdown.Caption);
        Click(dropdown.List.SceneObject.FindAllInChildren<Button>()[1]);
        // The clicks on the dropdown have taken the focus from the text field, so this key must
        // leave its 12 alone.
        Tap(Key.Backspace);

        Assert.Equal(
            (true, 8, "12", "Right", false), (toggle.IsOn, slider.Value, text.Text, dropdown.Caption.Text, dropdown.IsOpen));
    }
}
