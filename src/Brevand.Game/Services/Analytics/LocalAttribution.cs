/*
 * Keeps one installation id across runs and appends each impression to a file together with that
 * id. PreInitialize settles the id, so it must run before DistinctId is read or an impression is
 * tracked; until then the id is a random one made at construction. Initialize reports success
 * through both callbacks before it returns.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brevand.Runtime.Storage;

namespace Brevand.Services.Analytics;

/// <summary>Writes impressions to a file in the data folder. Nothing leaves the machine, so no key is needed.</summary>
public sealed class LocalAttribution(string dataFolder) : IAttribution
{
    public const string FileName = "attribution.jsonl";

    private const string IdFileName = "installation-id.txt";
    private const int Success = 0;

    private readonly JsonLinesFile file = new(Path.Combine(dataFolder, FileName));
    private bool logsOn;

    public string DistinctId { get; private set; } = Guid.NewGuid().ToString("N");

    /// <summary>Takes up the id of an earlier run, or keeps this one for the next.</summary>
    public void PreInitialize(string appKey)
    {
        var path = Path.Combine(dataFolder, IdFileName);
        try
        {
            // A missing file, or text that is no GUID, leads to the other branch, which stores the
            // id made at construction.
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var id))
                DistinctId = id.ToString("N");
            else
                AtomicFile.Write(path, Encoding.ASCII.GetBytes(DistinctId));
        }
        catch (Exception e) when (AtomicFile.IsDiskTrouble(e))
        {
            // The run goes on with the id it has, but the next run may get a different one.
            Log.Warning($"The installation's id cannot be kept: {e.Message}");
        }
    }

    public void Initialize(string appKey, AttributionOptions options)
    {
        logsOn = options.LogsOn;
        options.Initialized(Success);
        options.Attributed(Success, new Dictionary<string, string> { ["channel"] = "organic" });
    }

    public void TrackAdImpression(ImpressionRecord impression)
    {
        if (logsOn)
            Log.Info($"Attribution: {impression}");
        var written = JsonSerializer.SerializeToNode(impression, AnalyticsJson.Default.ImpressionRecord);
        file.Append(new JsonObject { ["distinctId"] = DistinctId, ["impression"] = written });
    }
}
