/*
 * Builds two screens for a running season, the league table with the matchday's fixtures and the
 * preview of the user's match, and one LeagueTableUI that drives both. Build lays out the fixed
 * parts and passes their labels, pictures and parents to that component. Row and Fixture are not
 * called directly: they become templates, each filling one plate of a list.
 */
using Brevand.FrontEnd.Leagues;
using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens.Menu;

/// <summary>A running season: the table beside the matchday's fixtures, and the preview of the user's match.</summary>
internal static class LeagueTableScreen
{
    /// <summary>
    /// Header and Row share these widths, a gap of 8 and a side padding of 12. A change to one of
    /// them alone would move the figures out from under their headings.
    /// </summary>
    private const float RankWidth = 56;
    private const float FigureWidth = 72;

    /// <summary>
    /// The order is a contract: Header prints it, and Row makes one label per entry, so
    /// RowUI.Figures must be filled in the same order, with the points last.
    /// </summary>
    private static readonly string[] Figures = ["P", "W", "D", "L", "GF", "GA", "GD", "Pts"];

    public static LeagueTableUI Build(Widget canvas)
    {
        var screen = canvas.MenuScreen(MenueScreenType.leagueTablePanel).AsScreen("", MenuParts.GoBack, "League table");
        var preview = canvas.MenuScreen(MenueScreenType.LeagueMatchPreview).AsScreen("", MenuParts.GoBack);
        var columns = screen.Body.Row(32, Align.Stretch);
        var table = columns.Card(24).Grows().AsColumn(8);
        Header(table.Row(8).Sized(height: 36).Padded(new Insets(12, 0)));

        var matchday = columns.Card(24).Sized(496).AsColumn(16);
        var heading = matchday.Row(20, along: Align.Centre).Sized(height: 120);
        // The screen's title is built empty because it serves as leagueNameText. The round has two
        // labels, one over the fixtures and one as the preview's subtitle.
        var screenOfSeason = screen.Root.SceneObject.Add(new LeagueTableUI
        {
            leagueNameText = screen.Title,
            leagueLogo = heading.Picture(size: 104),
            roundTexts = [heading.Text(style: Theme.Display(80)), preview.Subtitle],
            rowTemplate = MenuParts.Entry("Row", Row),
            tableParent = table.Column(6).Grows().Transform,
            roundMatchTemplate = MenuParts.Entry("Fixture", Fixture),
            roundMatchesParent = matchday.Column(10).Grows().Transform,
            playButton = screen.Actions.MainButton("Play", icon: Icons.Play),
            previewPanel = FaceOff.Preview(preview),
        });
        // The handler is a method of the component itself, so it can be attached only once the
        // initializer has finished.
        screenOfSeason.playButton.Clicked = screenOfSeason.OnPlayButtonClicked;
        preview.Actions.MainButton("Continue", screenOfSeason.OpenFootBallScreen);
        return screenOfSeason;
    }

    private static void Header(Widget row)
    {
        row.Text("Pos", Theme.Caption, Theme.Muted).Centred().Sized(RankWidth);
        row.Text("Club", Theme.Caption, Theme.Muted).Grows().Inset(new Insets(8, 0));
        foreach (var figure in Figures)
            row.Text(figure, Theme.Caption, Theme.Muted).Centred().Sized(FigureWidth);
    }

    private static void Row(Box plate)
    {
        // AsRow returns the plate, so this removes the border that MenuParts.Entry gave it.
        plate.Grows().Padded(new Insets(12, 4)).AsRow(8, Align.Stretch).BorderWidth = 0;
        var rank = plate.Text(style: Theme.Subheading).Centred().Sized(RankWidth);
        var crest = plate.Picture().Sized(64).Inset(new Insets(0, 0, 8, 0));
        var name = plate.Text(style: Theme.Strong).Grows();
        Label[] figures = [.. Figures.Select(_ => plate.Text().Centred().Sized(FigureWidth))];
        // The last figure is the points, set larger than the rest.
        figures[^1].Style = Theme.Display(44);
        plate.SceneObject.Add(new RowUI
        {
            rankText = rank,
            Team = new TeamBadge(name, crest),
            Figures = figures,
            userIndicator = plate.Highlight().SceneObject,
            Colors = MenuParts.ListColors,
        });
    }

    private static void Fixture(Box plate)
    {
        plate.Grows().Padded(new Insets(20, 8)).AsRow(12, Align.Stretch);
        // Children are laid out in the order they are made, and a tuple is evaluated from left to
        // right. Home makes its crest first and away its name first, so the crests end up on the
        // outer sides.
        var (homeCrest, homeName) = (plate.Picture().Sized(80), plate.Text(style: Theme.Display(48)).Centred().Grows());
        plate.Text("v", Theme.Small, Theme.Muted);
        var (awayName, awayCrest) = (plate.Text(style: Theme.Display(48)).Centred().Grows(), plate.Picture().Sized(80));
        plate.SceneObject.Add(new RoundMatchUI
        {
            Home = new TeamBadge(homeName, homeCrest),
            Away = new TeamBadge(awayName, awayCrest),
            userIndicator = plate.Highlight().SceneObject,
        });
    }
}
