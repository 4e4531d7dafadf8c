/*
 * Holds the leagues and finds one by its ID; an unknown or null ID gives null.
 */
namespace Brevand.FrontEnd.Leagues;

/// <summary>The leagues on offer.</summary>
public sealed class LeagueDatabase : SoleComponent<LeagueDatabase>
{
    public required IReadOnlyList<League> leagues { get; init; }

    public League? GetLeagueById(string? id) => leagues.FirstOrDefault(league => league.leagueID == id);
}
