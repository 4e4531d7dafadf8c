/*
 * Builds the full-time screen: a card for each club with the table of comparisons between them.
 * TeamCard and Comparison create widgets and return the objects that hold them, and Build gathers
 * these into one MatchStatistics panel. Creation order decides the layout, so the calls inside the
 * panel's initializer matter as much as the statements before it.
 */
using Brevand.Runtime.Widgets;
using Brevand.UI.Panels;

namespace Brevand.Content.Screens.Match;

/// <summary>Full time: each club with its goals, either side of the comparison bars.</summary>
internal static class StatisticsScreen
{
    public static void Build(SceneObject root)
    {
        // Above the pause menu, which can still be opened in the moments after the whistle.
        var face = root.Sheet("Statistics", Layers.Dialog).Backdrop();
        var screen = face.AsScreen("Full time", back: null, "Match statistics", Layers.Dialog);
        var row = screen.Body.Row(24, Align.Stretch);
        var home = TeamCard(row, "Home", Theme.Accent);
        var table = row.Card().Padded(new Insets(40, 20, 40, 32)).Grows().AsColumn();
        // Starts hidden, and its object goes to the panel as quitMatchButton. Its click is set
        // further down, since it needs the panel.
        var quit = screen.Actions.MainButton("Continue").Cancels().RestoresScheme().Hidden();

        // The initializer runs from top to bottom: the away card is created after the table and so
        // lands on its right, and the comparison rows stack in the order written. Moving these
        // lines rearranges the screen.
        var panel = face.ShownBy(new MatchStatistics
        {
            quitMatchButton = quit.SceneObject,
            homeTeam = home,
            awayTeam = TeamCard(row, "Away", Theme.Blue),
            possessionText = Comparison(table, "Possession"),
            attemptCountText = Comparison(table, "Attempts"),
            succesfulAttemptCountText = Comparison(table, "On target"),
            passingCount = Comparison(table, "Passes"),
            succesfulPassingCountText = Comparison(table, "Passes completed"),
            passingPercentageText = Comparison(table, "Pass accuracy"),
            ballWinningCountText = Comparison(table, "Balls won"),
            cornersCountText = Comparison(table, "Corners"),
            totalDistanceText = Comparison(table, "Distance covered"),
            appearSoundId = "PANEL_APPEAR",
        });
        quit.Clicked = () => panel.QuitMatch().Forget();
    }

    private static MatchStatisticsTeam TeamCard(Widget row, string side, Rgba color)
    {
        var card = row.Card().Sized(width: 400).AsColumn(16);
        card.Row(along: Align.Centre).Chip(side, color);
        var crest = card.Picture(size: 232);
        var name = card.Text(style: Theme.Display(52)).Centred();
        var goals = card.Text(style: Theme.Display(232)).Centred().Grows();
        var strength = card.Row(16);
        strength.Text("Overall", Theme.Caption, Theme.Muted);
        // The bar and the figure are created here, after the Overall caption, so the row reads
        // caption, bar, figure. The single crest, name and goals are wrapped because the component
        // takes lists.
        return card.SceneObject.Add(new MatchStatisticsTeam
        {
            overallFiller = strength.MeritBar().Grows(),
            overallText = strength.Text(style: Theme.Subheading),
            teamLogoImages = [crest],
            teamNameTexts = [name],
            scoreTexts = [goals],
        });
    }

    private static ComparisonRow Comparison(Widget table, string title)
    {
        // Each line grows, so the lines of the table share its height between them.
        var line = table.Column(4, along: Align.End).Grows();
        var figures = line.Row();
        var home = figures.Text(style: Theme.Subheading).Grows();
        // The caption is created empty and gets its title through SetMember. The option's number
        // is the line's place among the table's children, so it follows the order of the
        // Comparison calls.
        var heading =
            line.SceneObject.Add(new MatchStatisticsOptionMember { labels = [figures.Text("", Theme.Caption, Theme.Muted)] });
        heading.SetMember(new MatchStatisticsOption(line.Transform.SiblingIndex, title)).Forget();
        // Created after the heading so that the figures read home, title, away.
        var away = figures.Text(style: Theme.Subheading).Aligned(Align.End).Grows();

        var bars = line.Row(8);
        // Each bar sits in a growing holder, which splits the width between the two sides. The
        // home bar fills from the right, so both start at the middle and lengthen outwards, as in
        // a mirror.
        var homeBar = bars.Holder().Grows().Bar(Theme.Accent, 10);
        homeBar.FillsFromRight = true;
        return new ComparisonRow([home, away], [homeBar, bars.Holder().Grows().Bar(Theme.Blue, 10)]);
    }
}
