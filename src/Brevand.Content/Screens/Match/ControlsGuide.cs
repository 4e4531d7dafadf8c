/*
 * Keeps the match controls in one table and draws it in two ways, so that hints and full list
 * cannot disagree. Line makes a row for each kind of device through ByDevice, and List makes a
 * ruled column for the device asked for. Both leave the key caps and buttons to Entry.Draw.
 */
using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens.Match;

/// <summary>What each key and gamepad button does in a match, as a line of hints or as a full list.</summary>
internal static class ControlsGuide
{
    private static readonly Entry[] Entries =
    [
        new("Move", ["Left", "Up", "Down", "Right"], ["Stick"]),
        new("Pass", ["S"], Face: Anchor.Bottom),
        new("Through ball", ["W"], Face: Anchor.Top),
        new("Shoot", ["D"], Face: Anchor.Left),
        new("Cross / Tackle", ["A"], Face: Anchor.Right),
        new("Switch player", ["Q"], ["LB"]),
        new("Tactics", ["Z", "X"], ["Left", "Right"]),
        new("Pause", ["Esc"], ["Start"]),
    ];

    /// <summary>
    /// By touch, TouchGuide.Line fills the first row instead of the keys; the gamepad row is built
    /// either way.
    /// </summary>
    public static Widget Line(Widget parent) =>
        parent.ByDevice(keys => Line(keys, onPad: false), pad => Line(pad, onPad: true), TouchGuide.Line);

    public static Widget List(Widget parent, bool onPad)
    {
        var list = parent.Column();
        foreach (var entry in Entries)
        {
            var row = list.Row(8).Grows();
            row.Text(entry.Action).Grows();
            entry.Draw(row, onPad, 44);
            // The last entry gets no rule beneath it.
            if (entry != Entries[^1])
                list.Rule();
        }

        return list;
    }

    private static void Line(Widget row, bool onPad)
    {
        foreach (var entry in Entries)
        {
            entry.Draw(row, onPad, 32);
            row.Meaning(entry.Action);
        }
    }

    private sealed record Entry(string Action, string[] Keys, string[]? PadKeys = null, Anchor? Face = null)
    {
        public void Draw(Widget row, bool onPad, float size)
        {
            if (onPad && Face is { } side)
                row.PadButton(side, size);
            // Without PadKeys only the face button is drawn: Pass shows an S cap for keys, but
            // just the lit bottom button on a pad.
            foreach (var key in onPad ? PadKeys ?? [] : Keys)
                row.KeyCap(key, size);
        }
    }
}
