using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brevand.Runtime.Storage;

/// <summary>
/// A record of events, one time-stamped JSON object a line. The oldest make way once it is full.
/// A disk that refuses loses the line and nothing else.
/// </summary>
public sealed class JsonLinesFile(string path, int mostBytes = 256 * 1024)
{
    public void Append(JsonObject entry)
    {
        entry.Insert(0, "time", DateTimeOffset.UtcNow);
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(entry, RecordJson.Default.JsonObject), (byte)'\n'];
        try
        {
            CappedFile.Append(path, line, mostBytes);
        }
        catch (Exception e) when (AtomicFile.IsDiskTrouble(e))
        {
            Log.Warning($"Cannot write {path}: {e.Message}");
        }
    }
}
