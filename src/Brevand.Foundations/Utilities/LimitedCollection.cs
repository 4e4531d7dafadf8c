namespace Brevand.Utilities;

/// <summary>A fixed number of slots that hold the most recent items, newest first.</summary>
/// <remarks>A value type has no empty slot: one that was never filled counts as an item of the default value.</remarks>
public sealed class LimitedCollection<T>(int limit)
{
    private readonly T[] array = new T[limit];

    public IEnumerable<T> Members => array.Where(item => item is not null);

    /// <summary>Every slot, the empty ones too, for walking without garbage.</summary>
    public ReadOnlySpan<T?> Slots => array;

    public bool IsAny => Array.Exists(array, static item => item is not null);

    public void Add(T member)
    {
        Array.Copy(array, 0, array, 1, limit - 1);
        array[0] = member;
    }

    public void Remove(T member)
    {
        var index = Array.IndexOf(array, member);
        if (index < 0)
            return;

        Array.Copy(array, index + 1, array, index, limit - 1 - index);
        array[^1] = default!;
    }

    public void Clear() => Array.Clear(array);
}
