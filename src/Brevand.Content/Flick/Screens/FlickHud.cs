/*
 * Lays out the scoreboard, the pause button and the two pop-ups in the constructor, and keeps the
 * widgets that change during play as properties for the game's code to fill and show. Rows take
 * their children in the order they are made, so the order of the statements is the layout. The
 * static methods need no instance: they make the covers, which start hidden and must be shown by
 * their caller.
 */
using Brevand.Content.Artwork;
using Brevand.Content.Screens;
using Brevand.Database;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.Content.Flick.Screens;

/// <summary>The playing screen of the flick games: the score and its lights, the pop-ups, and the covers between shots.</summary>
internal sealed class FlickHud
{
    private const float BarHeight = 72;
    /// <summary>
    /// The same for both sides, so that the score stays in the middle however long a team's name
    /// is.
    /// </summary>
    private const float SideWidth = 400;

    private const string FreeKickTip =
        "A long drag lifts the ball over the wall. Drag again while it flies to bend it, raise it or dip it.";

    /// <summary>
    /// Read anew at each call, so the tip suits the input in use when a cover is built; a cover
    /// already built keeps its text.
    /// </summary>
    private static string PenaltyTip => Hints.IsTouch
        ? "In goal, hold an arrow on screen to step along your line. The keeper dives by himself."
        : "In goal, hold left or right, or an arrow on screen, to step along your line. The keeper dives by himself.";

    public FlickHud(Widget canvas, int rounds)
    {
        var board = canvas.Column(across: Align.Centre).At(Anchor.Top, y: -32).Named("Scoreboard");
        var bar = board.Slab(Theme.Ground.WithAlpha(0.96f)).Shadowed(24).Sized(height: BarHeight).AsRow(across: Align.Stretch);
        var left = bar.Row(16).Sized(SideWidth).Padded(new Insets(28, 0));
        var score = bar.Slab(Theme.Text).Sized(176).AsRow(12, along: Align.Centre);
        var right = bar.Row(16).Sized(SideWidth).Padded(new Insets(28, 0));
        var strip = board.Slab(Theme.Card.WithAlpha(0.92f)).Sized(height: 44).Padded(new Insets(28, 0)).AsRow(32);

        Player = new HudSide(left.Picture(size: 56), TeamName(left, Align.Start), Goals(score), Lights(strip, rounds));
        score.Slab(Theme.Ground).Sized(16, 6);
        Round = RoundCounter(strip, rounds);
        // Made before its crest, which puts the name inside and the crest at the outer edge.
        // Written within the call below, the crest would come first, as arguments are evaluated
        // from left to right.
        var computerName = TeamName(right, Align.End);
        Computer = new HudSide(right.Picture(size: 56), computerName, Goals(score), Lights(strip, rounds));

        Pause = canvas.IconButton(Icons.Pause, "Pause", size: 72).PointerOnly().At(Anchor.TopLeft, 40, -32);
        GoalPopup = canvas.Banner("Goal!", Theme.Accent).Root.At(Anchor.Centre, y: -330);
        (ResultPopup, Result) = canvas.Banner("", Theme.Gold);
        ResultPopup.At(Anchor.Centre);
    }

    public HudSide Player { get; }

    public HudSide Computer { get; }

    public Label Round { get; }

    public Button Pause { get; }

    public Widget GoalPopup { get; }

    public Widget ResultPopup { get; }

    public Label Result { get; }

    /// <summary>Hides the change from one shot to the next.</summary>
    public static WidgetGroup Fade(Widget canvas) => canvas.Box(Theme.Night).Named("Fade").Solid().Hidden().Group();

    /// <summary>Hides a restart, and the way out after a result, with a tip for the game being played.</summary>
    public static SceneObject LoadingCover(bool freeKicks)
    {
        var canvas = new SceneObject("Loading").Canvas(Layers.Cover);
        var middle = canvas.Backdrop().Column(24, Align.Centre).At(Anchor.Centre);
        Spinning.Ball(middle, 120);
        middle.Text("Loading", Theme.Title);
        middle.Text(freeKicks ? FreeKickTip : PenaltyTip, color: Theme.Muted);
        return canvas.Hidden().SceneObject;
    }


    private static Label TeamName(Widget row, Align align) => row.Text(style: Theme.Subheading).Aligned(align).Grows();

    private static Label Goals(Widget row) => row.Text("0", Theme.Display(64), Theme.Ground).Centred().Sized(48);

    /// <summary>
    /// Each round gets a ring that stays in view and a hidden disc inside it. Just the inner discs
    /// are returned, so showing element 0 lights round 1; five rounds give elements 0 to 4, and
    /// zero rounds an empty array.
    /// </summary>
    private static Widget[] Lights(Widget strip, int rounds)
    {
        var row = strip.Row(10);
        return [.. Enumerable.Range(0, rounds).Select(_ =>
            row.Disc(Theme.Night, 26).Bordered(Theme.Muted.WithAlpha(0.5f)).Disc(Theme.Text, 18).Hidden())];
    }

    /// <summary>
    /// Hands back the number alone, which starts at 1; the total is written once and stays.
    /// </summary>
    private static Label RoundCounter(Widget strip, int rounds)
    {
        var row = strip.Row(8);
        row.Text("Round", Theme.Caption, Theme.Muted);
        var round = row.Text("1", Theme.Caption);
        row.Text($"of {rounds}", Theme.Caption, Theme.Muted);
        return round;
    }
}
