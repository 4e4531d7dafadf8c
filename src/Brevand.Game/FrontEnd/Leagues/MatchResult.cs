namespace Brevand.FrontEnd.Leagues;

/// <summary>A result as it is stored.</summary>
public sealed record MatchResult(string homeTeam, string awayTeam, int homeGoals, int awayGoals, int matchday)
{
    /// <summary>Stands in for the matchday of a match that the user played.</summary>
    public const int PlayedByUser = -1;
}
