namespace Brevand.FrontEnd.Leagues;

/// <summary>A result as it is stored.</summary>
public sealed record MatchResult(string homeTeam, string awayTeam, int homeGoals, int awayGoals, int matchday)
{
    /// <summary>Stands in for the matchday of a match that the user played.</summary>
    public const int PlayedByUser = -1;

    /// <summary>More than any side can score in a match: a stored figure above it is damage.</summary>
    public const int MostGoals = 999;

    public static bool IsScore(int homeGoals, int awayGoals) =>
        homeGoals is >= 0 and <= MostGoals && awayGoals is >= 0 and <= MostGoals;
}
