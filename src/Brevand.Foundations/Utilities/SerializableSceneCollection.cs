using Brevand.Loaders;

namespace Brevand.Utilities;

/// <summary>A table of scenes that falls back to its first row.</summary>
public sealed class SerializableSceneCollection<TKey> : KeyedTable<TKey, SceneDefinition, SceneEntry<TKey>>
{
    public async Task Load(TKey key)
    {
        var row = FindRow(key);
        if (row is null)
            Log.Info($"[SerializableSceneCollection] Scene with {key} is not found.");

        var scene = await SceneLoader.LoadScene((row ?? Entries[0]).Val);
        Log.Info($"[AssetCollectionBase] Scene loaded {scene?.Name}");
    }

    /// <summary>Starts the return to the menu, which replaces the loaded scene.</summary>
    public void Unload() => SceneLoader.LoadDefaultScene().Forget();

    public void Resize(TKey[] keys) => Rekey(keys, (key, scene) => new(key, scene));
}
