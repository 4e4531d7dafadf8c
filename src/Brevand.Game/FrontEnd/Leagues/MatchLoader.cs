using Brevand.Database;
using Brevand.FrontEnd.Menu;

namespace Brevand.FrontEnd.Leagues;

/// <summary>Carries a pairing from the league table to its preview.</summary>
public static class MatchLoader
{
    public static void LoadMatch(TeamEntry home, TeamEntry away) =>
        MenueScreensController.instance.LeagueTableUI.PreviewLeagueMatch(home, away);
}
