using Brevand.Database;
using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Storage;

namespace Brevand.FrontEnd.Tournaments;

/// <summary>
/// Runs the tournament from the menu: opens it, applies each match's result, and ends it at a defeat or the title.
/// </summary>
public sealed partial class TournamentManager : SoleComponent<TournamentManager>
{
    private TeamEntry[] allTeams = [];

    public static TournamentManager? instance => Instance;

    /// <summary>The computer's finalist if there are too few clubs for its bracket.</summary>
    public TeamEntry? dummyFinalist { get; init; }

    /// <summary>The tournament as last opened or played; none before a team is picked.</summary>
    public Tournament? Tournament { get; private set; }

    private static MenueScreensController Menu => MenueScreensController.instance;

    public static float CalculateOverallFill(TeamEntry? team) => TeamBadge.CalculateOverallFill(team);

    public string GetStageLabel() => Tournament?.GetStageLabel() ?? Tournament.PlainLabel;

    public void LoadTeamsFromDatabase() => allTeams = DatabaseService.LoadTeams();

    /// <summary>Opens the bracket of the stored tournament, or without one the choice of a team.</summary>
    public void StartTornament()
    {
        LoadProgress();
        if (Tournament is null)
            ShowTeamSelectPopup();
        else
            ShowBracket();
    }

    public void OnMatchResultFromEngine(bool playerWon)
    {
        OnMatchEnd(playerWon);
        GameUtils.IstournamentMatchwin = false;
    }

    /// <summary>A win takes the user a stage on; a defeat ends the tournament.</summary>
    public void OnMatchEnd(bool playerWon)
    {
        if (playerWon && Tournament is not null)
            AdvanceOneStage();
        else
            ResetTournament();
    }

    /// <summary>Plays out the stage whose match the user has just won.</summary>
    public void AdvanceOneStage()
    {
        if (Tournament is not { IsWon: false } tournament)
        {
            Log.Warning("[Tournament] No stage to simulate. Possibly already finished.");
            return;
        }

        tournament.AdvanceOneStage(dummyFinalist);
        if (tournament.IsWon)
            CrownChampion(tournament);
        else
            UpdateAndSaveForNextStage();
    }

    public void UpdateAndSaveForNextStage()
    {
        UpdateAllUI();
        SaveProgress();
    }

    public void SaveProgress()
    {
        if (Tournament is not null)
            TournamentStore.SaveProgress(Tournament);
    }

    public void LoadProgress()
    {
        Tournament = TournamentStore.LoadProgress(allTeams);
        if (!TournamentStore.HasTournament || Tournament?.Opponent is not null)
            return;

        // With no match to play it could be neither won nor lost, and would block the mode for good.
        SettingsStore.Current.Tell("The saved tournament has no match left that can be played, so a new one begins.");
        ResetTournamentAndClose();
    }

    public void ResetTournament()
    {
        ResetTournamentAndClose();
        ShowTeamSelectPopup();
    }

    public void ResetTournamentAndClose()
    {
        Log.Info("Resetting tournament to start.");
        TournamentStore.Clear();
        Tournament = null;
    }

    protected override void OnStart()
    {
        LoadTeamsFromDatabase();
        BuildActiveStages();
        if (!GameUtils.Istournament)
            return;

        // A cup tie that was left before the whistle has recorded no win, and so is lost.
        GameUtils.Istournament = false;
        LoadProgress();
        OnMatchResultFromEngine(GameUtils.IstournamentMatchwin);
    }

    private void CrownChampion(Tournament tournament)
    {
        Log.Info($"[Tournament] Champion: {tournament.playerTeam.TeamName}");

        // Cleared now, so that a restart cannot offer the final again. The finished bracket stays behind the panel.
        TournamentStore.Clear();
        GameUtils.openSpecialScreenRequest = false;
        ShowBracket();
        Champion.Show(tournament.playerTeam);
        TournamentWIn();
        Menu.ShowWinPanel();
    }
}
