/*
 * Numbers the menu's screens so that the controller can find one by type; as HomeScreen is 0,
 * currentScreen and previousScreen start out as it.
 */
namespace Brevand.FrontEnd.Menu;

/// <summary>The numbers by which menu screens are opened.</summary>
public enum MenueScreenType
{
    HomeScreen = 0,
    ChooseFootball = 2,
    ChooseShirt = 3,
    Setting = 4,
    FreeKickMatchScreen = 5,
    FriendlyMatchScreen = 6,
    TournamentScreen = 7,
    ChooseTournamentTeam = 8,
    MatchPreviewScreen = 9,
    Tutorial = 10,
    ChooseLeague = 11,
    ChooseLeagueTeamPanel = 12,
    leagueSlotPanel = 13,
    leagueTablePanel = 14,
    LeagueMatchPreview = 15,
    Unknown = 16,
}
