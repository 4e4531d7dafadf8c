using Brevand.Database;
using Brevand.MatchEngine.Kits;

namespace Brevand.Lab.Kits;

/// <summary>Every pairing of two clubs, home and away, in the kits that the game dresses them in, from the least apart.</summary>
internal static class KitSurvey
{
    public static IReadOnlyList<Pairing> Pairings()
    {
        var contrast = KitContrast.Current;
        var clubs = DatabaseService.LoadTeams();
        var pairings =
            from hosts in clubs
            from visitors in clubs
            where hosts != visitors
            let chosen = KitChoice.For(hosts, visitors)
            let homeKit = chosen.Home ? hosts.AwayKit : hosts.HomeKit
            let awayKit = chosen.Away ? visitors.AwayKit : visitors.HomeKit
            let difference = contrast.Difference(homeKit, awayKit)
            let keepers = new[]
            {
                contrast.KeeperLook(homeKit).From(contrast.Look(awayKit)),
                contrast.KeeperLook(awayKit).From(contrast.Look(homeKit)),
            }
            orderby difference.Colour
            select new Pairing(
                hosts.TeamName, visitors.TeamName, chosen.Home ? "away" : "home", chosen.Away ? "away" : "home",
                MathF.Round(difference.Colour, 3), MathF.Round(difference.Lightness, 3), contrast.TellsApart(difference))
            {
                KeepersClear = [.. keepers.Select(contrast.TellsApart)],
            };
        return [.. pairings];
    }

    /// <summary>The kits worn: <c>home</c> or <c>away</c>, for each side.</summary>
    internal sealed record Pairing(
        string Home, string Away, string HomeWears, string AwayWears, float Difference, float Lightness, bool Clear)
    {
        /// <summary>Whether each side's keeper stands apart from the other side's outfield players.</summary>
        public bool[] KeepersClear { get; init; } = [];
    }
}
