/*
 * Passes a button's clicks to MaxAdManager with a handler of its own, so that
 * onRewardedAdCompleted runs only once the reward is granted.
 */
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.Services.Advertising;

/// <summary>Makes a button offer a rewarded advertisement.</summary>
public sealed class RewardedAdButton : Component
{
    /// <summary>By default the button on the same object.</summary>
    public Button watchAdButton { get => field ??= SceneObject.Get<Button>(); init; }

    public Action? onRewardedAdCompleted { get; init; }

    /// <summary>
    /// Paired with OnDisable, so that enabling the object again does not make one click ask twice.
    /// </summary>
    protected override void OnEnable() => watchAdButton.Clicked += WatchAd;

    protected override void OnDisable() => watchAdButton.Clicked -= WatchAd;

    private void WatchAd()
    {
        Log.Info("Watch Ad Button clicked. Showing ad...");
        MaxAdManager.Instance?.ShowRewardedAd(Complete);
    }

    private void Complete()
    {
        Log.Info("Rewarded ad completed!");
        onRewardedAdCompleted?.Invoke();
    }
}
