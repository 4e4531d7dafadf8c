/*
 * Fills a club's card from its entry and passes the players on to the squad list. SetTeam writes
 * the whole card except the kit, which UpcomingMatchPanel sets through KitSolver; SetSquad alone
 * is enough after a change of formation.
 */
using Brevand.Data;
using Brevand.Database;
using Brevand.Runtime.Widgets;
using Brevand.UI.Controls;
using Brevand.UI.Graphics;
using Brevand.UI.KitRenderer;

namespace Brevand.UI.Upcoming;

/// <summary>A club's card: name, crest, strength, kit and, where there is room, the squad.</summary>
public sealed class TeamVisual : Component
{
    public required KitSolver KitSolver { get; init; }
    public required Picture logoImage { get; init; }
    public required Label nameText { get; init; }
    public required ImageFiller overallFiller { get; init; }
    public required Label overallText { get; init; }
    public TeamSquadPresentation? squadPresentation { get; init; }

    public Task SetTeam(TeamEntry teamEntry, Formations formation, PlayerEntry[] players)
    {
        nameText.Text = teamEntry.TeamName;
        // Back to zero first, so the fill does not start from the previous club's strength.
        overallFiller.SetFloat(0);
        overallFiller.FillTo(TeamLooks.StrengthFill(teamEntry.Overall));
        overallText.Text = $"{teamEntry.Overall}";
        logoImage.ShowCrest(teamEntry.TeamLogo);
        return SetSquad(teamEntry, formation, players);
    }

    /// <summary>
    /// Without a squad list no members are built, and the task is already complete.
    /// </summary>
    public Task SetSquad(TeamEntry team, Formations formation, PlayerEntry[] players) =>
        squadPresentation?.SetSquadMembers(TeamSquadPresentation.PlayersToSquadMembers(players, formation, team))
        ?? Task.CompletedTask;
}
