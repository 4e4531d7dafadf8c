/*
 * Builds the card that shows one live statistic, with a heading above a row for each side. Build
 * places the card and gives its labels, rows and option table to a LiveStatistics component, which
 * also governs when the card is shown. Side makes one row and returns its parts as a Team for that
 * component to fill.
 */
using Brevand.Runtime.Widgets;
using Brevand.UI.Controls;
using Brevand.UI.MatchThemes;
using static Brevand.UI.MatchThemes.LiveStatistics;

namespace Brevand.Content.Screens.Match;

/// <summary>The statistic that drops down under the score bug, clear of the play and of the big board.</summary>
internal static class LiveStatisticsCard
{
    private static readonly StatisticsOption[] Options =
    [
        new(StatisticsType.PlayerToWatch, 3),
        new(StatisticsType.TeamPossession, 16),
        new(StatisticsType.TeamAttempts, 16),
        new(StatisticsType.TeamPassing, 10),
        new(StatisticsType.TeamRunDistance, 4),
        new(StatisticsType.PlayerBestRunDistance, 5),
        new(StatisticsType.PlayerBestDribblingDistance, 6),
        new(StatisticsType.PlayerAttemps, 8),
        new(StatisticsType.PlayerPassing, 8),
        new(StatisticsType.PlayerRating, 8),
        new(StatisticsType.PlayerBallWinning, 6),
        new(StatisticsType.TeamBallWinning, 6),
        new(StatisticsType.TeamBallLosing, 4),
    ];

    public static void Build(Widget place)
    {
        var card = place.Glass(0).AsColumn(4).Padded(new Insets(24, 12, 20, 12));
        // The offset adds the safe margin, the score bug's height and a gap of 8, so the card
        // follows if the bug is resized.
        card.At(Anchor.TopLeft, Scoreboards.BugLeft, -MatchInterface.SafeMargin - Scoreboards.BugHeight - 8);
        card.Box(Theme.Accent).Sized(width: 6).At(Anchor.LeftEdge);
        // The widgets are created as this initialiser runs, so its order is the order down the
        // card: heading, home, away. The home side is therefore index 0 of sides.
        card.ShownBy(new LiveStatistics
        {
            infoText = card.Text(style: Theme.Caption, color: Theme.Accent).Sized(height: 32),
            sides = [Side(card, isAway: false), Side(card, isAway: true)],
            options = Options,
        });
    }

    private static Team Side(Widget card, bool isAway)
    {
        var row = card.Row(16).Sized(height: 48);
        row.Crest(isAway, 44);
        // Fixed widths here and on the value keep the two rows aligned, however long a name is.
        var face = row.Row(12).Sized(width: 400);
        var name = face.Text(style: Theme.Strong with { Size = 24 }).Grows();
        var position =
            face.SceneObject.Add(new SquadPosition { positionText = face.Text(style: Theme.Caption, color: Theme.Muted) });
        // The chain ends in the label, so overall is the number and not the plate behind it.
        var overall = face.Box(Theme.Raised, 6).Sized(48, 32).Text(style: Theme.Display(28), color: Theme.Gold).Centred();
        var value = row.Text(style: Theme.Display(40)).Aligned(Align.End).Sized(width: 152);
        return new Team(
            face.SceneObject, new PlayerFace([name.SceneObject, overall.SceneObject], name, position, overall), value);
    }
}
