using Brevand.Database;
using Brevand.Runtime.Rendering;

namespace Brevand.FrontEnd.Tournaments;

// The team choice, the bracket, the preview and the start of a tie.
public sealed partial class TournamentManager
{
    /// <summary>Filled with the clubs in order; those left over are hidden.</summary>
    public required IReadOnlyList<TeamButton> chooseTeamButtons { get; init; }

    /// <summary>The bracket's rows for each stage: four, two, one, and the grand final.</summary>
    public required IReadOnlyList<MatchUI[]> StageRows { get; init; }

    /// <summary>One a stage, lit once that stage is reached.</summary>
    public required IReadOnlyList<SceneObject> stageMarkerImages { get; init; }

    public required Texture questionMarkTexture { get; init; }

    public required MatchPreview previewPanel { get; init; }

    /// <summary>The user's team on the win panel.</summary>
    public required TeamBadge Champion { get; init; }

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
        TournamentStore.SaveProgress(Tournament);
        ShowBracket(Tournament);
    }

    public void PreviewMatch()
    {
        if (Tournament?.Opponent is not { } opponent)
        {
            Log.Warning("[PreviewMatch] No valid opponent found.");
            return;
        }

        Menu.OpenNewScreen(MenueScreenType.MatchPreviewScreen);
        previewPanel.stageText.Text = Tournament.GetStageLabel();
        previewPanel.Show(Tournament.playerTeam, opponent);
        GameUtils.ShowInterstitial();
    }

    public void ClosePreview() => Menu.OpenLastScreen();

    public void OpenFootBallScreen() => Menu.OpenBallChooser(StartCurrentPlayerMatch);

    public void StartCurrentPlayerMatch()
    {
        if (Tournament?.Opponent is not { } opponent)
        {
            Log.Warning("Opponent is TBD - can't start match yet.");
            return;
        }

        Play(Tournament.playerTeam, opponent).Forget();
        Log.Info($"Starting player match: {Tournament.playerTeam} vs {opponent} (Stage {Tournament.currentStage})");
    }

    public async Task Play(TeamEntry playerteam, TeamEntry opponentteam)
    {
        (GameUtils.Istournament, GameUtils.IsLeaguematch) = (true, false);
        try
        {
            await previewPanel.CreateMatch(playerteam, opponentteam);
        }
        catch
        {
            // Left set, the flag would read as a defeat the next time that the menu starts.
            GameUtils.Istournament = false;
            throw;
        }
    }

    private void ShowBracket(Tournament tournament)
    {
        UpdateAllUI(tournament);
        Menu.OpenNewScreen(MenueScreenType.TournamentScreen);
    }

    private void UpdateAllUI(Tournament tournament)
    {
        foreach (var (stage, marker) in stageMarkerImages.Index())
            marker.SetActive(stage <= tournament.currentStage);
        foreach (var (stage, rows) in StageRows.Index())
            UpdateStageUIFromEntrants(tournament, stage, rows);
    }

    private void UpdateStageUIFromEntrants(Tournament tournament, int stage, MatchUI[] rows)
    {
        var entrants = tournament.Entrants[stage];
        foreach (var (match, row) in rows.Index())
        {
            var loser = tournament.Results.GetValueOrDefault((stage, match)).Loser;
            if (2 * match + 1 < entrants.Count)
                row.SetMatchUI(entrants[2 * match], entrants[2 * match + 1], tournament.playerTeam, loser);
            else
                row.SetPlaceholderForMatch(questionMarkTexture);
        }
    }
}
