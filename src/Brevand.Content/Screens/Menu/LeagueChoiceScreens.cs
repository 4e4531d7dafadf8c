/*
 * Builds two overlays above the league slots: a list of leagues, and over it a list of the clubs
 * in one. Each pairs a scrolling choice with a showcase of what is selected and a button to go on.
 * The panels receive an empty parent and a template for its entries, so LeagueEntry, ClubEntry and
 * PlayerMarker describe how a single entry looks and are handed over as recipes, not called here.
 * Build returns the league overlay's AddLeaguePanel and the club panel for the caller to wire up.
 */
using Brevand.FrontEnd.Leagues;
using Brevand.FrontEnd.Menu;
using Brevand.FrontEnd.SetUp;
using Brevand.Runtime.Widgets;
using Brevand.UI.GamepadInput;

namespace Brevand.Content.Screens.Menu;

/// <summary>The choice of a league and then of a club, which lie over the slots while one is being filled.</summary>
internal static class LeagueChoiceScreens
{
    public static (AddLeaguePanel, ChooseLeagueTeamPanel) Build(ScreenFrame slotScreen, ItemSelection balls)
    {
        // The club list is opened from the league list's frame and one layer higher, so it covers
        // the leagues while both are up.
        var leagues = slotScreen.Overscreen("Choose a league", "New season", Layers.Popup);
        var addLeague = leagues.Root.SceneObject.Add(new AddLeaguePanel());
        var teamList = TeamList(leagues.Overscreen("Choose your club", "", Layers.Popup + 1), balls);
        LeagueList(leagues);
        return (addLeague, teamList);
    }

    private static void LeagueList(ScreenFrame screen)
    {
        var columns = screen.Body.Row(32, Align.Stretch);
        var list = columns.Column(20).Sized(680);
        // Beside the list lies only the showcase, which takes no focus: a push to the side must not drop to Back.
        list.SceneObject.Add(new FocusRow { IsClosed = true });
        var showcase = columns.Holder().Grows().Showcase(Icons.Trophy, "Select a league").AsRow(16, Align.Stretch);
        var prize = showcase.Holder().Grows();
        prize.Burst(Theme.Gold.WithAlpha(0.45f), 960);
        var facts = showcase.Column(12, along: Align.Centre).Sized(400);
        // Sits on the same root object as the AddLeaguePanel added in Build. The trophy picture is
        // created here, after the burst, and so is drawn over it.
        var panel = screen.Root.SceneObject.Add(new ChooseLeaguePanel
        {
            leaguesParent = list.Transform,
            leagueButtonTemplate = MenuParts.Entry("League", LeagueEntry),
            showcase = showcase.SceneObject,
            showcaseTrophy = prize.Picture(),
            showcaseLogo = facts.Picture(size: 240),
            showcaseName = facts.Text(style: Theme.Display(72)).Centred().Inset(new Insets(0, 16)),
            showcaseTeamsCount = facts.Text(color: Theme.Muted).Centred(),
            showcaseRounds = facts.Text(color: Theme.Muted).Centred(),
            continueButton = screen.Actions.MainButton("Continue"),
        });
        // Set only now because the handler is a method of the panel itself, which cannot be named
        // inside its own initializer.
        panel.continueButton.Clicked = panel.OnContinue;
    }

    private static void LeagueEntry(Box plate)
    {
        plate.Grows().Padded(new Insets(32, 16)).AsRow(32);
        var (logo, name) = (plate.Picture(size: 120), plate.Text(style: Theme.Heading).Grows());
        // The icon and the words share one row so that the lock can be shown or hidden as a single
        // object.
        var padlock = plate.Row(8);
        padlock.Icon(Icons.Lock, 32, Theme.Gold);
        padlock.Text("In play", Theme.Caption, Theme.Gold);
        // The whole plate is the button, and the tick marks the selected entry.
        plate.SceneObject.Add(new LeaugeButton
        {
            logo = logo,
            nameText = name,
            lockOverlay = padlock.SceneObject,
            highlighter = plate.Tick(),
            selectButton = plate.Clickable(),
            Colors = MenuParts.ListColors,
        });
    }

    private static ChooseLeagueTeamPanel TeamList(ScreenFrame screen, ItemSelection balls)
    {
        screen.MatchBall(balls);
        var columns = screen.Body.Row(32, Align.Stretch);
        var grid = columns.Grid(2, 16).Sized(728);
        // Pushes to the side go between the two columns of clubs, and from either edge nowhere, not down to Back.
        grid.SceneObject.Add(new FocusRow { IsClosed = true });
        var showcase = columns.Holder().Grows().Showcase(Icons.Shirt, "Select your club").AsRow(32, Align.Stretch);
        var facts = showcase.Column(20, along: Align.Centre).Sized(288);
        // Anchored to the corner, apart from the centred column of crest, name and strength.
        var leagueLogo = facts.Picture(size: 72).At(Anchor.TopLeft);
        var badge = facts.NameAndStrength(facts.Picture(size: 256));
        var pitch = showcase.PitchDiagram().Grows();

        // The league's name goes into the frame's subtitle, which is why Build leaves that empty.
        // The players' area is the pitch inset by -32, -56, -32 and 20: a negative inset reaches
        // out past the edge, so on three sides markers have more room than the diagram itself.
        var panel = screen.Root.SceneObject.Add(new ChooseLeagueTeamPanel
        {
            teamsParent = grid.Transform,
            teamButtonTemplate = MenuParts.Entry("Club", ClubEntry),
            showcaseLeagueName = screen.Subtitle,
            showcaseleagueLogo = leagueLogo,
            showcase = showcase.SceneObject,
            showcaseTeam = badge,
            showcaseFormation = pitch.SceneObject.Add(new FormationLayoutUI
            {
                fieldArea = pitch.Holder().Inset(new Insets(-32, -56, -32, 20)),
                CentreForwardDrop = 0.11f,
                playerUITemplate = new ObjectTemplate("Player", PlayerMarker),
            }),
            continueButton = screen.Actions.MainButton("Start season"),
        });
        // As with the leagues, the handler can be bound only once the panel exists.
        panel.continueButton.Clicked = panel.OnContinue;
        return panel;
    }

    private static void ClubEntry(Box plate)
    {
        plate.Padded(new Insets(16, 8)).AsRow(16);
        var crest = plate.Picture(size: 96);
        // Starts empty and is filled through the badge. The rating is created inside the call
        // below, after crest and name, and so stands last in the row.
        var name = plate.Paragraph("", Theme.Display(36)).Grows();
        plate.AsTeamButton(new TeamBadge(name, crest, Rating: plate.Text(style: Theme.Subheading, color: Theme.Gold)));
    }

    private static void PlayerMarker(SceneObject marker)
    {
        // The marker arrives as a bare object without a widget. The centred pivot makes its
        // position mean the middle of the 88 by 72 block, so a player stands on his spot rather
        // than beside it.
        var column = marker.Add(new Widget { Pivot = Anchor.Centre.Middle }).Sized(88, 72).AsColumn();
        column.Picture(size: 48);
        column.Text(style: Theme.Display(24).AsSurname()).Centred().Shadowed();
    }
}
