using Brevand.Runtime.Assets;
using Brevand.Runtime.Web;
using Brevand.Utilities;

namespace Brevand.Services;

/// <summary>The publisher's keys, ids and addresses. These are classes, not records, so that printing one shows no key.</summary>
public sealed class DeploymentSettings : SerializedSingletonScriptable<DeploymentSettings>, ICheckedContent
{
    public required string ApplicationId { get; init; }

    /// <summary>The web address of an application's store page, with "{id}" for its id; empty if there is no store.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>The publisher's web site, to which the settings screen leads; empty if there is none.</summary>
    public string Website { get; init; } = "";

    public AdvertisingSettings Advertising { get; init; } = new();

    public string AttributionKey { get; init; } = "";

    public PromotionSettings Promotion { get; init; } = new();

    public void Check(ContentCheck check)
    {
        check.That(StoreLink.IsApplicationId(ApplicationId), "applicationId", "must be letters, digits, dots and underscores");
        check.InRange(Promotion.TimeLimitSeconds, 0.1f, 600, "promotion.timeLimitSeconds");
        CheckAddress(StorePage, "storePage");
        CheckAddress(Website, "website");
        CheckAddress(Promotion.ListPage, "promotion.listPage");
        CheckAddress(Promotion.NativeSlot, "promotion.nativeSlot");
        CheckAddress(Promotion.RectangleSlot, "promotion.rectangleSlot");

        void CheckAddress(string address, string field) =>
            check.That(address.Length == 0 || WebAddress.Parse(address) is not null, field, "must be empty, or http or https");
    }

    public sealed class AdvertisingSettings
    {
        public string Key { get; init; } = "";
        public string PlatformName { get; init; } = "";
        public string MediationName { get; init; } = "";
        public string InterstitialUnit { get; init; } = "";
        public string RewardedUnit { get; init; } = "";
        public string BannerUnit { get; init; } = "";
        public string RectangleUnit { get; init; } = "";
        public string AppOpenUnit { get; init; } = "";
    }

    public sealed class PromotionSettings
    {
        public string ListPage { get; init; } = "";
        public string NativeSlot { get; init; } = "";
        public string RectangleSlot { get; init; } = "";
        public float TimeLimitSeconds { get; init; } = 15;
    }
}
