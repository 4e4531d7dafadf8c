using Brevand.Database;
using Brevand.Runtime.Storage;

namespace Brevand.FrontEnd.Tournaments;

/// <summary>
/// Runs the tournament from the menu: opens it, applies each match's result, and ends it at a defeat or the title.
/// </summary>
public sealed partial class TournamentManager : SoleComponent<TournamentManager>
{
    /// <summary>The computer's finalist if there are too few clubs for its bracket.</summary>
    public TeamEntry? dummyFinalist { get; init; }

    /// <summary>The tournament as last opened or played; none before a team is picked.</summary>
    public Tournament? Tournament { get; private set; }

    private static TeamEntry[] allTeams => DatabaseService.LoadTeams();

    private static MenueScreensController Menu => MenueScreensController.instance;

    /// <summary>Opens the bracket of the stored tournament, or without one the choice of a team.</summary>
    public void StartTornament()
    {
        if (LoadProgress() is { } tournament)
            ShowBracket(tournament);
        else
            ShowTeamSelectPopup();
    }

    public void OnMatchResultFromEngine(bool playerWon)
    {
        GameUtils.IstournamentMatchwin = false;
        if (!playerWon || LoadProgress() is not { } tournament)
        {
            ResetTournament();
            return;
        }

        tournament.AdvanceOneStage(dummyFinalist);
        if (tournament.IsWon)
            CrownChampion(tournament);
        else
            TournamentStore.SaveProgress(tournament);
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
        // A cup tie that was left before the whistle has recorded no win, and so is lost.
        if (!GameUtils.Istournament)
            return;

        GameUtils.Istournament = false;
        OnMatchResultFromEngine(GameUtils.IstournamentMatchwin);
    }

    private Tournament? LoadProgress()
    {
        Tournament = TournamentStore.LoadProgress(allTeams);
        if (TournamentStore.HasTournament && Tournament?.Opponent is null)
        {
            // With no match to play it could be neither won nor lost, and would block the mode for good.
            SettingsStore.Current.Tell("The saved tournament has no match left that can be played, so a new one begins.");
            ResetTournamentAndClose();
        }

        return Tournament;
    }

    private void CrownChampion(Tournament tournament)
    {
        Log.Info($"[Tournament] Champion: {tournament.playerTeam.TeamName}");

        // Cleared now, so that a restart cannot offer the final again. The finished bracket stays behind the panel.
        TournamentStore.Clear();
        GameUtils.openSpecialScreenRequest = false;
        ShowBracket(tournament);
        Champion.Show(tournament.playerTeam);
        Menu.ShowWinPanel();
    }
}
