namespace Brevand.Services.Analytics;

public enum AnalyticsStatus
{
    Available,
    StorageUnavailable,
}
