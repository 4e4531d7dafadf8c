using Brevand.Runtime.Assets;

namespace Brevand.Utilities;

/// <summary>A table of assets, or of object templates, that are loaded when they are asked for.</summary>
public sealed class SerializableAssetCollection<TKey, TValue> : KeyedTable<TKey, AssetReference<TValue>, AssetEntry<TKey, TValue>>
    where TValue : class
{
    private TKey? lastLoadedKey;

    /// <summary>The asset of that key, or null.</summary>
    public Task<TValue?> FindAsync(TKey key) => Task.FromResult(Load(key));

    /// <summary>A new instance of that key's template under <paramref name="holder"/>, or null.</summary>
    public Task<SceneObject?> Instantiate(TKey key, Transform? holder) =>
        Task.FromResult((Load(key) as ObjectTemplate)?.Instantiate(holder));

    public void ReleaseInstantiated(TKey key, SceneObject instance)
    {
        if (FindRow(key) is not null)
            instance.Destroy();
    }

    /// <summary>Releases what was last asked for.</summary>
    public void Release()
    {
        foreach (var row in Entries.Where(row => Matches(row, lastLoadedKey)))
            row.Val.Release();
    }

    public void ReleaseAll()
    {
        foreach (var row in Entries)
            row.Val.Release();
    }

    public void Resize(TKey[] keys) => Rekey(keys, (key, asset) => new(key, asset));

    private TValue? Load(TKey key)
    {
        lastLoadedKey = key;
        return FindRow(key)?.Val.Load();
    }
}
