using Brevand.Services.Analytics;

namespace Brevand.Services.Advertising;

/// <summary>
/// The game's one way to advertisements: it keeps them loaded, shows them, hands out rewards and
/// reports revenue.
/// </summary>
public sealed partial class MaxAdManager : Component
{
    private static MaxAdManager? instance;

    static MaxAdManager() => FreshStart.Register(() => OnRewardedAdCompletedEvent = null);

    /// <summary>Raised for the next reward, and then emptied.</summary>
    public static event Action? OnRewardedAdCompletedEvent;

    public static MaxAdManager? Instance => instance.IfAlive();

    public required IAdProvider Provider { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IAttribution Attribution { get; init; }

    /// <summary>Tells the player that the rewarded advertisement he asked for cannot be shown, so he earns nothing.</summary>
    public Action? TellNoRewardedAd { get; init; }

    public void ShowInterstitial()
    {
        var isReady = Provider.IsReady(AdFormat.Interstitial, AdsIDS.InterstitialAdUnitId);
        Log.Info(isReady ? "interstitialStatusText Showing..." : "interstitial Ad not ready");
        if (isReady)
            Provider.Show(AdFormat.Interstitial, AdsIDS.InterstitialAdUnitId);
    }

    /// <summary>Shows a rewarded advertisement for whoever listens to <see cref="OnRewardedAdCompletedEvent"/>.</summary>
    public void ShowRewardedAd() => ShowRewardedAd(OnRewardedAdCompletedEvent);

    /// <summary>Shows a rewarded advertisement for this caller alone. If none is ready, the caller never hears of it.</summary>
    public void ShowRewardedAd(Action? onComplete)
    {
        var isReady = Provider.IsReady(AdFormat.Rewarded, AdsIDS.RewardedAdUnitId);
        Log.Info(isReady ? "Rewarded Showing" : "Rewarded Ad not ready");
        if (!isReady)
        {
            TellNoRewardedAd?.Invoke();
            return;
        }

        OnRewardedAdCompletedEvent = onComplete;
        Provider.Show(AdFormat.Rewarded, AdsIDS.RewardedAdUnitId);
    }

    public void ShowBanner() => SetShown(AdFormat.Banner, AdsIDS.BannerAdUnitId, true);

    public void HideBanner() => SetShown(AdFormat.Banner, AdsIDS.BannerAdUnitId, false);

    public void ShowMRec()
    {
        Log.Info("ShowMRec");
        SetShown(AdFormat.MediumRectangle, AdsIDS.MRecAdUnitId, true);
    }

    public void HideMRec() => SetShown(AdFormat.MediumRectangle, AdsIDS.MRecAdUnitId, false);

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        SceneObject.MakePersistent();
        Provider.Initialize(AdsIDS.MaxSdkKey, SetUpFormats);
    }

    /// <summary>An empty unit id switches its format off.</summary>
    private static bool IsOn(string unitId) => unitId.Length > 0;

    private static void OnRewardedAdReceivedRewardEvent()
    {
        Log.Info("Rewarded ad received reward");
        var handler = OnRewardedAdCompletedEvent;
        OnRewardedAdCompletedEvent = null;
        handler?.Invoke();
    }

    private void SetShown(AdFormat format, string unitId, bool shown)
    {
        if (!IsOn(unitId))
            return;

        if (shown)
            Provider.Show(format, unitId);
        else
            Provider.Hide(format, unitId);
    }
}
