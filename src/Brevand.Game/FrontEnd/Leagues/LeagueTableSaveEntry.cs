/*
 * Keeps one team's running totals: Record adds a match at a time, and IsPossible checks that the
 * totals agree with each other.
 */
namespace Brevand.FrontEnd.Leagues;

/// <summary>A row of the table as it is stored.</summary>
public sealed class LeagueTableSaveEntry
{
    /// <summary>
    /// IsPossible recomputes the points from these two values, so after a change to either, rows
    /// already stored with such results would fail the check.
    /// </summary>
    private const int PointsForWin = 3;
    private const int PointsForDraw = 1;

    public required string teamName { get; init; }
    public int played { get; set; }
    public int wins { get; set; }
    public int draws { get; set; }
    public int losses { get; set; }
    public int goalsFor { get; set; }
    public int goalsAgainst { get; set; }
    public int points { get; set; }

    /// <summary>Whether matches could have led to these figures.</summary>
    public bool IsPossible() =>
        wins >= 0 && draws >= 0 && losses >= 0 && Math.Min(goalsFor, goalsAgainst) >= 0
        && played == (long)wins + draws + losses
        && points == (long)PointsForWin * wins + PointsForDraw * draws
        && Math.Max(goalsFor, goalsAgainst) <= (long)played * MatchResult.MostGoals;

    /// <summary>
    /// Takes the goals from this team's side, so the opponent's row needs them swapped. On a new
    /// row, a 2-1 win gives 1 played and 3 points; a 1-1 draw after it gives 2 played, goals 3-2
    /// and 4 points.
    /// </summary>
    public void Record(int scored, int conceded)
    {
        played++;
        goalsFor += scored;
        goalsAgainst += conceded;
        if (scored > conceded)
        {
            wins++;
            points += PointsForWin;
        }
        else if (scored == conceded)
        {
            draws++;
            points += PointsForDraw;
        }
        else
        {
            losses++;
        }
    }
}
