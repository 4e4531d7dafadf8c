namespace Brevand.Utilities;

/// <summary>A short authored list of rows. Keys need not be unique: a look-up takes the first row that matches.</summary>
public abstract class KeyedTable<TKey, TValue, TRow> where TRow : Entry<TKey, TValue>
{
    public required TRow[] Entries { get; set; }

    protected static bool Matches(TRow row, TKey? key) => EqualityComparer<TKey>.Default.Equals(row.Id, key);

    protected TRow? FindRow(TKey key)
    {
        foreach (var row in Entries)
        {
            if (Matches(row, key))
                return row;
        }

        return null;
    }

    /// <summary>Gives row i the key i, keeping its value; surplus rows go, and new ones get no value yet.</summary>
    protected void Rekey(TKey[] keys, Func<TKey, TValue, TRow> makeRow) =>
        Entries = [.. keys.Select((key, i) => makeRow(key, i < Entries.Length ? Entries[i].Val : default!))];
}
