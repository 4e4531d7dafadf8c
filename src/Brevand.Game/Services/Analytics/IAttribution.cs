namespace Brevand.Services.Analytics;

/// <summary>Whoever keeps track of where players came from and of what their advertisements earned.</summary>
public interface IAttribution
{
    /// <summary>Tells this installation from all others.</summary>
    string DistinctId { get; }

    void PreInitialize(string appKey);

    void Initialize(string appKey, AttributionOptions options);

    void TrackAdImpression(ImpressionRecord impression);
}
