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

    public string Folder => folder;

    private string MainPath => Path.Combine(folder, Name);

    private string BackupPath => Path.Combine(folder, BackupName);

    internal Values Read(Action<string> tell)
    {
        // With no main file, the player has either never saved or has deleted the save on purpose.
        var values = new Values(StringComparer.Ordinal);
        if (!File.Exists(MainPath) || ReadOrSetAside(MainPath, values))
            return values;

        var backup = new Values(StringComparer.Ordinal);
        var hasGoodCopy = File.Exists(BackupPath) && ReadOrSetAside(BackupPath, backup);
        if (hasGoodCopy || backup.Count > values.Count)
            values = backup;

        tell("Your saved progress could not be read. The file was set aside and " + (hasGoodCopy
            ? "the last good copy is in use."
            : values.Count > 0 ? "what was left of it is in use." : "the game starts afresh."));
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

    /// <summary>Reads entry by entry, so that all those before a cut or a flaw are in hand when it throws.</summary>
    private static void Parse(ReadOnlySpan<byte> json, Values values)
    {
        var reader = new Utf8JsonReader(json.StartsWith(Encoding.UTF8.Preamble) ? json[Encoding.UTF8.Preamble.Length..] : json);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException();

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            values[reader.GetString()!] = ValueOf(JsonElement.ParseValue(ref reader));

        // Throws if anything follows the closing brace.
        reader.Read();
    }

    private static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,

        // Any other type is carried along unread, so that saving does not erase it. What cannot be written throws now.
        _ => JsonSerializer.SerializeToElement(value, SettingsJson.Default.JsonElement),
    };

    /// <summary>False for a damaged file, of which <paramref name="values"/> then holds what could be read.</summary>
    private bool ReadOrSetAside(string path, Values values)
    {
        try
        {
            Parse(File.ReadAllBytes(path), values);
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || AtomicFile.IsDiskTrouble(e))
        {
            SetAside(path);
            return false;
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
