/*
 * Builds the line-ups screen shown before kick-off: the home card, the formation board and the
 * away card, side by side. TeamCard returns a TeamVisual for each club, and Build passes both,
 * with the board's labels and containers, to an UpcomingMatchPanel. The squad lines and player
 * icons are not created here: the panel and the squad components receive templates and the
 * transforms to fill. The screen's buttons call the panel, which exists only at the end of Build.
 */
using Brevand.Runtime.Widgets;
using Brevand.UI.Controls;
using Brevand.UI.GamepadInput;
using Brevand.UI.KitRenderer;
using Brevand.UI.Navigation;
using Brevand.UI.Upcoming;

namespace Brevand.Content.Screens.Match;

/// <summary>The two team sheets, either side of the formation board.</summary>
internal static class UpcomingMatchScreen
{
    /// <summary>
    /// One line of a team sheet: position, name and rating badge, with a component holding the
    /// references. It grows, so the lines of a squad share the height of their column.
    /// </summary>
    private static readonly ObjectTemplate SquadLine = new("Squad line", root =>
    {
        var line = root.Add(new Box { Color = Theme.Raised.WithAlpha(0.45f), Radius = 6 });
        line.Grows().Padded(new Insets(16, 0, 8, 0)).AsRow(8);
        var position = line.Text(style: Theme.Caption with { Tracking = 0.04f }, color: Theme.Muted).Sized(width: 64);
        var name = line.Text(style: Theme.Strong with { Size = 24 }).Grows();
        var badge = line.Box(Theme.Ground, 6).Sized(56, 34);
        // The colour stops and the curve's keys are fractions, crowded where ratings need telling
        // apart: the colours change between 0.55 and 0.8. The outline curve rises from 0.5 at 0.6
        // to 1 at 0.9, so 0.75 gives 0.75. The badge box serves both as the rating's plate and as
        // the outlined element.
        root.Add(new TeamPresentationSquadPlayer
        {
            squadPosition = root.Add(new SquadPosition { positionText = position }),
            nameText = name,
            overallText = badge.Text(style: Theme.Display(28)).Centred(),
            overallOutlines = [badge],
            overallColorGradient = new Gradient((0.55f, Theme.Danger), (0.68f, Theme.Gold), (0.8f, Theme.Accent)),
            overallOutlineCurve = KeyCurve.Linear((0.6f, 0.5f), (0.9f, 1)),
            overallOutlineSize = 3,
        });
    });

    /// <summary>
    /// The name tag is twice as wide as the 52 icon and hangs below it, so neighbouring icons need
    /// more room than their own size.
    /// </summary>
    private static readonly ObjectTemplate PlayerIcon = new("Player", root =>
    {
        var icon = root.Add(new Widget()).Sized(52, 52).At(Anchor.Centre);
        icon.Picture();
        var tag = icon.Box(Theme.Night.WithAlpha(0.8f), 4).Sized(104, 24).Padded(new Insets(4, 0)).At(Anchor.Bottom, y: -20);
        tag.Text(style: (Theme.Strong with { Size = 18 }).AsSurname()).Centred();
    });

    public static void Build(SceneObject root)
    {
        // Declared before the screen because Back and Kick off capture it, while the panel itself
        // needs widgets made inside that screen. The lambdas read the variable when pressed, so it
        // has to be assigned before Build returns.
        UpcomingMatchPanel? panel = null;
        var face = root.Sheet("Upcoming match", Layers.MatchScreen).Backdrop();
        var screen = face.AsScreen("Line-ups", () => panel!.Quit(), "Upcoming match", Layers.MatchScreen);
        screen.Actions.MainButton("Kick off", () => panel!.StartMatch().Forget(), Icons.Ball);

        var row = screen.Body.Row(24, Align.Stretch);
        // The three calls set the columns from left to right. The board keeps 760 and the two
        // cards grow into what is left on either side.
        var home = TeamCard(row, "Home");
        var board = row.Card(24).Sized(width: 760).AsColumn(16);
        var away = TeamCard(row, "Away");

        var header = board.Row(16).Sized(height: 64).Padded(new Insets(0, 0, 8, 0));
        // Nothing lies beside the formation's button but the footer's corners, Back and Kick off.
        header.SceneObject.Add(new FocusRow { IsClosed = true });
        var crest = header.Picture(size: 64);
        var words = header.Column().Grows();
        words.Text("Formation", Theme.Caption, Theme.Accent);
        var club = words.Text(style: Theme.Subheading);
        var formation = header.Button("Formation", icon: Icons.Swap).Sized(264, 64).Padded(0);
        // The caption given to the button is only a start: this same label goes to the panel as
        // FormationText, hence the style for formations.
        formation.Caption().Style = Theme.Display(40).AsFormation();
        formation.SceneObject.Add(new GamepadClick());

        // The pitch is created inside the initializer, after the header, and so lies beneath it in
        // the column. The Players holder within it is where the icons belong. The order of teams,
        // home then away, matches the cards, and a fadeIn of 0 shows the screen at once.
        panel = face.ShownBy(
            new UpcomingMatchPanel
            {
                teams = [home, away],
                FormationText = formation.Caption(),
                userTeamLogo = crest,
                userTeamNameText = club,
                playerIconTemplate = PlayerIcon,
                formationContainer = board.PitchDiagram().Grows().Holder("Players").Transform,
                switchFormationButton = formation,
                formationPositions = FormationBoard.Layouts,
                appearSoundId = "PANEL_APPEAR",
            },
            fadeIn: 0);
    }

    private static TeamVisual TeamCard(Widget row, string side)
    {
        var card = row.Card(24).Grows().AsColumn(12);
        var header = card.Row(16).Sized(height: 88);
        var crest = header.Picture(size: 88);
        var words = header.Column().Grows();
        words.Text(side, Theme.Caption, Theme.Accent);
        var name = words.Text(style: Theme.Display(44));
        // Created after the growing words, which push the shirt to the far end of the header.
        var shirt = header.Picture(size: 64);

        var strength = card.Row(16).Sized(height: 40);
        strength.Text("Overall", Theme.Caption, Theme.Muted);
        var bar = strength.MeritBar().Grows();
        // Left empty: it goes to the TeamSquadPresentation as the holder, together with the
        // SquadLine template.
        var squad = card.Column(4).Grows();
        // The initializer is evaluated before Add is called, so the KitSolver and the squad
        // component are already on the card when the TeamVisual joins them. The rating's figure is
        // also created here, after the bar, and ends the row.
        return card.SceneObject.Add(new TeamVisual
        {
            KitSolver = card.SceneObject.Add(new KitSolver { kitImages = [shirt] }),
            logoImage = crest,
            nameText = name,
            overallFiller = bar,
            overallText = strength.Text(style: Theme.Display(44)).Centred().Sized(width: 56).Inset(new Insets(0, 0, 8, 0)),
            squadPresentation =
                card.SceneObject.Add(new TeamSquadPresentation { squadPlayer = SquadLine, holder = squad.Transform }),
        });
    }
}
