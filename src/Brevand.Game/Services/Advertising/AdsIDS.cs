namespace Brevand.Services.Advertising;

/// <summary>The advertising key and the unit id of each format, as the deployment settings give them.</summary>
public static class AdsIDS
{
    public static string MaxSdkKey => Settings.Key;

    public static string InterstitialAdUnitId => Settings.InterstitialUnit;

    public static string RewardedAdUnitId => Settings.RewardedUnit;

    public static string BannerAdUnitId => Settings.BannerUnit;

    public static string MRecAdUnitId => Settings.RectangleUnit;

    public static string AppOpenUnitId => Settings.AppOpenUnit;

    private static DeploymentSettings.AdvertisingSettings Settings => DeploymentSettings.Current.Advertising;
}
