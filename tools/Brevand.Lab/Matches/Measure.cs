/*
 * Boils a batch of match results down to named figures, each with the band it should fall in. Of
 * averages the counts over the batch, builds the ratios from those averages, and Met then tells
 * whether a figure lies within its band.
 */
namespace Brevand.Lab.Matches;

/// <summary>One figure of a batch of matches, with the band in which it looks like football.</summary>
public sealed record Measure(string Name, double Value, double Least, double? Most)
{
    /// <summary>
    /// Divides the mean passes of a match, so 90 passes make 15 a live minute. Matches of another
    /// length would need another divisor.
    /// </summary>
    private const double LiveMinutes = 6;

    /// <summary>
    /// Both ends belong to the band. A null Most makes the comparison false, so its negation leaves
    /// the band open above; "Value &lt;= Most" would fail there instead.
    /// </summary>
    public bool Met => Value >= Least && !(Value > Most);

    /// <summary>The bands are meant for 200 or more six-minute matches between computer sides at the top level.</summary>
    public static Measure[] Of(IReadOnlyCollection<MatchResult> matches)
    {
        var (goals, shots, passes) = (Mean(m => m.Goals.Sum()), Mean(m => m.Shots.Sum()), Mean(m => m.Passes.Sum()));
        var (corners, goalKicks) = (Mean(m => m.Corners.Sum()), Mean(m => m.GoalKicks));
        // Ratios of means weigh matches by their counts: 10 shots for 1 goal and 30 for 4 give 8,
        // not the 8.75 of averaging each match. Without goals or corners the guarded ratios become
        // 0 and infinity, which both miss their bands.
        return
        [
            new("goals a match", goals, 2, 3.4),
            new("draws, %", Percentage(m => m.Goals[0] == m.Goals[1]), 15, 35),
            new("goalless, %", Percentage(m => m.Goals.Sum() == 0), 0, 15),
            new("six goals or more, %", Percentage(m => m.Goals.Sum() >= 6), 0, 12),
            new("shots a match", shots, 18, 28),
            new("shots for each goal", goals > 0 ? shots / goals : 0, 7.5, 10),
            new("shots on target, %", Share(Mean(m => m.OnTarget.Sum()), shots), 30, 42),
            new("goals from inside the box, %", Share(Mean(m => m.GoalsFromBox), goals), 80, 95),
            new("passes completed, %", Share(Mean(m => m.PassesCompleted.Sum()), passes), 78, 88),
            new("passes a live minute", passes / LiveMinutes, 10, 19),
            new("corners a match", corners, 0.7, null),
            new("throw-ins a match", Mean(m => m.ThrowIns), 0.7, null),
            new("goal kicks a match", goalKicks, 0.7, null),
            new("goal kicks for each corner", corners > 0 ? goalKicks / corners : double.PositiveInfinity, 0, 2.5),
            new("saves a match", Mean(m => m.Saves.Sum()), 2, null),
            new("longest stall, s", matches.Max(m => m.LongestStall), 0, 12),
            new("matches broken or unfinished", matches.Count(m => m.Errors > 0 || !m.Finished), 0, 0),
        ];

        // Average throws on an empty batch, so Of needs at least one match.
        double Mean(Func<MatchResult, int> figure) => matches.Average(figure);

        double Percentage(Func<MatchResult, bool> holds) => Share(matches.Count(holds), matches.Count);

        static double Share(double part, double whole) => whole > 0 ? 100 * part / whole : 0;
    }
}
