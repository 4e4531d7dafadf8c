using Brevand.Data;
using Brevand.FrontEnd;
using Brevand.FrontEnd.Menu;
using Brevand.Input;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Kits;
using Brevand.UI.Events;
using Brevand.UI.Panels;

namespace Brevand.UI.QuickMatch;

/// <summary>The quick-match menu, from which a friendly starts.</summary>
public sealed class MainMenuPanel : EventPanel<MainMenuEvent>
{
    public required TeamSelectionTeam homeTeam { get; init; }

    public required TeamSelectionTeam awayTeam { get; init; }

    public void OpenFootBallScreen() => MenueScreensController.instance.OpenBallChooser(() => Play().Forget());

    public async Task Play()
    {
        // Whatever was played before, a friendly must never count for a season or a cup.
        GameUtils.IsLeaguematch = GameUtils.Istournament = false;
        var request =
            new MatchCreateRequest(homeTeam.SelectedTeam!, awayTeam.SelectedTeam!, homeTeam.SelectedKit, awayTeam.SelectedKit);
        await MatchEngineLoader.CreateMatch(request);

        MenueScreensController.instance.HideBallChooser();
        if (GameUtils.IscanShowInter)
            GameUtils.ShowInterstitial();
    }

    protected override void OnEventCalled(MainMenuEvent? eventObject)
    {
        AppearIf(eventObject is not null);
        if (eventObject is not null)
            GameInput.SwitchToUI();
    }

    protected override void OnStart()
    {
        homeTeam.TeamChanged += DressSides;
        awayTeam.TeamChanged += DressSides;
        DressSides();
    }

    /// <summary>A new pairing starts in the kits that tell the sides apart; the player may still switch them.</summary>
    private void DressSides()
    {
        if (homeTeam.SelectedTeam is not { } home || awayTeam.SelectedTeam is not { } away)
            return;

        var (homeChanges, awayChanges) = KitChoice.For(home, away);
        if (homeTeam.SelectedKit == homeChanges)
            homeTeam.SwitchKit();
        if (awayTeam.SelectedKit == awayChanges)
            awayTeam.SwitchKit();
    }
}
