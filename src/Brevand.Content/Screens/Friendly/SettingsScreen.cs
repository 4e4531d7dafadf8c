/*
 * Lays out the match options as three selector rows beside a preview picture, with the action
 * buttons below. Option builds each row and hooks up its note and pips, while Build ties the time
 * row to the picture. Build then hands the three selectors and their value labels to a
 * MatchSettingsPanel, added last, once the selection handlers are attached.
 */
using Brevand.Content.Artwork;
using Brevand.Content.Screens.Menu;
using Brevand.Data;
using Brevand.Runtime.Widgets;
using Brevand.Services;
using Brevand.UI.QuickMatch;

namespace Brevand.Content.Screens.Friendly;

/// <summary>The match options, beside a picture of the ground at the chosen time of day.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// A note is looked up by selector index, so the order here must match the order of the
    /// choices.
    /// </summary>
    private static readonly string[] LevelNotes =
    [
        "Slow opponents who give you time on the ball",
        "A fair game while you learn the controls",
        "They press, and punish a loose pass",
        "Quick, sharp and hard to break down",
        "The computer holds nothing back",
    ];

    private static readonly string[] SideNotes =
    [
        "Sit back and watch a friendly play itself",
        "You control the home side in a friendly",
        "You control the away side in a friendly",
    ];

    private static readonly string[] TimeNotes =
        ["Cool light and long shadows", "Warm sun on the grass", "Under the floodlights"];

    public static void Build(Widget root, Action back)
    {
        var screen = root.AsScreen("Settings", back, "For every match you play");
        var row = screen.Body.Row(32, Align.Stretch);
        var options = row.Column(24).Grows();
        var level = Option(options, Icons.Bars, "Difficulty", LevelNotes);
        var side = Option(options, Icons.Shirt, "Side", SideNotes);
        var time = Option(options, Icons.Sun, "Time of day", TimeNotes);

        var view = row.Card(12).Sized(width: 576).Picture();
        view.KeepsAspect = false;
        // The index is cast straight to DayTimes, so the selector's choices must follow that
        // enum's numbering, as TimeNotes must.
        time.Selector.OnSelectionUpdate += index => view.Texture = GroundPostcards.At((DayTimes)index);

        // A null or empty address leaves the button out.
        if (DeploymentSettings.Current.Website is { Length: > 0 } website)
            screen.Actions.Button("Our website", () => MenuParts.Controller.OPenUrl(website), Icons.Help);

        screen.Actions.MainButton("Done", back, Icons.Check);
        level.Control.FocusedFirst();
        root.SceneObject.Add(new MatchSettingsPanel
        {
            aiLevelSelector = level.Selector,
            difficultyText = level.Value,
            sideSelector = side.Selector,
            sideText = side.Value,
            dayTimeSelector = time.Selector,
            dayTimeText = time.Value,
        });
    }

    /// <summary>A selector row whose note explains the choice, with a pip for each choice under it.</summary>
    private static SelectorPart Option(Widget column, IconShape icon, string title, string[] notes)
    {
        var option = column.SelectorRow(icon, title, "", valueWidth: 400);
        option.Control.Grows();
        var strip = option.Value.ParentWidget!.Row(8).At(Anchor.Bottom, y: -28);
        // One pip is made per note: five for Difficulty, three for Side.
        var pips = Array.ConvertAll(notes, _ => strip.Slab(Theme.Line).Sized(40, 8));
        // Choosing index 2 of Difficulty shows "They press, and punish a loose pass" and lights
        // the third pip. An index beyond the notes throws.
        option.Selector.OnSelectionUpdate += chosen =>
        {
            option.Note?.Text = notes[chosen];
            foreach (var (index, pip) in pips.Index())
                pip.Color = index == chosen ? Theme.Accent : Theme.Line;
        };
        return option;
    }
}
