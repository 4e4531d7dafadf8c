using Brevand.Data;
using Brevand.Database;
using Brevand.MatchEngine;
using Brevand.Runtime.Widgets;

namespace Brevand.FrontEnd.Menu;

/// <summary>The screen before a league or cup match: the two teams and their kits. The user's team is always at home.</summary>
public sealed class MatchPreview : Component
{
    public required Label stageText { get; init; }

    public required TeamBadge Player { get; init; }

    public required TeamBadge Opponent { get; init; }

    public required PlayerTeamKitSelection PlayerteamKitSelection { get; init; }

    public required PlayerTeamKitSelection OpponentteamKitSelection { get; init; }

    public void Show(TeamEntry playerTeam, TeamEntry opponent)
    {
        Player.Show(playerTeam);
        Opponent.Show(opponent);
        PlayerTeamKitSelection.ShowPairing(PlayerteamKitSelection, playerTeam, OpponentteamKitSelection, opponent);
    }

    /// <summary>Creates the match in the kits chosen here, and hands the screen over to it.</summary>
    public async Task CreateMatch(TeamEntry playerTeam, TeamEntry opponent)
    {
        await MatchEngineLoader.CreateMatch(
            new MatchCreateRequest(
                playerTeam, opponent, PlayerteamKitSelection.GetSelectedKit(), OpponentteamKitSelection.GetSelectedKit()));
        SceneObject.SetActive(false);
        MenueScreensController.instance.HideBallChooser();
    }
}
