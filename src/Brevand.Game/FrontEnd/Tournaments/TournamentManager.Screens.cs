using Brevand.Database;
using Brevand.FrontEnd.Menu;
using Brevand.UI;

namespace Brevand.FrontEnd.Tournaments;

// The team choice, the preview and the start of a tie.
public sealed partial class TournamentManager
{
    /// <summary>Filled with the clubs in order; those left over are hidden.</summary>
    public required IReadOnlyList<TeamButton> chooseTeamButtons { get; init; }

    public required MatchPreview previewPanel { get; init; }

    /// <summary>The user's team on the win panel.</summary>
    public required TeamBadge Champion { get; init; }

    /// <summary>What celebrates the title on the win panel.</summary>
    public required SceneObject TournamentWin { get; init; }

    public void ShowTeamSelectPopup()
    {
        Menu.OpenNewScreen(MenueScreenType.ChooseTournamentTeam);
        foreach (var (index, button) in chooseTeamButtons.Index())
        {
            var team = allTeams.ElementAtOrDefault(index);
            button.SceneObject.SetActive(team is not null);
            if (team is null)
                continue;

            button.SetTeam(team);
            button.selectButton.Clicked = () => OnTeamSelected(team, button);
        }
    }

    /// <summary>Makes a new draw around the team, in place of any earlier one.</summary>
    public void OnTeamSelected(TeamEntry team, TeamButton clickedBtn)
    {
        foreach (var button in chooseTeamButtons)
            button.SetHighlight(button == clickedBtn);

        Tournament = Tournament.SetupFirstStage(team, allTeams);
        SaveProgress();
        ShowBracket();
    }

    public void PreviewMatch()
    {
        if (Tournament?.Opponent is not { } opponent)
        {
            Log.Warning("[PreviewMatch] No valid opponent found.");
            return;
        }

        Menu.OpenNewScreen(MenueScreenType.MatchPreviewScreen);
        previewPanel.stageText.Text = GetStageLabel();
        previewPanel.Show(Tournament.playerTeam, opponent);
        GameUtils.ShowInterstitial();
    }

    public void ClosePreview() => Menu.OpenLastScreen();

    public void OpenFootBallScreen() => Menu.OpenBallChooser(StartCurrentPlayerMatch);

    public void StartCurrentPlayerMatch()
    {
        if (Tournament?.Opponent is not { } opponent)
        {
            Log.Warning(Tournament?.playerBracketTeams switch
            {
                null or { Count: < 2 } => "No matches available in current stage.",
                var entrants when entrants.Contains(Tournament.playerTeam) => "Opponent is TBD - can't start match yet.",
                _ => "No player match found in current stage.",
            });
            return;
        }

        Play(Tournament.playerTeam, opponent).Forget();
        Log.Info($"Starting player match: {Tournament.playerTeam} vs {opponent} (Stage {Tournament.currentStage})");
    }

    public async Task Play(TeamEntry playerteam, TeamEntry opponentteam)
    {
        teamBrackitUI.SetActive(false);
        (GameUtils.Istournament, GameUtils.IsLeaguematch) = (true, false);
        try
        {
            await previewPanel.CreateMatch(playerteam, opponentteam);
        }
        catch
        {
            // Left set, the flag would read as a defeat the next time that the menu starts.
            GameUtils.Istournament = false;
            Quit();
            throw;
        }
    }

    /// <summary>Comes back from a tie that was set up but not played.</summary>
    public void Quit()
    {
        teamBrackitUI.SetActive(true);
        UILoader.Current?.MatchUILoader.Unload();
    }

    public void TournamentWIn() => TournamentWin.SetActive(true);
}
