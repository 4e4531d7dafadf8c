using Brevand.Database;
using Brevand.FrontEnd;
using Brevand.MatchEngine.Kits;

namespace Brevand.Content.Flick;

/// <summary>
/// The kits that the set-up screen showed, for the takers and their supporters, with the player's team as the hosts.
/// None before a first draw.
/// </summary>
internal static class ClubKits
{
    public static KitEntry? Player => MatchData.PlayerTeam?.Club is { } user
        ? Worn(user, MatchData.AITeam?.Club is { } computer && KitChoice.For(user, computer).Home)
        : null;

    public static KitEntry? Computer => MatchData.PlayerTeam?.Club is { } user && MatchData.AITeam?.Club is { } computer
        ? Worn(computer, KitChoice.For(user, computer).Away)
        : null;

    private static KitEntry Worn(TeamEntry club, bool away) => away ? club.AwayKit : club.HomeKit;
}
