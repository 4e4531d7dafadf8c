using Brevand.Database;

namespace Brevand.FrontEnd.Leagues;

/// <summary>
/// Makes the best of a stored season whose values may be damaged. The list of results says all that the table does, so
/// either can do without the other.
/// </summary>
public static class SeasonRepair
{
    /// <summary>The season to go on with; null, and set aside, if too little of it is left.</summary>
    /// <param name="league">The league that it is played in.</param>
    /// <param name="saved">The season as it was read.</param>
    /// <param name="slotTeam">The user's team, should the season no longer name one of the league's.</param>
    public static Season? Resume(League league, SeasonProgress saved, TeamEntry? slotTeam)
    {
        var userTeam = league.teams.Named(saved.userTeamName) ?? slotTeam;
        var season = new Season(league, saved with { userTeamName = userTeam?.TeamName ?? "" });
        if (AddsUp(season))
            return season;
        if (Recount(league, saved.results, userTeam) is { } recounted)
            return recounted;

        // A club that was renamed in mid-season upsets the sums, and is no reason to start again.
        if (IsPlayable(season))
            return season;

        SaveSystem.GiveUpSeason(league.leagueID);
        return null;
    }

    private static bool IsPlayable(Season season) =>
        season.Progress.currentMatchday >= 0 && season.Progress.currentMatchday <= season.Matchdays
        && season.Progress.table.Count > 0 && season.Progress.table.TrueForAll(row => row.IsPossible());

    /// <summary>Whether every team has a row, and the rows together are those of all matchdays so far.</summary>
    private static bool AddsUp(Season season)
    {
        var (table, matchday) = (season.Progress.table, season.Progress.currentMatchday);
        return IsPlayable(season)
            && season.League.teams.All(team => table.Exists(row => row.teamName == team.TeamName))
            && table.Sum(row => (long)row.played) == 2L * matchday * (table.Count / 2)
            && table.Sum(row => (long)row.goalsFor - row.goalsAgainst) == 0;
    }

    private static Season? Recount(League league, List<MatchResult> results, TeamEntry? userTeam)
    {
        var season = Season.Begin(league, userTeam);
        foreach (var result in results)
        {
            if (league.teams.Named(result.homeTeam) is not { } home || league.teams.Named(result.awayTeam) is not { } away
                || !MatchResult.IsScore(result.homeGoals, result.awayGoals))
                return null;

            season.ApplyResult(home, away, result.homeGoals, result.awayGoals);
        }

        season.Progress.results.AddRange(results);
        season.Progress.currentMatchday = results.Count / Math.Max(1, league.teams.Count / 2);
        return results.Count > 0 && AddsUp(season) ? season : null;
    }
}
