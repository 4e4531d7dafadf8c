/*
 * Describes the touch controls in three forms, using the buttons and miniatures of
 * OnScreenControls. Two tables of entries pair a caption and a note with a delegate that draws the
 * badge at a given size. List writes both tables as rows for the pause menu, and Line puts only
 * the match controls side by side. Layout ignores the tables and draws the whole playing screen to
 * scale from the buttons' own sizes and corners.
 */
using Brevand.Runtime.Widgets;
using static Brevand.Content.Screens.Match.OnScreenControls;

namespace Brevand.Content.Screens.Match;

/// <summary>What a finger does: the on-screen controls of a match as they look there, and the swipe of the contests.</summary>
internal static class TouchGuide
{
    /// <summary>
    /// The badge size in List, where a row of 52 leaves 4 to spare; Line has the smaller LineBadge.
    /// </summary>
    private const float ListBadge = 48;
    private const float RowHeight = 52;
    private const float LineBadge = 40;
    /// <summary>
    /// Light and dark stripes together: Layout draws every second one, so 12 gives six light
    /// stripes.
    /// </summary>
    private const int MownStripes = 12;

    /// <summary>
    /// The order here is the order on screen in both List and Line. The delegates draw nothing
    /// until one of these calls them with a parent and a size.
    /// </summary>
    private static readonly Entry[] InMatch =
    [
        new("Move", "Drag the stick; it aims passes too", (row, size) => StickMiniature(row, size)),
        new("Pass", "To the team-mate you steer at", Button(Pass)),
        new("Shoot", "He picks his corner", Button(Shoot)),
        new("Through ball", "Into the space ahead of a runner", Button(Through)),
        new("Cross / Tackle", "Hold to tackle without the ball", Button(Cross)),
        new("Switch player", "Take over someone nearer the ball", Button(Switch)),
        new("Tactics", "Defend and Attack: more defensive, more attacking", (row, size) =>
        {
            // One entry may draw two badges. A row of List has room for exactly that: two of 48
            // and a gap of 8.
            Miniature(row, Defend, size);
            Miniature(row, Attack, size);
        }),
        new("Pause", "The button in the top left corner", (row, size) =>
            row.Glass(0).Bordered(Theme.Text.WithAlpha(0.6f), 2).Sized(size, size).Icon(Icons.Pause, size * 0.45f)),
    ];

    /// <summary>
    /// Only List shows these; Line keeps to the controls of a match.
    /// </summary>
    private static readonly Entry[] InContests =
    [
        new("Shoot", "Drag from the ball to the goal; drag again to bend it", (row, size) =>
            row.Disc(Theme.Danger.WithAlpha(0.35f), size).Bordered(Theme.Danger, 3).Icon(Icons.Up, size / 2)),
        new("Keep goal", "Hold an arrow on screen; he dives by himself", (row, size) =>
        {
            row.Disc(Theme.Ground.WithAlpha(0.8f), size).Bordered(Theme.Accent, 3).Icon(Icons.Left, size / 2);
            row.Disc(Theme.Ground.WithAlpha(0.8f), size).Bordered(Theme.Accent, 3).Icon(Icons.Right, size / 2);
        }),
    ];

    /// <summary>The page of the pause menu: each control of a match, then the two things a finger does in the contests.</summary>
    public static Widget List(Widget parent)
    {
        var list = parent.Column(2);
        foreach (var entry in InMatch)
            Row(list, entry);
        list.Text("In the shoot-out and free kicks", Theme.Caption, Theme.Accent).Inset(new Insets(0, 12, 0, 4));
        foreach (var entry in InContests)
            Row(list, entry);
        return list;
    }

    /// <summary>The playing screen in small, with every control where it lies in a match.</summary>
    public static Widget Layout(Widget parent, float scale)
    {
        // Positions and sizes are those of the reference screen times scale, so at 0.5 the pause
        // button of 80 at 40 from the corner becomes 40 at 20. Border widths and the halfway line
        // are not scaled and keep their thickness at any size.
        var screen = parent.Box(Rgba.Hex(0x1E6B3F), 24 * scale * 2).Shaded(Rgba.Hex(0x12452A))
            .Bordered(Theme.Line, 2).Sized(WidgetSystem.ReferenceSize.X * scale, WidgetSystem.ReferenceSize.Y * scale);
        var (width, height) = (WidgetSystem.ReferenceSize.X * scale, WidgetSystem.ReferenceSize.Y * scale);
        var stripeWidth = width / MownStripes;
        // Starts at every second stripe: with 12 of them, stripe 2 begins at a sixth of the width,
        // and the pitch shows through between.
        for (var stripe = 0; stripe < MownStripes; stripe += 2)
            screen.Box(Theme.Text.WithAlpha(0.04f)).Sized(stripeWidth, height).At(Anchor.Left, stripe * stripeWidth);
        screen.Box(Theme.Text.WithAlpha(0.35f), 2).Sized(4, height).At(Anchor.Centre);
        // The centre circle is a light disc with a pitch-coloured one on top; 240 against 232
        // leaves a ring 4 wide before scaling.
        screen.Disc(Theme.Text.WithAlpha(0.35f), 240 * scale).Disc(Rgba.Hex(0x1A5C37), 232 * scale);
        StickMiniature(screen, StickSize * scale).At(Anchor.BottomLeft, 56 * scale, 64 * scale);
        // Corner, offsets and size are read from the buttons themselves, so a button moved there
        // moves here as well. The controls come after the pitch markings so as to lie over them.
        foreach (var button in OnScreenControls.Buttons)
            Miniature(screen, button, button.Size * scale, isNamed: true).At(button.Corner, button.X * scale, button.Y * scale);
        var pause = screen.Glass(0).Bordered(Theme.Text.WithAlpha(0.6f), 2).Sized(80 * scale, 80 * scale);
        pause.At(Anchor.TopLeft, 40 * scale, -40 * scale).Icon(Icons.Pause, 36 * scale);
        return screen;
    }

    /// <summary>The controls of a match in one line, each as its coloured ring beside what it does.</summary>
    public static void Line(Widget row)
    {
        foreach (var entry in InMatch)
        {
            entry.Draw(row, LineBadge);
            row.Meaning(entry.Action);
        }
    }

    /// <summary>
    /// Adapts a button to an entry's delegate. The size comes from the caller, not from the button,
    /// so all badges in a list match.
    /// </summary>
    private static Action<Widget, float> Button(OnScreenAction button) => (row, size) => Miniature(row, button, size);

    private static void Row(Widget list, Entry entry)
    {
        var row = list.Row(16).Sized(height: RowHeight);
        // The slot has a fixed width, 2 * 48 + 8 = 104, with the badges centred in it, so the
        // words of every row start at the same place whether there is one badge or two.
        entry.Draw(row.Row(8, along: Align.Centre).Sized(2 * ListBadge + 8), ListBadge);
        var words = row.Column().Grows();
        words.Text(entry.Action, Theme.Strong with { Size = 24 });
        words.Text(entry.Note, Theme.Small with { Size = 18 }, Theme.Muted);
    }

    /// <summary>
    /// Draw adds its widgets straight to the parent it gets, possibly more than one, and returns
    /// nothing. A caller that needs them kept together must pass a row of its own.
    /// </summary>
    private sealed record Entry(string Action, string Note, Action<Widget, float> Draw);
}
