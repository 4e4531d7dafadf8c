using Brevand.Database;
using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Widgets;

namespace Brevand.FrontEnd.Leagues;

/// <summary>The two looks of a save slot.</summary>
public sealed class LeagueSlotUI(
    SceneObject emptyState, SceneObject filledState, Picture leagueLogo, Label leagueNameText, TeamBadge badge)
{
    /// <summary>The slots that this is one of.</summary>
    public LeagueSlotManager? parent { get; private set; }

    /// <summary>The league that is shown; null while the slot is empty.</summary>
    public string? leagueID { get; private set; }

    public bool hasLeague => leagueID is not null;

    public void Init(LeagueSlotManager parentPanel) => parent = parentPanel;

    public void SetEmpty() => Show(leagueId: null);

    public void SetLeague(League league, TeamEntry team)
    {
        leagueLogo.Texture = league.leagueLogo;
        leagueNameText.Text = league.leagueName;
        badge.Show(team);
        Show(league.leagueID);
    }

    private void Show(string? leagueId)
    {
        leagueID = leagueId;
        emptyState.SetActive(!hasLeague);
        filledState.SetActive(hasLeague);
    }
}
