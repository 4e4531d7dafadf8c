using System.Text.Json;

namespace Brevand.Runtime.Assets;

/// <summary>Assets by path. Content says how each is made; it is made on first use and kept for the run.</summary>
public sealed class AssetLibrary
{
    private readonly SortedDictionary<string, AssetReference<object>> assets = new(StringComparer.Ordinal);
    private readonly List<Action> checks = [];

    public static AssetLibrary Current => Engine.Current.Assets;

    /// <summary>Adds an asset, in place of any other at that path.</summary>
    public void Add(string path, Func<object> make) => assets[path] = new AssetReference<object>(path, make);

    public void Add(SceneDefinition scene) => Add(SceneDefinition.PathOf(scene.Name), () => scene);

    /// <summary>Adds an asset that is read from a JSON file of the content folder, by a content format.</summary>
    public void AddFile<T>(string path, string file, JsonSerializerOptions format) where T : class
    {
        Add(path, () => ContentFile.Read<T>(file, format));
        AddCheck(() => Get<T>(path));
    }

    /// <summary>A reference to a JSON file of the content folder, which <see cref="CheckContent"/> will cover.</summary>
    public AssetReference<T> ReferToFile<T>(string file, JsonSerializerOptions format) where T : class
    {
        var reference = new AssetReference<T>(file, () => ContentFile.Read<T>(file, format));
        AddCheck(() => reference.Load());
        return reference;
    }

    /// <summary>Adds a load that throws a <see cref="ContentException"/> if some editable content is broken.</summary>
    public void AddCheck(Action check) => checks.Add(check);

    /// <summary>Loads all editable content now, so that a broken file stops the start and not a match.</summary>
    public void CheckContent()
    {
        for (var i = 0; i < checks.Count; i++)
            checks[i]();
    }

    /// <summary>The asset at that path, or null if there is none of that type.</summary>
    public T? Load<T>(string path) where T : class => assets.GetValueOrDefault(path)?.Load() as T;

    /// <summary>The asset at that path, which must be there.</summary>
    public T Get<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>Every asset of that type under a folder, in order of path.</summary>
    public T[] LoadAll<T>(string folder) where T : class =>
    [
        .. assets.Where(asset => asset.Key.StartsWith(folder + "/", StringComparison.Ordinal)).ToArray()
            .Select(asset => asset.Value.Load()).OfType<T>(),
    ];
}
