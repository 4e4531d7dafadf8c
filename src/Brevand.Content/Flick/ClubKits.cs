using Brevand.Database;
using Brevand.FrontEnd;

namespace Brevand.Content.Flick;

/// <summary>The kits that the set-up screen showed, for the takers and their supporters. None before a first draw.</summary>
internal static class ClubKits
{
    public static KitEntry? Player => MatchData.PlayerTeam?.Club?.HomeKit;

    public static KitEntry? Computer => MatchData.AITeam?.Club is { } club && Player is { } hosts
        ? club.ChangesKitAgainst(hosts) ? club.AwayKit : club.HomeKit
        : null;
}
