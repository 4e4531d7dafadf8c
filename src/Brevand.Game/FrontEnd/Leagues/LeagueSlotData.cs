using System.Text.Json.Nodes;

namespace Brevand.FrontEnd.Leagues;

/// <summary>
/// A save slot as it is stored. Only the league's id and the team's name carry anything: the league's name and both
/// pictures are written empty, and come from the league itself when the slot is shown.
/// </summary>
public sealed class LeagueSlotData
{
    public required string leagueId { get; init; }

    public string leagueName => "";

    public JsonObject leagueLogo => [];

    public required string teamName { get; init; }

    public JsonObject teamLogo => [];
}
