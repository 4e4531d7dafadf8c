using System.Runtime.CompilerServices;

namespace Brevand.Desktop.Drawing;

/// <summary>
/// The GPU's copies of things that the game holds. A copy is made on first use, and freed when the game has let go
/// of the thing or has not drawn it for <paramref name="idleFrames"/>.
/// </summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload, long idleFrames) : IDisposable
    where TKey : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TKey, Entry> byKey = [];
    private readonly List<Entry> entries = [];
    private long frame;

    public int Count => entries.Count;

    public TCopy this[TKey key]
    {
        get
        {
            if (!byKey.TryGetValue(key, out var entry))
            {
                entry = new Entry(new WeakReference<TKey>(key), upload(key));
                byKey.Add(key, entry);
                entries.Add(entry);
            }

            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public void Release(TKey key)
    {
        if (byKey.TryGetValue(key, out var entry))
            Free(entry);
    }

    public void EndFrame()
    {
        frame++;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (frame - entries[i].LastUsed > idleFrames || !entries[i].Key.TryGetTarget(out _))
                Free(entries[i]);
        }
    }

    public void Dispose()
    {
        while (entries.Count > 0)
            Free(entries[^1]);
    }

    private void Free(Entry entry)
    {
        if (entry.Key.TryGetTarget(out var key))
            byKey.Remove(key);
        entries.Remove(entry);
        entry.Copy.Dispose();
    }

    private sealed class Entry(WeakReference<TKey> key, TCopy copy)
    {
        public WeakReference<TKey> Key => key;

        public TCopy Copy => copy;

        public long LastUsed { get; set; }
    }
}
