/*
 * A MatchPauseEvent gives input to the interface and shows the menu, and a null one hides it.
 * Hiding runs OnDisappearing, which returns input to the match and lifts a pause; Pause itself is
 * a separate call. The selectors hand their choices to ChooseQuality and ChooseCamera, which apply
 * and store them, and OnWake sends the stored values along the same path. LeaveMatch covers the
 * screen, unloads the match and closes the panels.
 */
using Brevand.Events;
using Brevand.Input;
using Brevand.Loaders;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Cameras;
using Brevand.MatchEngine.Events;
using Brevand.Runtime.Rendering;
using Brevand.Runtime.Storage;
using Brevand.Runtime.Widgets;
using Brevand.UI.Controls;
using Brevand.UI.Events;

namespace Brevand.UI.Panels;

/// <summary>The pause menu: graphics quality, camera, resume and leave. It applies the stored choices when it wakes.</summary>
public sealed class MatchPausePanel : EventPanel<MatchPauseEvent>
{
    public const string SETTING_QUALITY = nameof(SETTING_QUALITY);
    public const string SETTING_CAMERA = nameof(SETTING_CAMERA);
    public const int DEFAULT_QUALIY = 1;
    public const int DEFAULT_CAMERA = 1;

    private const string ShaderLayerCount = "_SHADER_LAYER_COUNT";
    private const int ShaderLayersPerLevel = 4;
    private const int FewestShaderLayers = 2;
    private const int LeaveMilliseconds = 1000;

    private static readonly string[] cameraTypes = ["Broadcast", "Stadium", "Tele", "StadiumHigh"];

    private bool isLeaving;

    public required Selector qualitySelector { get; init; }
    public required Selector matchCameraSelector { get; init; }
    public required Label qualityText { get; init; }
    public required Label cameraText { get; init; }

    public void Resume() => Disappear();

    public void Pause()
    {
        // MatchPause.Pause is also what OnDisappearing calls to end a pause, so without this test
        // a second call would let play go on.
        if (!MatchPause.IsPaused)
            MatchPause.Pause();
    }

    public async Task LeaveMatch()
    {
        // The method waits several times, and a second press during a wait would start another
        // unload.
        if (isLeaving)
            return;

        isLeaving = true;
        canvasGroup?.Interactable = false;
        EventManager.Trigger(new LoadingEvent());
        // Counted in real time, so the wait ends even while game time stands still.
        await Delay(Wait.RealMilliseconds(LeaveMilliseconds));

        // Unloading the match loads the menu by itself.
        var loader = MatchEngineLoader.Current;
        if (loader is not null)
            await loader.UnloadMatch();
        EventManager.Trigger(new CloseAllPanelsEvent());
        // The loader was read before the unload, so this asks whether there was a match to begin
        // with. The menu is loaded here only when no unload has done it.
        if (loader is null)
            await SceneLoader.LoadDefaultScene();
        Clock.TimeScale = MatchManager.PlayTimeScale;
    }

    protected override void OnWake()
    {
        // The limits and handlers must be in place before SetSelected, because the stored index
        // takes effect only through the handlers.
        qualitySelector.Max = QualityLevel.All.Count;
        matchCameraSelector.Max = cameraTypes.Length;
        qualitySelector.OnSelectionUpdate += ChooseQuality;
        matchCameraSelector.OnSelectionUpdate += index => ChooseCamera(index).Forget();
        qualitySelector.SetSelected(SettingsStore.Current.GetInt(SETTING_QUALITY, DEFAULT_QUALIY));
        matchCameraSelector.SetSelected(SettingsStore.Current.GetInt(SETTING_CAMERA, DEFAULT_CAMERA));
    }

    protected override void OnEventCalled(MatchPauseEvent? eventObject)
    {
        if (eventObject is not null)
            GameInput.SwitchToUI();
        AppearIf(eventObject is not null);
    }

    protected override void OnDisappearing()
    {
        base.OnDisappearing();
        GameInput.SwitchToMatchEngine();
        // The test matters because the menu can be up without a pause, and calling Pause then
        // would start one.
        if (MatchPause.IsPaused)
            MatchPause.Pause();
    }

    private void ChooseQuality(int level)
    {
        RenderSettings.Current.Quality = level;
        // The layer count grows in a straight line with the level: level 0 gives 0 * 4 + 2 = 2
        // layers, and level 1 gives 6.
        RenderSettings.Current.Globals.SetFloat(ShaderLayerCount, level * ShaderLayersPerLevel + FewestShaderLayers);
        qualityText.Text = QualityLevel.All[level].Name;
        SettingsStore.Current.SetInt(SETTING_QUALITY, level);
    }

    private async Task ChooseCamera(int index)
    {
        // While a corner or a celebration has a camera of its own, the choice is the one that it returns to.
        if (MatchManager.Current is { CurrentCameraType: not null } match)
            match.CurrentCameraType = cameraTypes[index];
        else
            await CameraSystem.Required.SwitchCamera(cameraTypes[index]);

        // Label and setting follow the switch, so if SwitchCamera throws, both keep the earlier
        // choice.
        cameraText.Text = cameraTypes[index];
        SettingsStore.Current.SetInt(SETTING_CAMERA, index);
    }
}
