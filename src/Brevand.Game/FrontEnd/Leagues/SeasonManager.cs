using Brevand.Database;

namespace Brevand.FrontEnd.Leagues;

/// <summary>Opens a league's season, brings it up to date with the user's last match, and keeps it stored.</summary>
public sealed class SeasonManager : SoleComponent<SeasonManager>
{
    /// <summary>Raised whenever a season is opened, once it is up to date.</summary>
    public event Action<Season>? OnSeasonUIUpdated;

    /// <summary>Raised as a season ends, with its champions.</summary>
    public event Action<League, TeamEntry>? SeasonEnded;

    /// <summary>The season that was opened last.</summary>
    public Season? Season { get; private set; }

    /// <summary>Opens the table of the league's stored season, or of a new one for that team.</summary>
    public void StartLeague(string leagueId, string userTeamName)
    {
        if (LeagueDatabase.Instance?.GetLeagueById(leagueId) is not { } league)
            return;

        StartLeague(league, league.teams.Named(userTeamName));
        MenueScreensController.Instance?.OpenNewScreen(MenueScreenType.leagueTablePanel);
    }

    public void StartLeague(League league, TeamEntry? selectedTeam)
    {
        var saved = SaveSystem.LoadSeason(league.leagueID);
        Season = saved is null ? Season.Begin(league, selectedTeam) : new Season(league, saved);
        CatchUp(Season);
        OnSeasonUIUpdated?.Invoke(Season);
        if (Season.GetSeasonWinner() is { } winner)
            SeasonEnded?.Invoke(league, winner);
    }

    /// <summary>
    /// Everything that has changed reaches the disk in one save, so a result is neither lost nor counted twice.
    /// </summary>
    private static void CatchUp(Season season)
    {
        season.PassByes();
        ApplyPendingResult(season);
        season.PassByes();
        SaveSystem.SaveSeason(season.Progress);
    }

    private static void ApplyPendingResult(Season season)
    {
        var league = season.League;
        if (!GameUtils.LoadPendingResult(league.leagueID, out var homeGoals, out var awayGoals, out var home, out var away))
            return;

        GameUtils.DiscardPendingResult(league.leagueID);
        if (season.UserFixture is not { } fixture || !fixture.IsBetween(home, away))
        {
            Log.Warning($"Dropped the result of {home} v {away}: it is not the user's match of this matchday.");
            return;
        }

        var played = fixture.WithHome(home);
        season.FinishUserMatch(homeGoals, awayGoals, played.Home, played.Away);
    }
}
