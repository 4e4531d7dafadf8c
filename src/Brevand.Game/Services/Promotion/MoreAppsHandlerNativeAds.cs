/*
 * Gives PromotionSlot its own descriptor file, icon prefix and address, so that its cache stays
 * apart from the rectangular slot's. The last to wake becomes Instance.
 */
namespace Brevand.Services.Promotion;

/// <summary>Supplies the slim slot that blends in with the menu.</summary>
public sealed class MoreAppsHandlerNativeAds()
    : PromotionSlot(new PromotionCache("Quillon_MoreAppsNativeAds.json", "NativeAdsMoreAppIcon_"), "MoreAppsPage")
{
    private static MoreAppsHandlerNativeAds? instance;

    public static MoreAppsHandlerNativeAds? Instance => instance.IfAlive();

    public string cpNativeLink { get; init; } = "";

    protected override string Address => cpNativeLink;

    protected override void OnWake() => instance = this;
}
