using Brevand.Database;
using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Widgets;

namespace Brevand.FrontEnd.Leagues;

/// <summary>The two looks of a save slot.</summary>
public sealed record LeagueSlotUI(
    SceneObject emptyState, SceneObject filledState, Picture leagueLogo, Label leagueNameText, TeamBadge Team)
{
    public void SetEmpty() => ShowFilled(false);

    public void SetLeague(League league, TeamEntry team)
    {
        leagueLogo.Texture = league.leagueLogo;
        leagueNameText.Text = league.leagueName;
        Team.Show(team);
        ShowFilled(true);
    }

    private void ShowFilled(bool filled)
    {
        emptyState.SetActive(!filled);
        filledState.SetActive(filled);
    }
}
