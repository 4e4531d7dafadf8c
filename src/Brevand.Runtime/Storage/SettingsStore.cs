namespace Brevand.Runtime.Storage;

/// <summary>
/// The player's choices and progress, by key. Changes reach the disk together: on <see cref="Save"/>, at a scene switch
/// and at exit. A value of the wrong type reads as absent.
/// </summary>
public sealed class SettingsStore
{
    private readonly SettingsFile file;
    private readonly SortedDictionary<string, object> values;
    private readonly Queue<string> notices = [];
    private bool changed;
    private bool toldOfFailedSave;

    public SettingsStore(string dataFolder)
    {
        file = new SettingsFile(dataFolder);
        values = file.Read(Tell);
    }

    /// <summary>Raised each time that changes have reached the disk.</summary>
    public event Action? Saved;

    public static SettingsStore Current => Engine.Current.Settings;

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Moves a value of any type to another key, if there is one to move.</summary>
    public void Rename(string key, string newKey)
    {
        if (values.Remove(key, out var value))
            (values[newKey], changed) = (value, true);
    }

    /// <summary>
    /// Writes all changes in one step. If that fails, they wait for the next try and the player is told, once. No failure
    /// to save ends the game, the one at quit included.
    /// </summary>
    public void Save()
    {
        if (!changed)
            return;

        try
        {
            file.Write(values);
            changed = false;
        }
        catch (Exception e)
        {
            if (!toldOfFailedSave)
                TellOfFailedSave(e);
            toldOfFailedSave = true;
            return;
        }

        Saved?.Invoke();
    }

    /// <summary>Keeps something that the player should be told about their saved data.</summary>
    public void Tell(string notice)
    {
        Log.Warning(notice);
        notices.Enqueue(notice);
    }

    /// <summary>The next thing to tell the player, if there is one.</summary>
    public string? TakeNotice() => notices.TryDequeue(out var notice) ? notice : null;

    private void TellOfFailedSave(Exception e)
    {
        Log.Warning($"Progress could not be saved: {e}");
        Tell(AtomicFile.IsDiskTrouble(e)
            ? $"Progress cannot be saved in {file.Folder}. You can play on, but it will be lost when you quit."
            : "Progress cannot be saved. You can play on, but it will be lost when you quit.");
    }

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
