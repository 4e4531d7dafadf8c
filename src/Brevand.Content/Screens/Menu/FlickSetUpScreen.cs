/*
 * Builds the screen shared by the shoot-out and the free-kick contest, and the PenaltyMatchCreator
 * that runs it. The creator gets the club list and both badges, and reports each draw through
 * Drawn, which dresses the two figures in a pairing of kits. The caller keeps the returned creator
 * to start either contest.
 */
using Brevand.Database;
using Brevand.FrontEnd;
using Brevand.FrontEnd.Menu;
using Brevand.FrontEnd.SetUp;
using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens.Menu;

/// <summary>The two teams drawn for a shoot-out or a free-kick contest.</summary>
internal static class FlickSetUpScreen
{
    private const int Takers = 5;

    public static PenaltyMatchCreator Build(Widget canvas, SceneObject menu)
    {
        var screen = canvas.MenuScreen(MenueScreenType.FreeKickMatchScreen).AsScreen("", MenuParts.GoBack, "Best of five");
        var (home, away) = FaceOff.Build(screen.Body, kitsCanChange: false);
        var creator = menu.Add(new PenaltyMatchCreator
        {
            TitleText = screen.Title,
            allTeams = Array.ConvertAll(DatabaseService.LoadTeams(), FlickTeam),
            PlayerBadge = home.Badge,
            AIBadge = away.Badge,
            Drawn = (user, computer) => PlayerTeamKitSelection.ShowPairing(home.Kit, user.Club!, away.Kit, computer.Club!),
        });
        // The new pairing must be drawn before the screen is refreshed, or the refresh would come
        // too early to show it.
        screen.Actions.Button("Draw again", icon: Icons.Swap).Clicked = () =>
        {
            creator.CreateMatch();
            MenuParts.Controller.RefreshCurrentScreen();
        };
        screen.Actions.MainButton("Continue", creator.OnClickContinue);
        return creator;
    }

    /// <summary>
    /// The takers are the five players with the highest shooting, best first; equal values keep
    /// their order in the club's list, and a smaller squad gives fewer names.
    /// </summary>
    private static TeamData FlickTeam(TeamEntry club) => new()
    {
        teamName = club.TeamName,
        teamLogo = club.TeamLogo.TeamLogosprite,
        teamStrength = club.Overall,
        players = [.. club.Players.OrderByDescending(player => player.shooting).Take(Takers).Select(player => player.Name)],
        Club = club,
    };
}
