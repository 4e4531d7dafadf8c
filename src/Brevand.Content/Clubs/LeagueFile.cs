/*
 * Reads the leagues, checks them against the registered clubs and builds the League objects for
 * the front end. Clubs are referred to by name, so both Check and ToLeague look them up through
 * DatabaseService, and the club files have to be registered by then.
 */
using Brevand.Content.Artwork;
using Brevand.Database;
using Brevand.FrontEnd.Leagues;
using Brevand.Runtime.Assets;

namespace Brevand.Content.Clubs;

/// <summary>The leagues of <c>content/leagues.json</c>, which name their clubs.</summary>
internal sealed class LeagueFile : List<LeagueFile.Entry>, ICheckedContent
{
    public const string File = "leagues.json";

    private const int FewestTeams = 2;
    private const int MostTeams = 12;
    private const int MostRounds = 4;

    /// <summary>
    /// Converts the entries anew at each call, painting logos and trophies again.
    /// </summary>
    public static League[] Load() => [.. AssetLibrary.Current.Get<LeagueFile>(File).Select(entry => entry.ToLeague())];

    public void Check(ContentCheck check)
    {
        foreach (var (index, league) in this.Index())
        {
            // The pattern also fails for a null entry or a null id, ahead of the lines that read
            // the league's members.
            check.That(league is { Id.Length: > 0 }, $"[{index}].id", "is empty");
            // FindIndex gives the first league with this id, so if entries 0 and 2 share one,
            // entry 2 is reported.
            check.That(FindIndex(other => other.Id == league.Id) == index, $"[{index}].id", $"'{league.Id}' is used twice");
            check.InRange(league.Rounds, 1, MostRounds, $"[{index}].rounds");
            check.InRange(league.Teams.Length, FewestTeams, MostTeams, $"[{index}].teams");
            check.That(league.Teams.Distinct().Count() == league.Teams.Length, $"[{index}].teams", "lists a club twice");
            league.Emblem.Check(check, $"[{index}].emblem");
            foreach (var name in league.Teams)
                check.That(DatabaseService.LoadTeams().Named(name) is not null, $"[{index}].teams", $"there is no club '{name}'");
        }
    }

    internal sealed record Entry(
        string Id, string Name, string Code, int Rounds, CrestDesign Emblem, TrophyShape Trophy, string[] Teams)
    {
        /// <summary>
        /// The lookup's null is waved away because Check demands a club for every name.
        /// </summary>
        public League ToLeague() => new()
        {
            leagueID = Id,
            leagueName = Name,
            rounds = Rounds,
            leagueLogo = CrestArt.Paint(Emblem, Name, Code),
            leagueTrophy = TrophyArt.Paint(Trophy, Emblem.Color1),
            teams = Array.ConvertAll(Teams, name => DatabaseService.LoadTeams().Named(name)!),
        };
    }
}
