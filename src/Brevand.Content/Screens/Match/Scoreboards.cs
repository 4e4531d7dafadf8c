/*
 * Builds the two scoreboards of a running match and the score plate they share with the pause
 * menu. Live makes the small bug and Big the wide board with crests and scorers; each hands its
 * labels and pictures to a panel component through ShownBy. Both are rows, so the order in which
 * the widgets are created is the order on screen, including those created inside the panel
 * initializers. ScorerLine is the template Big passes along for one scorer's entry.
 */
using Brevand.Runtime.Widgets;
using Brevand.UI.Controls;
using Brevand.UI.MatchThemes;

namespace Brevand.Content.Screens.Match;

/// <summary>The score bug in the top left corner, and the big board in the lower third.</summary>
internal static class Scoreboards
{
    /// <summary>The bug leaves room for the pause button on its left.</summary>
    public const float BugLeft = MatchInterface.SafeMargin + BugHeight + 16;

    /// <summary>
    /// Counts sideways too: BugLeft includes it once as the width kept for the pause button, so it
    /// comes to SafeMargin + 56 + 16, and a taller bug also starts further right.
    /// </summary>
    public const float BugHeight = 56;

    private const float BoardHeight = 104;

    /// <summary>
    /// The lambda makes fresh widgets for the root it is given, so no state is shared between
    /// lines.
    /// </summary>
    private static readonly ObjectTemplate ScorerLine = new("Scorer", root =>
    {
        var line = root.Add(new Widget());
        var plate = line.Glass().Sized(height: 40).Padded(new Insets(16, 0)).AsRow(12);
        plate.Icon(Icons.Ball, 24, Theme.Accent);
        var name = plate.Text(style: Theme.Strong with { Size = 24 }).Grows();
        var minute = plate.Text(style: Theme.Display(30), color: Theme.Accent);
        // The appearing fade names its start, 0, so a line comes in from invisible whatever alpha
        // its group had.
        var element = root.Add(new InteractiveUIElement
        {
            canvasGroup = line.Group(),
            appearAnimation = line.Group().FadeTo(1, Fades.Calm, from: 0),
            disappearAnimation = line.Group().FadeTo(0, Fades.Quick),
        });
        element.PointerOnly().SetRaycast(false);
        root.Add(new ScoreboardScorerMember { TargetElement = element, scorerNameText = name, minuteText = minute });
    });

    public static void Live(Widget place)
    {
        var bug = place.Glass(0).Sized(height: BugHeight).AsRow(across: Align.Stretch);
        // Offsets count rightwards and upwards from the anchor, hence the negative margin to come
        // down from the top edge.
        bug.At(Anchor.TopLeft, BugLeft, -MatchInterface.SafeMargin);
        var clock = bug.Box(Theme.Text).Sized(width: 112).Text(style: Theme.Display(40), color: Theme.Ground).Centred();
        var homeColors = KitBar(bug);
        var homeName = bug.Text(style: Theme.Display(34)).Padded(new Insets(0, 0, 24, 0));
        var (homeScore, awayScore) = Score(bug, 128, 48);
        var awayName = bug.Text(style: Theme.Display(34)).Padded(new Insets(24, 0, 0, 0));
        // The away kit bar is made here, after the away name, so it closes the row and mirrors the
        // home bar, which stands before the home name.
        bug.ShownBy(new LiveScoreboardPanel
        {
            timeCounter = clock,
            homeTeamName = homeName,
            awayTeamName = awayName,
            homeScoreText = homeScore,
            awayScoreText = awayScore,
            homeTeamColors = homeColors,
            awayTeamColors = KitBar(bug),
        });
    }

    public static void Big(Widget place)
    {
        var board = place.Column(8).Sized(width: 1160).At(Anchor.Bottom, y: 104);
        // The gap of 232 between the two lists clears the 216 wide score plate below by 8 on each
        // side. The padding repeats the bar's, which keeps the lists over the names.
        var scorers = board.Row(232, Align.End).Padded(new Insets(152, 0));
        // The side padding makes room for the crests: 12 of offset and 136 of picture reach 148,
        // which leaves 4 before the names. At 136 the crests are also taller than the bar's 104
        // and stand out above and below it.
        var bar = board.Glass().Sized(height: BoardHeight).AsRow(24, Align.Stretch).Padded(new Insets(152, 0));
        bar.Slant = Theme.Slant;
        var homeName = bar.Text(style: Theme.Display(52)).Aligned(Align.End).Grows();
        var (homeScore, awayScore) = Score(bar, 216, 96);
        var awayName = bar.Text(style: Theme.Display(52)).Grows();
        // As high as its offset, 32, so the clock hangs just under the bar and not over the score.
        var clock = bar.Slab(Theme.Text).Sized(112, 32).At(Anchor.Bottom, -14, -32)
            .Text(style: Theme.Display(28), color: Theme.Ground);
        board.ShownBy(new BigScorePanel
        {
            timeCounter = clock.Centred(),
            homeTeamName = homeName,
            awayTeamName = awayName,
            homeScoreText = homeScore,
            awayScoreText = awayScore,
            homeTeamLogo = bar.Picture(size: 136).At(Anchor.Left, 12),
            awayTeamLogo = bar.Picture(size: 136).At(Anchor.Right, -12),
            homeScorerHolder = scorers.Column(4).Grows().Transform,
            awayScorerHolder = scorers.Column(4).Grows().Transform,
            scorerElementAsset = ScorerLine,
        });
    }

    /// <summary>Two figures on the accent plate.</summary>
    public static (Label Home, Label Away) Score(Widget row, float width, float size)
    {
        // Padding and dash follow the figure size: at 96 the padding is 16 and the dash 24 by 8,
        // at 48 they are 8 and 12 by 4. Home figure, dash and away figure must be created in this
        // order.
        var plate = row.Slab(Theme.Accent).Shaded(Theme.DeepAccent).Sized(width).AsRow().Padded(new Insets(size / 6, 0));
        var home = plate.Text(style: Theme.Display(size), color: Theme.Ground).Centred().Grows();
        plate.Slab(Theme.Ground).Sized(size / 4, size / 12);
        return (home, plate.Text(style: Theme.Display(size), color: Theme.Ground).Centred().Grows());
    }

    /// <summary>
    /// The 2 of padding in a 20 by 36 box leaves 16 by 32 for the picture, which gives up its
    /// aspect to fill it. The box stays visible as a thin frame, and the picture is what is
    /// returned.
    /// </summary>
    private static Picture KitBar(Widget bug) => bug
        .Box(Theme.Text.WithAlpha(0.7f)).Sized(20, 36).Padded(2).Inset(new Insets(14, 0))
        .Child(new Picture { KeepsAspect = false });
}
