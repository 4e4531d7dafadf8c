using Brevand.Database;
using Brevand.FrontEnd.Menu;

namespace Brevand.FrontEnd.Leagues;

/// <summary>Opens a league's season, brings it up to date with the user's last match, and keeps it stored.</summary>
public sealed partial class SeasonManager : SoleComponent<SeasonManager>
{
    public delegate void SeasonUIUpdate(
        IReadOnlyList<LeagueTableEntry> table, int round, IReadOnlyList<Fixture> matches, string userTeam);

    /// <summary>Raised whenever a season is opened, once it is up to date.</summary>
    public event SeasonUIUpdate? OnSeasonUIUpdated;

    /// <summary>The season that was opened last.</summary>
    public Season? Season { get; private set; }

    private Season Running => Season ?? throw new InvalidOperationException("No season is open.");

    /// <summary>Opens the table of the league's stored season, or of a new one for that team.</summary>
    public void StartLeague(string leagueId, string userTeamName)
    {
        if (LeagueDatabase.Instance?.GetLeagueById(leagueId) is not { } chosen)
            return;

        StartLeague(chosen, chosen.teams.Named(userTeamName));
        OpenTable();
    }

    public void StartLeague(League league, TeamEntry? selectedTeam)
    {
        var saved = SaveSystem.LoadSeason(league.leagueID);
        Season = (saved is null ? null : SeasonRepair.Resume(league, saved, selectedTeam)) ?? Season.Begin(league, selectedTeam);
        NotifyUI();
    }

    /// <summary>Opens the table of a season that has already been read.</summary>
    public void LoadSeason(SeasonProgress savedProgress)
    {
        if (LeagueDatabase.Instance?.GetLeagueById(savedProgress.competitionID) is not { } stored)
            return;

        Season = new Season(stored, savedProgress);
        NotifyUI();
        OpenTable();
    }

    /// <summary>Applies the result that waits for this league, if there is one, and has the screens show the season.</summary>
    public void NotifyUI()
    {
        Running.PassByes();
        if (TakePendingResult() is var (match, homeGoals, awayGoals))
            FinishUserMatch(homeGoals, awayGoals, match.Home, match.Away);
        else
            CloseMatchday();

        OnSeasonUIUpdated?.Invoke(GetTable(), GetCurrentRound(), GetFixturesForRound(GetCurrentRound()), GetUserTeamName());
    }

    /// <summary>Ends the current matchday with the user's result, and with the last matchday the season.</summary>
    public void FinishUserMatch(int homeGoals, int awayGoals, TeamEntry home, TeamEntry away)
    {
        Running.FinishUserMatch(homeGoals, awayGoals, home, away);
        Running.PassByes();
        CloseMatchday();
    }

    protected override void OnEnable() => OnSeasonUIUpdated += ShowOnTableScreen;

    protected override void OnDisable() => OnSeasonUIUpdated -= ShowOnTableScreen;

    private static void OpenTable() => MenueScreensController.Instance?.OpenNewScreen(MenueScreenType.leagueTablePanel);

    private static void ShowOnTableScreen(
        IReadOnlyList<LeagueTableEntry> table, int round, IReadOnlyList<Fixture> matches, string userTeam) =>
        MenueScreensController.Instance?.LeagueTableUI.HandleSeasonUIUpdate(table, round, matches, userTeam);

    /// <summary>All changes reach the disk in one save, so a result is neither lost nor counted twice.</summary>
    private void CloseMatchday()
    {
        SaveSystem.SaveSeason(Running.Progress);
        if (GetSeasonWinner() is not { } winner)
            return;

        LeagueWinnerPanel.Instance?.ShowWinner(Running.League, winner);
        LeagueSlotManager.Instance?.ClearSlotForLeague(Running.League.leagueID);
    }

    private (Fixture Match, int HomeGoals, int AwayGoals)? TakePendingResult()
    {
        var leagueId = Running.League.leagueID;
        if (!GameUtils.LoadPendingResult(leagueId, out var homeGoals, out var awayGoals, out var home, out var away))
            return null;

        GameUtils.DiscardPendingResult(leagueId);
        if (Running.UserFixture is { } fixture && fixture.IsBetween(home, away) && MatchResult.IsScore(homeGoals, awayGoals))
            return (fixture.WithHome(home), homeGoals, awayGoals);

        Log.Warning($"Dropped {home} {homeGoals}-{awayGoals} {away}: it is no result of the user's match of this matchday.");
        return null;
    }
}
