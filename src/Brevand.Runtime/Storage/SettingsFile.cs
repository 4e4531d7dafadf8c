using System.Text.Json;
using Values = System.Collections.Generic.SortedDictionary<string, object>;

namespace Brevand.Runtime.Storage;

/// <summary>The stored settings on disk: one JSON object, and a last good copy to fall back on.</summary>
public sealed class SettingsFile(string folder)
{
    public const string Name = "settings.json";
    public const string BackupName = "settings.last-good.json";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    // Files that could be neither read nor moved away. They must never be written over.
    private readonly HashSet<string> untouchable = [];

    public string Folder => folder;

    private string MainPath => Path.Combine(folder, Name);

    private string BackupPath => Path.Combine(folder, BackupName);

    internal Values Read(Action<string> tell)
    {
        if (ReadOrSetAside(MainPath, out var mainWasDamaged) is { } stored)
            return stored;

        // With no main file and no damage, the player has either never saved or has deleted the save on purpose.
        if (!mainWasDamaged)
            return new Values(StringComparer.Ordinal);

        var backup = ReadOrSetAside(BackupPath, out _);
        tell(backup is null
            ? "Your saved progress could not be read. The file was set aside and the game starts afresh."
            : "Your saved progress could not be read. The file was set aside and the last good copy is in use.");
        if (backup is not null)
            Restore(backup);
        return backup ?? new Values(StringComparer.Ordinal);
    }

    internal void Write(Values values)
    {
        if (untouchable.Count > 0)
            throw new IOException("An unreadable save is in the way.");

        var json = JsonSerializer.SerializeToUtf8Bytes(values, Format);
        AtomicFile.Write(MainPath, json);
        AtomicFile.Write(BackupPath, json);
    }

    private static Values Parse(byte[] json)
    {
        var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException();
        var values = new Values(StringComparer.Ordinal);
        foreach (var (key, value) in entries)
        {
            // A value of any other type is carried along unread, so that saving does not erase it.
            values[key] = value.ValueKind switch
            {
                JsonValueKind.String => value.GetString()!,
                JsonValueKind.Number when value.TryGetInt32(out var number) => number,
                _ => value,
            };
        }

        return values;
    }

    private Values? ReadOrSetAside(string path, out bool damaged)
    {
        damaged = false;
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllBytes(path)) : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || AtomicFile.IsDiskTrouble(e))
        {
            damaged = true;
            SetAside(path);
            return null;
        }
    }

    private void SetAside(string path)
    {
        try
        {
            // Copied and not moved: until a good file replaces it, the damage is what sends a start to the last good copy.
            var number = 1;
            while (File.Exists($"{path}.unreadable-{number}"))
                number++;
            File.Copy(path, $"{path}.unreadable-{number}");
        }
        catch (Exception e) when (AtomicFile.IsDiskTrouble(e))
        {
            untouchable.Add(path);
        }
    }

    private void Restore(Values backup)
    {
        try
        {
            Write(backup);
        }
        catch (Exception e) when (AtomicFile.IsDiskTrouble(e))
        {
            Log.Warning($"The last good copy could not be put back: {e.Message}");
        }
    }
}
