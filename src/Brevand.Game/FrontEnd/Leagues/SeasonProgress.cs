namespace Brevand.FrontEnd.Leagues;

/// <summary>A season as it is stored. The members' names and order are the stored format.</summary>
public sealed record SeasonProgress
{
    public required string competitionID { get; init; }

    /// <summary>The next matchday to play, from 0; the number of matchdays once the season is over.</summary>
    public required int currentMatchday { get; set; }

    public required string userTeamName { get; init; }

    /// <summary>One row a team, in the league's own order.</summary>
    public required List<LeagueTableSaveEntry> table { get; init; }

    public List<MatchResult> results { get; init; } = [];
}
