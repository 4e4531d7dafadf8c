using System.Text;
using System.Text.Json;
using Values = System.Collections.Generic.SortedDictionary<string, object>;

namespace Brevand.Runtime.Storage;

/// <summary>The stored settings on disk: one JSON object, and a last good copy to fall back on.</summary>
public sealed class SettingsFile(string folder)
{
    public const string Name = "settings.json";
    public const string BackupName = "settings.last-good.json";

    // Files that could be neither read nor moved away. They must never be written over.
    private readonly HashSet<string> untouchable = [];

    private enum Reading
    {
        Whole,

        /// <summary>Readable, but with values that could never be written back, which were left out.</summary>
        Trimmed,
        Damaged,
    }

    public string Folder => folder;

    private string MainPath => Path.Combine(folder, Name);

    private string BackupPath => Path.Combine(folder, BackupName);

    internal Values Read(Action<string> tell)
    {
        // With neither file, the game has never saved here, or the player deleted the folder to start afresh. A main
        // file alone goes missing for other reasons (a sync tool, a half-restored backup), so the copy is then used.
        AtomicFile.DiscardUnfinished(MainPath);
        AtomicFile.DiscardUnfinished(BackupPath);
        var values = new Values(StringComparer.Ordinal);
        var isMissing = !Path.Exists(MainPath);
        if (isMissing && !Path.Exists(BackupPath))
            return values;

        var main = isMissing ? Reading.Damaged : ReadOrSetAside(MainPath, values);
        if (main != Reading.Damaged)
        {
            if (main == Reading.Trimmed)
                Restore(values);
            return values;
        }

        var backup = new Values(StringComparer.Ordinal);
        var hasGoodCopy = Path.Exists(BackupPath) && ReadOrSetAside(BackupPath, backup) != Reading.Damaged;
        if (hasGoodCopy || backup.Count > values.Count)
            values = backup;

        tell(Notice(isMissing, hasGoodCopy, values.Count > 0));
        Restore(values);
        return values;
    }

    internal void Write(Values values)
    {
        if (untouchable.Count > 0)
            throw new IOException("An unreadable save is in the way.");

        var json = JsonSerializer.SerializeToUtf8Bytes(values, SettingsJson.Default.SortedDictionaryStringObject);
        AtomicFile.Write(MainPath, json);
        AtomicFile.Write(BackupPath, json);
    }

    private string Notice(bool isMissing, bool hasGoodCopy, bool hasAny)
    {
        if (isMissing)
        {
            return "Your saved progress could not be found, " + (hasGoodCopy
                ? "so the last good copy is in use."
                : hasAny
                    ? "so what was left of its last good copy is in use."
                    : "and its last good copy could not be read, so the game starts afresh.");
        }

        return "Your saved progress could not be read. " + (untouchable.Contains(MainPath)
            ? "The file could not be set aside either, so it stays as it is and "
            : "The file was set aside and ") + (hasGoodCopy
            ? "the last good copy is in use."
            : hasAny ? "what was left of it is in use." : "the game starts afresh.");
    }

    /// <summary>
    /// Reads entry by entry, so that all those before a cut or a flaw are in hand when it throws. False if values were left
    /// out that could never be written back.
    /// </summary>
    private static bool Parse(ReadOnlySpan<byte> json, Values values)
    {
        var reader = new Utf8JsonReader(json.StartsWith(Encoding.UTF8.Preamble) ? json[Encoding.UTF8.Preamble.Length..] : json);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException();

        var isWhole = true;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            var start = reader.BytesConsumed;
            var value = ValueOf(JsonElement.ParseValue(ref reader));
            if (SaneLimits.Allow(key, reader.BytesConsumed - start))
                values[key] = value;
            else
                isWhole = false;
        }

        // Throws if anything follows the closing brace.
        reader.Read();
        return isWhole;
    }

    private static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,

        // Any other type is carried along unread, so that saving does not erase it. What cannot be written throws now.
        _ => JsonSerializer.SerializeToElement(value, SettingsJson.Default.JsonElement),
    };

    /// <summary>Keeps a damaged file, or one that had to be trimmed, beside the save that replaces it.</summary>
    private Reading ReadOrSetAside(string path, Values values)
    {
        try
        {
            if (Parse(File.ReadAllBytes(path), values))
                return Reading.Whole;
            SetAside(path);
            return Reading.Trimmed;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || AtomicFile.IsDiskTrouble(e))
        {
            SetAside(path);
            return Reading.Damaged;
        }
    }

    private void SetAside(string path)
    {
        try
        {
            var number = 1;
            while (Path.Exists($"{path}.unreadable-{number}"))
                number++;

            // A folder, say, in the file's place is moved away whole, for a file can then be put back.
            if (Directory.Exists(path))
                Directory.Move(path, $"{path}.unreadable-{number}");

            // A file is copied and not moved: until a good file replaces it, the damage is what sends a start to the last
            // good copy.
            else
                File.Copy(path, $"{path}.unreadable-{number}");
        }
        catch (Exception e) when (AtomicFile.IsDiskTrouble(e))
        {
            untouchable.Add(path);
        }
    }

    private void Restore(Values rescued)
    {
        try
        {
            Write(rescued);
        }
        catch (Exception e) when (AtomicFile.IsDiskTrouble(e))
        {
            Log.Warning($"The rescued save could not be put back: {e.Message}");
        }
    }
}
