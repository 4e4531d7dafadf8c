using Brevand.Database;
using Brevand.Runtime.Rendering;

namespace Brevand.FrontEnd.Leagues;

/// <summary>A competition in which every club meets every other, <see cref="rounds"/> times over.</summary>
public sealed class League
{
    /// <summary>Names the league in stored seasons and slots.</summary>
    public required string leagueID { get; init; }

    public required string leagueName { get; init; }

    public Texture? leagueLogo { get; init; }

    public Texture? leagueTrophy { get; init; }

    /// <summary>Their order fixes the fixtures and the table before the first match.</summary>
    public required IReadOnlyList<TeamEntry> teams { get; init; }

    public int rounds { get; init; } = 2;
}
