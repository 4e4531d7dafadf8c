/*
 * Turns named events into JSON objects and hands them one by one to a JSON lines file. Events
 * logged before EnableCollection wait in memory and are written in the order they came once it is
 * called; later ones go straight to the file. FirebaseInit calls CheckDependencies first, and
 * enables collection only if the data folder could be made.
 */
using System.Text.Json.Nodes;
using Brevand.Runtime.Storage;

namespace Brevand.Services.Analytics;

/// <summary>Writes events to a file in the data folder. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(string dataFolder) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private const int MostEventsWaiting = 100;

    private readonly JsonLinesFile file = new(Path.Combine(dataFolder, FileName));
    private readonly Queue<JsonObject> waiting = [];
    private bool isCollecting;

    public Task<AnalyticsStatus> CheckDependencies()
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            return Task.FromResult(AnalyticsStatus.Available);
        }
        catch (Exception e) when (AtomicFile.IsDiskTrouble(e))
        {
            return Task.FromResult(AnalyticsStatus.StorageUnavailable);
        }
    }

    public void EnableCollection()
    {
        isCollecting = true;
        while (waiting.TryDequeue(out var entry))
            file.Append(entry);
    }

    public void LogEvent(string name, params (string Name, JsonNode Value)[] parameters)
    {
        var entry = new JsonObject { ["event"] = name };
        if (parameters.Length > 0)
            entry["parameters"] = new JsonObject(parameters.Select(p => KeyValuePair.Create(p.Name, (JsonNode?)p.Value)));

        // Once 100 events are waiting, a further one is dropped and the earlier ones are kept.
        if (isCollecting)
            file.Append(entry);
        else if (waiting.Count < MostEventsWaiting)
            waiting.Enqueue(entry);
    }
}
