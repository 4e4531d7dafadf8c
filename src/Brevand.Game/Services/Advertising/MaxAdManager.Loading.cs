/*
 * Sets up each format once the provider reports that it is initialised, and keeps the interstitial
 * and rewarded formats supplied. Handlers go onto the provider's callbacks first and the first
 * load comes last, since a provider may answer within the call. For those two formats, a closed or
 * undisplayable advertisement triggers the next load at once, while a failed load is tried again
 * after a growing wait. Banner and rectangle are created once and only followed for logging and
 * revenue.
 */
namespace Brevand.Services.Advertising;

public sealed partial class MaxAdManager
{
    /// <summary>The wait after a failed load doubles this many times, from 2 s to 64 s.</summary>
    private const int MostDoublings = 6;

    /// <summary>
    /// Failed loads in a row, set back to 0 by a successful one. Each format has its own count, so
    /// trouble with one does not lengthen the wait of the other.
    /// </summary>
    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;

    private void SetUpFormats()
    {
        Log.Info("Advertising is initialised");
        if (IsOn(AdsIDS.InterstitialAdUnitId))
            SetUpInterstitial(Provider.CallbacksOf(AdFormat.Interstitial));
        if (IsOn(AdsIDS.RewardedAdUnitId))
            SetUpRewarded(Provider.CallbacksOf(AdFormat.Rewarded));
        if (IsOn(AdsIDS.BannerAdUnitId))
            SetUpInCorner(AdFormat.Banner, AdsIDS.BannerAdUnitId, AdCorner.TopRight, "Banner ad", BannerTypeCode);
        if (IsOn(AdsIDS.MRecAdUnitId))
        {
            SetUpInCorner(AdFormat.MediumRectangle, AdsIDS.MRecAdUnitId, AdCorner.BottomLeft, "MRec ad", RectangleTypeCode);
            Log.Info("InitializeMRecAds");
        }

        if (IsOn(AdsIDS.AppOpenUnitId))
            Provider.Load(AdFormat.AppOpen, AdsIDS.AppOpenUnitId);
    }

    private void SetUpInterstitial(AdCallbacks on)
    {
        on.Loaded += () => interstitialRetryAttempt = 0;
        // Counted up before the call, so the first failure passes 1 and waits 2 s.
        on.LoadFailed += _ => RetryLater(++interstitialRetryAttempt, LoadInterstitial);
        KeepLoaded(on, "Interstitial", InterstitialTypeCode, LoadInterstitial);
    }

    private void SetUpRewarded(AdCallbacks on)
    {
        on.Loaded += () => rewardedRetryAttempt = 0;
        on.LoadFailed += _ => RetryLater(++rewardedRetryAttempt, LoadRewardedAd);
        on.Displayed += () => Log.Info("Rewarded ad displayed");
        on.Clicked += () => Log.Info("Rewarded ad clicked");
        on.RewardGranted += OnRewardedAdReceivedRewardEvent;
        // Covers an advertisement that was ready but could not be displayed; ShowRewardedAd tells
        // the player itself when none is ready.
        on.DisplayFailed += _ => TellNoRewardedAd?.Invoke();
        KeepLoaded(on, "Rewarded ad", RewardedTypeCode, LoadRewardedAd);
    }

    private void SetUpInCorner(AdFormat format, string unitId, AdCorner corner, string name, int typeCode)
    {
        var on = Provider.CallbacksOf(format);
        Follow(on, name, typeCode);
        on.Clicked += () => Log.Info($"{name} clicked");
        // Last, because creating also loads, and Loaded may come before this returns.
        Provider.Create(format, unitId, corner);
    }

    /// <summary>Loads one now, and another whenever one is used up.</summary>
    private void KeepLoaded(AdCallbacks on, string name, int typeCode, Action load)
    {
        Follow(on, name, typeCode);
        on.DisplayFailed += error => Log.Info($"{name} failed to display with error code: {error}");
        on.DisplayFailed += _ => load();
        on.Hidden += () => Log.Info($"{name} dismissed");
        on.Hidden += load;
        load();
    }

    /// <summary>
    /// Call it once per format: the handlers add up, so a second call would report the same revenue
    /// twice.
    /// </summary>
    private void Follow(AdCallbacks on, string name, int typeCode)
    {
        on.Loaded += () => Log.Info($"{name} loaded");
        on.LoadFailed += error => Log.Info($"{name} failed to load with error code: {error}");
        on.RevenuePaid += impression =>
        {
            Log.Info($"{name} revenue paid");
            TrackAdRevenue(impression, typeCode);
        };
    }

    /// <summary>
    /// Gives 2 s after one failure, 8 s after three and 64 s from the sixth on. The cap also keeps
    /// the shift in range, as an int shifted by 32 would come back to 1.
    /// </summary>
    private void RetryLater(int failures, Action load) => CallAfter(1 << Math.Min(MostDoublings, failures), load);

    private void LoadInterstitial()
    {
        Log.Info("LoadInterstitial Loading...");
        Provider.Load(AdFormat.Interstitial, AdsIDS.InterstitialAdUnitId);
    }

    private void LoadRewardedAd()
    {
        Log.Info("Loading...");
        Provider.Load(AdFormat.Rewarded, AdsIDS.RewardedAdUnitId);
    }
}
