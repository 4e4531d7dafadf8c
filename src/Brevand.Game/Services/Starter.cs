using Brevand.Services.Advertising;

namespace Brevand.Services;

/// <summary>Hands over from the boot scene to the first real one, and shows the advertisements of the first seconds.</summary>
public sealed class Starter : Component
{
    public const float LoadAfterSeconds = 1;

    private const float BannerAfterSeconds = 5;
    private const float AppOpenAfterSeconds = 10;

    public string sceneName { get; init; } = "SampleScene";

    public required IAdProvider Ads { get; init; }

    public void ShowBigBanner() => MaxAdManager.Instance?.ShowMRec();

    protected override void OnStart()
    {
        CallAfter(LoadAfterSeconds, LoadScene);
        CallAfter(BannerAfterSeconds, ShowMainMenuBanner);
        CallAfter(AppOpenAfterSeconds, ShowAppOpenAd);
        Log.Switch(on: false);
    }

    private static void ShowMainMenuBanner() => MaxAdManager.Instance?.ShowBanner();

    private void LoadScene() => LoadingSceneLoader.Required.LoadScene(sceneName);

    private void ShowAppOpenAd()
    {
        // A quick player is at a match by now, and is left to play it.
        var isStillInFirstScene = Scene.Name == sceneName && !Engine.Current.Scenes.IsSwitching
            && LoadingSceneLoader.Current is not { IsLoading: true };
        if (isStillInFirstScene && Ads.IsReady(AdFormat.AppOpen, AdsIDS.AppOpenUnitId))
            Ads.Show(AdFormat.AppOpen, AdsIDS.AppOpenUnitId);
    }
}
