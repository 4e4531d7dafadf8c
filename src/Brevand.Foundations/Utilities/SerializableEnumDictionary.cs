namespace Brevand.Utilities;

/// <summary>A table by enumeration member that falls back to the value type's default.</summary>
public sealed class SerializableEnumDictionary<TKey, TValue> : KeyedTable<TKey, TValue, EnumEntry<TKey, TValue>>
    where TKey : Enum
{
    public TValue? Find(TKey key) => FindRow(key) is { } row ? row.Val : default;
}
