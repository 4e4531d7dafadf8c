/*
 * Lays out a test screen whose buttons each drive one way of showing an advertisement. Some call
 * the TestingScene component, some the advertising manager, and some switch a component on or off.
 * Rewards are reported in one label, shared by TestingScene and the reward button.
 */
using Brevand.Content.Screens;
using Brevand.Runtime.Widgets;
using Brevand.Services.Advertising;

namespace Brevand.Content.Scenes;

/// <summary>The development scene with a control for every way of showing an advertisement.</summary>
internal static class AdvertisementTestScene
{
    public static SceneDefinition Definition { get; } = new("Advertisements", Build);

    private static void Build()
    {
        var root = new SceneObject("Advertisement test");
        var canvas = root.Canvas(Layers.Screen);
        canvas.Backdrop();

        // The way back goes on the right here, because the rectangle takes the bottom left corner.
        var screen = canvas.Screen("Advertisements", back: null, "Development");
        screen.Actions.Button("Back", DevelopmentHub.Open, Icons.Left).Cancels();
        var card = screen.Body.Card(48).At(Anchor.Top).Sized(1280).AsColumn(32);
        var result = card.Text("No reward yet", Theme.Heading, Theme.Gold).Centred();
        // Made after the label it writes to and before the buttons that call its methods.
        var test = root.Add(new TestingScene { rewartText = result });
        // Both rectangle components start disabled, so neither acts until its button flips
        // Enabled; a second press flips it back.
        var rectangleNow = root.AddChild("Rectangle now").Add(new ShowBigBanner { Enabled = false });
        var rectangleLater = root.AddChild("Rectangle later").Add(new StartupBB { Enabled = false });

        var buttons = card.Grid(columns: 3, gap: 24, Theme.ButtonHeight);
        buttons.Button("Interstitial", test.ShowInter).FocusedFirst();
        buttons.Button("Rewarded", test.ShowRewarded);
        // No click handler is given here: the added component brings the behaviour, and this
        // callback only reports the reward.
        buttons.Button("Reward button").SceneObject
            .Add(new RewardedAdButton { onRewardedAdCompleted = () => result.Text = "Button rewarded" });
        // Without a manager the banner buttons do nothing.
        buttons.Button("Show banner", () => MaxAdManager.Instance?.ShowBanner());
        buttons.Button("Hide banner", () => MaxAdManager.Instance?.HideBanner());
        buttons.Button("App open", ShowAppOpen);
        buttons.Button("Rectangle on/off", () => rectangleNow.Enabled = !rectangleNow.Enabled);
        buttons.Button("Rectangle in 7 s", () => rectangleLater.Enabled = !rectangleLater.Enabled);
    }

    private static void ShowAppOpen()
    {
        // Null and empty unit ids are both turned away, and a missing manager counts as a missing
        // provider, so the button then does nothing.
        if (AdsIDS.AppOpenUnitId is not { Length: > 0 } unit || MaxAdManager.Instance?.Provider is not { } provider)
            return;

        provider.Load(AdFormat.AppOpen, unit);
        provider.Show(AdFormat.AppOpen, unit);
    }
}
