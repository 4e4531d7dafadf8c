/*
 * Joins a stored row's figures to the full team entry, so that the screen can show its badge.
 */
using Brevand.Database;

namespace Brevand.FrontEnd.Leagues;

/// <summary>A row of the table as it is shown.</summary>
public sealed record LeagueTableEntry(
    TeamEntry team, int played, int wins, int draws, int losses, int goalsFor, int goalsAgainst, int points)
{
    public LeagueTableEntry(TeamEntry team, LeagueTableSaveEntry row)
        : this(team, row.played, row.wins, row.draws, row.losses, row.goalsFor, row.goalsAgainst, row.points)
    {
    }

    /// <summary>
    /// Negative if more was conceded than scored: 3 for and 5 against give -2.
    /// </summary>
    public int GoalDifference => goalsFor - goalsAgainst;
}
