/*
 * Lists the clubs of the league that ChooseLeaguePanel passes to Open, and tracks which one is
 * selected. SelectTeam serves both a click and, with null, the clearing of the choice. OnContinue
 * hides the panel, passes the choice to AddLeaguePanel to fill the slot, and only then asks the
 * season manager to start the league.
 */
using Brevand.Database;
using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.FrontEnd.Leagues;

/// <summary>
/// The list of a league's clubs, with a showcase of the selected one. Going on fills the slot and starts the season.
/// </summary>
public sealed class ChooseLeagueTeamPanel : SoleComponent<ChooseLeagueTeamPanel>
{
    private readonly List<TeamButton> buttons = [];
    private League? currentLeague;
    private TeamEntry? selectedTeam;

    public required Transform teamsParent { get; init; }

    public required ObjectTemplate teamButtonTemplate { get; init; }

    public required Label showcaseLeagueName { get; init; }

    public required Picture showcaseleagueLogo { get; init; }

    /// <summary>Holds the team's showcase, which stays hidden until one is selected.</summary>
    public required SceneObject showcase { get; init; }

    public required TeamBadge showcaseTeam { get; init; }

    public required FormationLayoutUI showcaseFormation { get; init; }

    public required Button continueButton { get; init; }

    public void Open(League league)
    {
        currentLeague = league;
        showcaseLeagueName.Text = league.leagueName;
        showcaseleagueLogo.Texture = league.leagueLogo;
        teamsParent.DestroyChildren();
        buttons.Clear();
        foreach (var team in league.teams)
        {
            var button = teamButtonTemplate.Instantiate<TeamButton>(teamsParent);
            button.SetTeam(team);
            button.selectButton.Clicked += () => SelectTeam(team);
            buttons.Add(button);
        }

        // Clears the choice made for an earlier league, so that OnContinue cannot pair its team
        // with this one. The panel is turned on only after this, with its list complete.
        SelectTeam(null);
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// Null hides the showcase and disables the continue button, yet still goes on to the badge and
    /// the formation, which therefore have to accept it.
    /// </summary>
    public void SelectTeam(TeamEntry? team)
    {
        selectedTeam = team;
        continueButton.IsInteractable = team is not null;
        showcase.SetActive(team is not null);
        showcaseTeam.Show(team);
        showcaseFormation.DisplayTeam(team);
        buttons.ForEach(button => button.SetHighlight(button.teamData == team));
    }

    /// <summary>
    /// Does nothing if the badge has no strength bar; the fill is then not even calculated.
    /// </summary>
    public void SetStrength(TeamEntry? team) => showcaseTeam.Strength?.FillAmount = TeamBadge.CalculateOverallFill(team);

    public void OnContinue()
    {
        if (currentLeague is null || selectedTeam is null)
            return;

        SceneObject.SetActive(false);
        // Has to come before StartLeague: it sets aside a stored season that belongs to another
        // team, which would otherwise still be there when the league starts.
        MenueScreensController.instance.AddLeaguePanel.OnLeagueAndTeamSelected(
            new LeagueSlotData { leagueId = currentLeague.leagueID, teamName = selectedTeam.TeamName });
        SeasonManager.Instance?.StartLeague(currentLeague.leagueID, selectedTeam.TeamName);
    }
}
