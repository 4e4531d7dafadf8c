using Brevand.Content.Characters;
using Brevand.Database;
using Brevand.MatchEngine.Kits;

namespace Brevand.Lab.Kits;

/// <summary>Every pairing of two clubs, home and away, in the kits that the game dresses them in, from the least apart.</summary>
internal static class KitSurvey
{
    public static IReadOnlyList<Pairing> Pairings()
    {
        var contrast = KitContrast.Current;
        var officials = contrast.Look(CharacterContent.OfficialsKit);
        var clubs = DatabaseService.LoadTeams();
        var pairings =
            from hosts in clubs
            from visitors in clubs
            where hosts != visitors
            let chosen = KitChoice.For(hosts, visitors)
            let kits = KitChoice.Worn(hosts, visitors)
            let difference = contrast.Difference(kits.Home, kits.Away)
            let seen = new[] { contrast.Look(kits.Home), contrast.Look(kits.Away), officials }
            orderby difference.Colour
            select new Pairing(
                hosts.TeamName, visitors.TeamName, chosen.Home ? "away" : "home", chosen.Away ? "away" : "home",
                MathF.Round(difference.Colour, 3), MathF.Round(difference.Lightness, 3), contrast.TellsApart(difference))
            {
                KeepersClear = [Apart(kits.Home, seen), Apart(kits.Away, seen)],
            };
        return [.. pairings];

        // A keeper must look like neither side, nor the officials.
        bool Apart(KitEntry kit, KitLook[] seen) => seen.All(look => contrast.TellsApart(contrast.KeeperLook(kit), look));
    }

    /// <summary>The kits worn: <c>home</c> or <c>away</c>, for each side.</summary>
    internal sealed record Pairing(
        string Home, string Away, string HomeWears, string AwayWears, float Difference, float Lightness, bool Clear)
    {
        /// <summary>Whether each side's keeper stands apart from both sides' outfield players and the officials.</summary>
        public bool[] KeepersClear { get; init; } = [];
    }
}
