/*
 * Puts a tactic card in each lower corner and hands both to a TeamTacticsUI. Display builds one
 * card: the crest, the name of the tactic and a scale with one dim segment for each preset and a
 * marker. The presets' enum values serve as indexes into the scale, so the length of the scale and
 * the marker's positions come from the enum.
 */
using Brevand.MatchEngine.Tactics;
using Brevand.Runtime.Widgets;
using Brevand.UI.Panels;

namespace Brevand.Content.Screens.Match;

/// <summary>Each side's tactic, in its lower corner: a scale from defence to attack with a marker on it.</summary>
internal static class TacticsDisplays
{
    /// <summary>
    /// The enum's ParameterCount member serves as the number of presets, which holds only while the
    /// presets run from 0 without gaps and it comes after them.
    /// </summary>
    private const int Presets = (int)TacticPresetTypes.ParameterCount;
    /// <summary>
    /// From the start of one segment to the next: 30 of segment and 6 of gap.
    /// </summary>
    private const float Step = 36;

    public static void Build(Widget place)
    {
        // Above the thumbs, when they are on the screen.
        var both = place.Holder().Inset(new Insets(0, 0, 0, Engine.Current.Setup.Touch ? 576 : 104));
        var displays = both.ShownBy(new TeamTacticsUI
        {
            homeTacticPresenter = Display(both, isAway: false),
            awayTacticPresenter = Display(both, isAway: true),
        });

        // A change before the first whistle has to reach the displays too.
        displays.dontDisableWhenDisappear = true;
        both.SceneObject.SetActive(true);
    }

    private static TacticPresenter Display(Widget both, bool isAway)
    {
        var card = both.Holder().Glass().Padded(new Insets(16, 12)).AsRow(16);
        // The x offset points to the right, so the away card needs a negative one to move inwards
        // from its corner.
        card.At(isAway ? Anchor.BottomRight : Anchor.BottomLeft, isAway ? -MatchInterface.SafeMargin : MatchInterface.SafeMargin);
        card.Crest(isAway, 56);
        var column = card.Column(8).Sized(width: Presets * Step);
        var name = column.Holder().Sized(height: 40).Text(style: Theme.Display(36).AsWords());
        var scale = column.Holder().Sized(height: 16);
        // The left edge of each preset's segment: 0, 36, 72 and so on. The same numbers place the
        // segments, the marker at its start and the panel's xPoints, so the marker always has a
        // segment to land on.
        float[] stops = [.. Enumerable.Range(0, Presets).Select(preset => preset * Step)];
        foreach (var x in stops)
            scale.Slab(Theme.Text.WithAlpha(0.2f)).Sized(Step - 6, 8).At(Anchor.Left, x);

        // The name has a panel of its own inside the card's, so the two can be shown and hidden
        // apart. The marker is created after the segments and, at 16 against their 8, stands out
        // above and below them. It starts on Balanced.
        return card.ShownBy(
            new TacticPresenter
            {
                tacticText = name,
                tacticTextPanel = name.ShownBy(new Panel(), Fades.Quick),
                image = scale.Slab(Theme.Accent).Sized(Step - 6, 16).At(Anchor.Left, stops[(int)TacticPresetTypes.Balanced]),
                xPoints = stops,
                movementCurve = KeyCurve.EaseInOut,
                colorCurve = KeyCurve.Straight,
                colorGradient = new Gradient((0.17f, Theme.Blue), (0.67f, Theme.Accent), (0.83f, Theme.Gold), (1, Theme.Danger)),
            },
            Fades.Quick);
    }
}
