namespace Brevand.Services.Analytics;

/// <summary>Whether analytics can be recorded on this machine.</summary>
public enum AnalyticsStatus
{
    Available,
    StorageUnavailable,
}
