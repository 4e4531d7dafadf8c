/*
 * Rebuilds the league buttons whenever the panel is enabled, locks the leagues that a slot already
 * holds, and begins with nothing selected. A click reaches SelectLeague, which remembers the
 * league and fills the showcase; OnContinue then hands that league to the team panel. Select is
 * the one place that changes the remembered league, and it keeps the showcase and the continue
 * button in step with it.
 */
using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.FrontEnd.Leagues;

/// <summary>The list of leagues, with a showcase of the selected one.</summary>
public sealed class ChooseLeaguePanel : Component
{
    private readonly List<LeaugeButton> buttons = [];
    private League? selectedLeague;

    public required Transform leaguesParent { get; init; }

    public required ObjectTemplate leagueButtonTemplate { get; init; }

    /// <summary>Holds the showcase, which stays hidden until a league is selected.</summary>
    public required SceneObject showcase { get; init; }

    public required Label showcaseName { get; init; }

    public required Picture showcaseLogo { get; init; }

    public required Picture showcaseTrophy { get; init; }

    public required Label showcaseTeamsCount { get; init; }

    public required Label showcaseRounds { get; init; }

    public required Button continueButton { get; init; }

    public void Populate(IEnumerable<League> leagues)
    {
        leaguesParent.DestroyChildren();
        buttons.Clear();
        // Without a slot manager no league counts as used, so none is locked.
        var used = LeagueSlotManager.Instance?.GetUsedLeagueIds() ?? [];
        foreach (var league in leagues)
        {
            var button = leagueButtonTemplate.Instantiate<LeaugeButton>(leaguesParent);
            button.SetLeague(league, locked: used.Contains(league.leagueID));
            button.selectButton.Clicked += () => SelectLeague(league, button);
            buttons.Add(button);
        }

        // Drops a choice left from an earlier showing, whose button has just been destroyed.
        Select(null);
    }

    public void SelectLeague(League league, LeaugeButton button)
    {
        // The disabled button already blocks clicks on a locked league; this check also stops a
        // direct call, so that a league cannot end up in two slots.
        if (button.IsLocked())
            return;

        Select(league);
        showcaseName.Text = league.leagueName;
        showcaseLogo.Texture = league.leagueLogo;
        showcaseTrophy.Texture = league.leagueTrophy;
        showcaseTeamsCount.Text = $"Number of teams: {league.teams.Count}";
        showcaseRounds.Text = $"Number of rounds: {league.rounds}";
        buttons.ForEach(other => other.SetHighlight(other == button));
    }

    public void OnContinue()
    {
        if (selectedLeague is not null)
            MenueScreensController.instance.ChooseLeagueTeamPanel.Open(selectedLeague);
    }

    protected override void OnEnable() => Populate(LeagueDatabase.Instance?.leagues ?? []);

    private void Select(League? league)
    {
        selectedLeague = league;
        showcase.SetActive(league is not null);
        continueButton.IsInteractable = league is not null;
    }
}
