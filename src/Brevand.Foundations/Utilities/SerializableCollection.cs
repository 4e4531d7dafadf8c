namespace Brevand.Utilities;

/// <summary>A table of plain values that falls back to its first row.</summary>
public sealed class SerializableCollection<TKey, TValue> : KeyedTable<TKey, TValue, Entry<TKey, TValue>>
{
    public TValue Find(TKey key) => (FindRow(key) ?? Entries[0]).Val;
}
