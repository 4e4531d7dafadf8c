/*
 * Passes calls on to the season opened last. Before one is open, league and progress are null and
 * the fixture list is empty, while the members that go through Running throw
 * InvalidOperationException.
 */
using Brevand.Database;

namespace Brevand.FrontEnd.Leagues;

// The open season as the screens reach it. The rules behind these are the season's own.
public sealed partial class SeasonManager
{
    public League? league => Season?.League;

    public SeasonProgress? progress => Season?.Progress;

    public int GetCurrentRound() => Running.Progress.currentMatchday;

    public string GetUserTeamName() => Running.Progress.userTeamName;

    public TeamEntry? GetUserTeam() => Running.GetUserTeam();

    public List<LeagueTableEntry> GetTable() => Running.GetTable();

    public IReadOnlyList<Fixture> GetFixturesForRound(int round) => Season?.GetFixturesForRound(round) ?? [];

    public bool IsSeasonFinished() => Running.IsSeasonFinished();

    public TeamEntry? GetSeasonWinner() => Running.GetSeasonWinner();

    /// <summary>
    /// Changes the table in memory only: no result is listed and nothing is saved.
    /// </summary>
    public void ApplyResult(TeamEntry home, TeamEntry away, int homeGoals, int awayGoals) =>
        Running.ApplyResult(home, away, homeGoals, awayGoals);

    public void SimulateOtherMatches(int round, TeamEntry userHome, TeamEntry userAway)
    {
        Running.SimulateOtherMatches(round, userHome, userAway);
        // Saves the new scores without advancing the matchday; a repeated call skips matches
        // already recorded for that round.
        SaveSystem.SaveSeason(Running.Progress);
    }
}
