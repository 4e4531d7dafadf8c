namespace Brevand.Services.Analytics;

/// <summary>How attribution is to run, and whom it tells. A code of 0 means success.</summary>
public sealed record AttributionOptions(Action<int> Initialized, Action<int, IReadOnlyDictionary<string, string>> Attributed)
{
    public bool LogsOn { get; init; }

    public bool RemoteConfigurationOn { get; init; }
}
