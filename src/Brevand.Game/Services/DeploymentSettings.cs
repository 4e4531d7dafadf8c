using Brevand.Runtime.Assets;
using Brevand.Runtime.Web;
using Brevand.Utilities;

namespace Brevand.Services;

/// <summary>The publisher's keys, ids and addresses. These are classes, not records, so that printing one shows no key.</summary>
public sealed class DeploymentSettings : SerializedSingletonScriptable<DeploymentSettings>, ICheckedContent
{
    public required string ApplicationId { get; init; }

    /// <summary>The web address of an application's store page, with "{id}" for its id; empty if there is no store.</summary>
    public string StorePage { get; set; } = "";

    /// <summary>The publisher's web site, to which the settings screen leads; empty if there is none.</summary>
    public string Website { get; set; } = "";

    public AdvertisingSettings Advertising { get; set; } = new();

    public string AttributionKey { get; set; } = "";

    public PromotionSettings Promotion { get; set; } = new();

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
        public string Key { get; set; } = "";
        public string PlatformName { get; set; } = "";
        public string MediationName { get; set; } = "";
        public string InterstitialUnit { get; set; } = "";
        public string RewardedUnit { get; set; } = "";
        public string BannerUnit { get; set; } = "";
        public string RectangleUnit { get; set; } = "";
        public string AppOpenUnit { get; set; } = "";
    }

    public sealed class PromotionSettings
    {
        public string ListPage { get; set; } = "";
        public string NativeSlot { get; set; } = "";
        public string RectangleSlot { get; set; } = "";
        public float TimeLimitSeconds { get; set; } = 15;
    }
}
