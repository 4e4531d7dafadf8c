namespace Brevand.Services.Advertising;

/// <summary>Shows the medium rectangle once its object has been active for a while.</summary>
public sealed class StartupBB : Component
{
    private const float ShowAfterSeconds = 7;

    protected override void OnEnable() => CallAfter(ShowAfterSeconds, ShowMRectBanner);

    protected override void OnDisable()
    {
        CancelCalls();
        MaxAdManager.Instance?.HideMRec();
    }

    private static void ShowMRectBanner()
    {
        if (MaxAdManager.Instance is not { } ads)
            return;

        Log.Info("ShowBanner");
        ads.ShowMRec();
    }
}
