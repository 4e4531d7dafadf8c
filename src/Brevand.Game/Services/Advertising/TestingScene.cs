using Brevand.Runtime.Widgets;

namespace Brevand.Services.Advertising;

/// <summary>The development screen on which advertisements are tried out.</summary>
public sealed class TestingScene : Component
{
    private const int RewardAmount = 100;

    private int a;

    public required Label rewartText { get; init; }

    public void ShowInter() => MaxAdManager.Instance?.ShowInterstitial();

    public void ShowRewarded()
    {
        // An advertisement that was closed early has left the handler in place.
        MaxAdManager.OnRewardedAdCompletedEvent -= GrantReward;
        MaxAdManager.OnRewardedAdCompletedEvent += GrantReward;
        MaxAdManager.Instance?.ShowRewardedAd();
    }

    protected override void OnDestroy() => MaxAdManager.OnRewardedAdCompletedEvent -= GrantReward;

    private void GrantReward()
    {
        a += RewardAmount;
        rewartText.Text = $"Reward Granted {a}";
    }
}
