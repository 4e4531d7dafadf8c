using System.Text.Json.Nodes;

namespace Brevand.Services.Analytics;

/// <summary>Whoever collects the game's events.</summary>
public interface IAnalytics
{
    /// <summary>Finds out whether all that collection needs is there.</summary>
    Task<AnalyticsStatus> CheckDependencies();

    void EnableCollection();

    /// <summary>Takes an event, whether or not collection is on yet.</summary>
    void LogEvent(string name, params (string Name, JsonNode Value)[] parameters);
}
