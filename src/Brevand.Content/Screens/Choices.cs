/*
 * Builds selectors, tabs, toggles, sliders, text fields and dropdowns out of plain widgets. Most
 * pair a component that holds the value with an interactive one that passes input to it, both on
 * the same object. Well draws the sunken box that several of them share, and SelectingWith wires
 * both kinds of selector. Callers mostly get the value component back, but selectors return a
 * SelectorPart and tabs their NavigationManager.
 */
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;
using Brevand.UI.Controls;
using Brevand.UI.Navigation;

namespace Brevand.Content.Screens;

/// <summary>The controls that choose a value.</summary>
public static class Choices
{
    /// <summary>A value between two arrows. With the focus on it, left and right change it.</summary>
    public static SelectorPart Selector(this Widget parent, string name, TextStyle? style = null)
    {
        // The well is passed as both face and well, so the box that holds the arrows also takes
        // the hover and the focus.
        var well = parent.Well(name).Sized(height: Theme.ButtonHeight).Padded(new Insets(12, 0)).AsRow(16);
        return well.SelectingWith(well, name, style);
    }

    /// <summary>A whole line of a settings list: an icon, a title, a note and the selector.</summary>
    public static SelectorPart SelectorRow(this Widget parent, IconShape icon, string title, string note, float valueWidth = 480)
    {
        var row = parent.Card().Padded(new Insets(32, 24)).AsRow(32).Named(title);
        row.Icon(icon, 56, Theme.Accent);
        var words = row.Column(4).Grows();
        words.Text(title, Theme.Display(48));
        var remark = words.Text(note, Theme.Small, Theme.Muted);
        var well = row.Well("Choice").Sized(valueWidth, Theme.ButtonHeight).Padded(new Insets(12, 0)).AsRow(16);
        // Here the whole card is the face, so hovering anywhere on the row lights it, while the
        // arrows and value sit in the well. SelectingWith knows nothing of the note, which is
        // added to a copy of its result.
        return row.SelectingWith(well, title, null) with { Note = remark };
    }

    /// <summary>A strip of tabs, which the shoulder buttons step through. The first is selected at the start.</summary>
    public static NavigationManager Tabs(this Widget parent, params string[] titles)
    {
        var strip = parent.Row(16).Named("Tabs");
        var tabs = strip.SceneObject.Add(new NavigationManager { selectOnAwake = 0, onSelectSoundId = "NAVIGATION_SELECT" });
        foreach (var title in titles)
        {
            var tab = strip.Slab(Theme.Card).Sized(height: 64).Padded(new Insets(48, 0)).Named(title);
            tab.Text(title, Theme.Display(36)).Centred();
            var chosen = tab.Overlay(Theme.Raised);
            // The accent line is a child of the overlay, so it fades in and out with the tint. Its
            // centre lies (64 - 6) / 2 = 29 below the tab's centre, and the offset moves it
            // sideways by the slant over that distance. Change 29 if either height changes.
            chosen.SceneObject.Get<Widget>().Slab(Theme.Accent).Sized(height: 6).At(Anchor.BottomEdge, x: -29 * Theme.Slant);
            // WorkedBy does not dim a NavigationMember when it stops being interactable, so a
            // tab's look rests on these two fades and the hover light.
            tab.WorkedBy(new NavigationMember
            {
                disableSingleForcing = true,
                onActiveAnimation = chosen.FadeTo(1, Fades.Quick),
                onDeactiveAnimation = chosen.FadeTo(0, Fades.Quick),
            });
        }

        var helpers = strip.Row(8).Inset(new Insets(16, 0));
        // The first callback is empty, so only the gamepad case adds a hint.
        helpers.ByDevice(_ => { }, pad => pad.Hint("Switch tab", "LB", "RB"));
        strip.SceneObject.Add(new NavigationGamepadInput { manager = tabs, navigationHelpers = helpers.SceneObject });
        // Runs after the loop, since the manager was added to the strip before any tab existed.
        tabs.RefreshMembers();
        return tabs;
    }

    public static Toggle Toggle(this Widget parent, string title, bool isOn = false)
    {
        var row = parent.Well(title).Padded(new Insets(16, 8)).AsRow(16);
        row.Text(title, Theme.Small).Grows();
        // The mark is the check icon alone, so the box around it is not part of what the toggle is
        // given.
        var mark = row.Box(Theme.Raised, Theme.SmallRadius).Sized(36, 36).Icon(Icons.Check, 28, Theme.Accent);
        var toggle = row.SceneObject.Add(new Toggle { Mark = mark.SceneObject, IsOn = isOn });
        row.SceneObject.Add(new InteractiveToggle { Toggle = toggle });
        return toggle;
    }

    public static Slider Slider(this Widget parent, float min, float max, float value, bool wholeNumbers = false)
    {
        var grip = parent.Holder("Slider").Sized(height: 40).Inset(new Insets(16, 0));
        // The outer box is the track and the inner one the fill; the slider is given only the
        // inner one.
        var fill = grip.Box(Theme.Raised, 4).Sized(height: 8).Box(Theme.Accent, 4);
        var knob = grip.Disc(Theme.Text, 28).Shadowed(8);
        // With its pivot in the middle, the knob is placed by its centre and not by a corner.
        knob.Pivot = Anchor.Centre.Middle;
        // Initializers run in the order written. Value comes last so that the range, rounding and
        // parts are already set when it is assigned.
        var slider = new Slider { Min = min, Max = max, WholeNumbers = wholeNumbers, Fill = fill, Knob = knob, Value = value };
        grip.SceneObject.Add(new InteractiveSlider { slider = grip.SceneObject.Add(slider) });
        return slider;
    }

    public static TextField TextField(this Widget parent, string text = "")
    {
        var well = parent.Well("Text field").Sized(height: 56).Padded(new Insets(16, 0));
        // The label is made and assigned before Text, so the field has somewhere to show its first
        // text.
        var input = well.SceneObject.Add(new TextField { Label = well.Text(style: Theme.Small), Text = text });
        well.SceneObject.Add(new InteractiveInput { inputField = input });
        return input;
    }

    /// <summary>For a column: its list unfolds in place and pushes the rest down.</summary>
    public static Dropdown Dropdown(this Widget parent, params string[] options)
    {
        var column = parent.Column(4).Named("Dropdown");
        var head = column.Well("Choice").Padded(new Insets(16, 12)).AsRow(16);
        // The list column is made after the head and so unfolds beneath it. The dropdown joins the
        // object only at the end, when its caption, list, entry maker and options are all set.
        var dropdown = new Dropdown
        {
            Caption = head.Text(style: Theme.Small).Grows(),
            List = column.Column(4),
            MakeEntry = Entry,
            Options = options,
        };
        head.Icon(Icons.Down, 24, Theme.Accent);
        head.Clickable(dropdown.OpenOrClose);
        return column.SceneObject.Add(dropdown);
    }

    /// <summary>
    /// Makes one line of the list; the dropdown receives this method as MakeEntry. The button is
    /// given no click action here.
    /// </summary>
    private static Button Entry(Widget list, string option)
    {
        var entry = list.Box(Theme.Raised, Theme.SmallRadius).Padded(new Insets(16, 8)).Named(option);
        entry.Text(option, Theme.Small);
        return entry.Clickable();
    }

    private static Box Well(this Widget parent, string name) =>
        parent.Box(Theme.Night.WithAlpha(0.6f), 12).Bordered(Theme.Line, 1.5f).Named(name);

    /// <summary>
    /// The selector is made first because both arrows and the control call its methods. The order
    /// of the next three children is their order in the row: left arrow, value, right arrow.
    /// </summary>
    private static SelectorPart SelectingWith(this Box face, Widget well, string name, TextStyle? style)
    {
        var selector = face.SceneObject.Add(new Selector());
        // The arrows stay out of the focus navigation, so the face is a single stop for keys and
        // gamepad.
        well.IconButton(Icons.Left, $"Previous {name}", selector.Back, 56).PointerOnly();
        // The value takes the spare width, which keeps the arrows at the ends whatever the length
        // of the text.
        var value = well.Text(style: style ?? Theme.Subheading.AsWords()).Centred().Grows();
        well.IconButton(Icons.Right, $"Next {name}", selector.Next, 56).PointerOnly();
        // Clicking the face steps forward, just as the right arrow does.
        var control = face.WorkedBy(new InteractiveSelector { Selector = selector, Clicked = selector.Next }, hoverLight: 0.05f);
        return new SelectorPart(selector, value, control);
    }
}
