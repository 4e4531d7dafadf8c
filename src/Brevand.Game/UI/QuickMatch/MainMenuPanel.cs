using Brevand.Data;
using Brevand.FrontEnd;
using Brevand.FrontEnd.Menu;
using Brevand.Input;
using Brevand.MatchEngine;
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
        homeTeam.TeamChanged += DressVisitors;
        awayTeam.TeamChanged += DressVisitors;
        DressVisitors();
    }

    /// <summary>The visitors start in whichever kit stands out against the hosts; the player may still switch it.</summary>
    private void DressVisitors()
    {
        if (homeTeam.Kit is { } hosts && awayTeam.SelectedTeam?.ChangesKitAgainst(hosts) == awayTeam.SelectedKit)
            awayTeam.SwitchKit();
    }
}
