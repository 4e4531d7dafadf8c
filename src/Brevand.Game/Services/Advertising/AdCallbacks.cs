namespace Brevand.Services.Advertising;

/// <summary>What a provider tells about the advertisements of one format, always on the main thread.</summary>
public sealed class AdCallbacks
{
    public Action? Loaded { get; set; }

    public Action<AdError>? LoadFailed { get; set; }

    public Action? Displayed { get; set; }

    public Action<AdError>? DisplayFailed { get; set; }

    public Action? Clicked { get; set; }

    public Action? Hidden { get; set; }

    public Action? RewardGranted { get; set; }

    public Action<AdImpression>? RevenuePaid { get; set; }
}
