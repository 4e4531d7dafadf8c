using Brevand.Database;

namespace Brevand.FrontEnd.Leagues;

/// <summary>
/// The rules of one season: its fixtures, its table, and how a matchday is played. It stores and shows nothing.
/// </summary>
public sealed class Season(League league, SeasonProgress progress)
{
    private const int MostSimulatedGoals = 3;

    private readonly List<List<Fixture>> fixtures = FixtureGenerator.GenerateFixtures(league.teams, league.rounds);

    public League League => league;

    public SeasonProgress Progress => progress;

    public int Matchdays => fixtures.Count;

    /// <summary>The user's match of the current matchday; none on a bye, or once the season is over.</summary>
    public Fixture? UserFixture =>
        GetFixturesForRound(progress.currentMatchday).FirstOrDefault(match => match.Involves(progress.userTeamName));

    public static Season Begin(League league, TeamEntry? userTeam) => new(league, new SeasonProgress
    {
        competitionID = league.leagueID,
        currentMatchday = 0,
        userTeamName = userTeam?.TeamName ?? "",
        table = [.. league.teams.Select(team => new LeagueTableSaveEntry { teamName = team.TeamName })],
    });

    public TeamEntry? GetUserTeam() => league.teams.Named(progress.userTeamName);

    public IReadOnlyList<Fixture> GetFixturesForRound(int round) => fixtures.ElementAtOrDefault(round) ?? [];

    public bool IsSeasonFinished() => progress.currentMatchday >= Matchdays;

    public TeamEntry? GetSeasonWinner() => IsSeasonFinished() ? GetTable().FirstOrDefault()?.team : null;

    /// <summary>By points, then goal difference, then goals scored. Teams level on all three keep their stored order.</summary>
    public List<LeagueTableEntry> GetTable() =>
    [
        .. from row in progress.table
           let team = league.teams.Named(row.teamName)
           where team is not null
           orderby row.points descending, row.goalsFor - row.goalsAgainst descending, row.goalsFor descending
           select new LeagueTableEntry(team, row),
    ];

    /// <summary>Ends the current matchday with the user's result.</summary>
    public void FinishUserMatch(int homeGoals, int awayGoals, TeamEntry home, TeamEntry away)
    {
        Record(new Fixture(home, away), homeGoals, awayGoals, MatchResult.PlayedByUser);
        SimulateOtherMatches(progress.currentMatchday, home, away);
        progress.currentMatchday++;
    }

    /// <summary>Simulates matchdays until the user has a match to play. Returns whether there were any.</summary>
    public bool PassByes()
    {
        var from = progress.currentMatchday;
        while (GetUserTeam() is { } user && UserFixture is null && !IsSeasonFinished())
            SimulateOtherMatches(progress.currentMatchday++, user, user);
        return progress.currentMatchday > from;
    }

    /// <summary>Enters a score in the table, unless one of the teams has no row.</summary>
    public void ApplyResult(TeamEntry home, TeamEntry away, int homeGoals, int awayGoals)
    {
        if (RowOf(home) is not { } homeRow || RowOf(away) is not { } awayRow)
            return;

        homeRow.Record(homeGoals, awayGoals);
        awayRow.Record(awayGoals, homeGoals);
    }

    /// <summary>Gives a random score to every match of the round that is not the user's and has none yet.</summary>
    public void SimulateOtherMatches(int round, TeamEntry userHome, TeamEntry userAway)
    {
        foreach (var match in GetFixturesForRound(round))
        {
            if (!match.IsBetween(userHome.TeamName, userAway.TeamName) && !IsRecorded(match, round))
                Record(match, SimulateGoals(), SimulateGoals(), round);
        }
    }

    private static int SimulateGoals() => Dice.Game.Range(0, MostSimulatedGoals + 1);

    private LeagueTableSaveEntry? RowOf(TeamEntry team) => progress.table.Find(row => row.teamName == team.TeamName);

    private bool IsRecorded(Fixture match, int round) => progress.results.Exists(result =>
        result.matchday == round && result.homeTeam == match.Home.TeamName && result.awayTeam == match.Away.TeamName);

    private void Record(Fixture match, int homeGoals, int awayGoals, int matchday)
    {
        ApplyResult(match.Home, match.Away, homeGoals, awayGoals);
        progress.results.Add(new MatchResult(match.Home.TeamName, match.Away.TeamName, homeGoals, awayGoals, matchday));
    }
}
