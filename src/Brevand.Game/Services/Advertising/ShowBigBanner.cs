namespace Brevand.Services.Advertising;

/// <summary>Keeps the medium rectangle on screen while its object is active.</summary>
public sealed class ShowBigBanner : Component
{
    protected override void OnEnable() => MaxAdManager.Instance?.ShowMRec();

    protected override void OnDisable() => MaxAdManager.Instance?.HideMRec();
}
