/*
 * Reports each paid impression to two services, attribution and analytics, when the revenue
 * handler attached by Follow calls TrackAdRevenue with the type code of the format.
 */
using Brevand.Services.Analytics;

namespace Brevand.Services.Advertising;

public sealed partial class MaxAdManager
{
    // How attribution numbers the formats.
    private const int RewardedTypeCode = 1;
    private const int InterstitialTypeCode = 3;
    private const int BannerTypeCode = 5;
    private const int RectangleTypeCode = 10;

    /// <summary>
    /// Attribution takes revenue per thousand showings, so a showing that earned 0.002 is sent as
    /// 2.
    /// </summary>
    private const int ImpressionsPerMille = 1000;
    private const string Currency = "USD";

    private void TrackAdRevenue(AdImpression impressionData, int adType)
    {
        var settings = DeploymentSettings.Current.Advertising;
        Attribution.TrackAdImpression(new ImpressionRecord
        {
            ad_platform = impressionData.NetworkName,
            mediation_platform = settings.MediationName,
            ad_id = impressionData.Placement,
            ad_type = adType,
            ad_ecpm = impressionData.Revenue * ImpressionsPerMille,
            currency_type = Currency,
            is_rendered = true,
        });
        // Analytics gets the amount of the single showing, unscaled: the same 0.002 stays 0.002.
        Analytics.LogEvent(
            "ad_impression",
            ("ad_platform", settings.PlatformName),
            ("ad_source", impressionData.NetworkName),
            ("ad_unit_name", impressionData.UnitId),
            ("ad_format", impressionData.Format.ToString()),
            ("value", impressionData.Revenue),
            ("currency", Currency));
    }
}
