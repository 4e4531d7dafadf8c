using Brevand.Data;
using Brevand.Events;
using Brevand.FrontEnd;
using Brevand.Graphics.Cameras;
using Brevand.Graphics.TimeOfDay;
using Brevand.Input;
using Brevand.Loaders;
using Brevand.MatchEngine.Graphics;
using Brevand.Runtime.Rendering;
using Brevand.UI;
using Brevand.UI.Events;
using Brevand.UI.GamepadInput;
using Brevand.Utilities;

namespace Brevand.MatchEngine;

/// <summary>The door through which the menus start and end a match. It outlives every scene.</summary>
public sealed class MatchEngineLoader : SceneObjectSingleton<MatchEngineLoader>
{
    /// <summary>Holds the match template and its one instance.</summary>
    public required SingleAddressableLoader loader { get; init; }

    /// <summary>True from the start button to the end of the pre-match cinematic.</summary>
    public bool isLoading { get; private set; }

    public bool isLoaded { get; private set; }

    private static GraphicLoaders Graphics => GraphicLoaders.Current;

    /// <summary>Brings up the upcoming-match screen, whose start button calls <see cref="StartMatchEngine"/>.</summary>
    public static async Task CreateMatch(MatchCreateRequest matchData)
    {
        EventManager.Trigger(new CloseAllPanelsEvent());
        SnapManager.Clear();
        await UILoader.Required.MatchUILoader.Load();
        UILoader.Required.GeneralUILoader.Unload();
        EventManager.Trigger(new UpcomingMatchEvent(matchData));
    }

    /// <summary>
    /// Loads the stadium and plays the pre-match cinematic. A kit flag is true when that side wears its away kit.
    /// If that fails, the user is taken back to the menu and told, and the task fails too.
    /// </summary>
    public async Task StartMatchEngine(UpcomingMatchEvent matchEvent, bool homeKit, bool awayKit)
    {
        if (isLoading)
            return;

        if (isLoaded)
            await UnloadMatch();

        var details = new MatchManager.MatchDetails(matchEvent, homeKit, awayKit);
        EventManager.Trigger(new MatchKitsEvent(details.HomeKit, details.AwayKit));
        isLoading = true;
        try
        {
            await Load(details);
        }
        catch (Exception)
        {
            // A cup tie that never began is no defeat.
            GameUtils.Istournament = false;
            await ReturnToMenu();
            await UILoader.Required.GeneralUILoader.Load();
            EventManager.Trigger(new ErrorEvent("The match could not be loaded."));
            throw;
        }

        (isLoading, isLoaded) = (false, true);
        Log.Info("Done...");
        EventManager.Trigger<BigLoadingEvent>(null);
    }

    /// <summary>Tears the match down and starts loading the menu, without waiting for it.</summary>
    public Task UnloadMatch()
    {
        if (MatchManager.Current is not null)
            TearDown();
        else
            Log.Warning("Match is not loaded to unload.");

        return Task.CompletedTask;
    }

    private async Task Load(MatchManager.MatchDetails details)
    {
        EventManager.Trigger(new CloseAllPanelsEvent());
        EventManager.Trigger(new BigLoadingEvent());
        await Graphics.stadiumLoader.LoadStadium(StadiumType.SmallStadium);
        await loader.Load();
        if (TimeOfDaySystem.Current is { } timeOfDay)
            await timeOfDay.LoadTemplate(details.matchEvent.details.dayTime);

        MainCamera.Required.Camera.CullingMask = Graphics.renderLayer;
        MainCamera.Required.Camera.ClearMode = ClearMode.Sky;
        Log.Info("Creating core match...");
        EventManager.Trigger<BigLoadingEvent>(null);
        await MatchManager.CreateMatch(details);

        Log.Info("Loading ball...");
        await Graphics.ballLoader.LoadRandomBall();
    }

    private async Task ReturnToMenu()
    {
        TearDown();
        EventManager.Trigger<BigLoadingEvent>(null);
        await Delay(Wait.Until(() => !Engine.Current.Scenes.IsSwitching));
        await Delay(Wait.NextFrame);
    }

    private void TearDown()
    {
        (isLoading, isLoaded) = (false, false);
        MainCamera.Required.Camera.ClearMode = ClearMode.SolidColor;
        EventManager.Trigger(new CloseAllPanelsEvent());
        Graphics.ballLoader.UnloadBall();
        Graphics.stadiumLoader.Unload();
        SnapManager.Clear();
        UILoader.Required.MatchUILoader.Unload();
        MatchManager.Current?.ClearMatch();
        loader.Unload();
        GameInput.SwitchToUI();
    }
}
