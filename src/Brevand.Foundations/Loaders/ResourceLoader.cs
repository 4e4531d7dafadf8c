using Brevand.Runtime.Assets;

namespace Brevand.Loaders;

/// <summary>A cache of assets by path. A path that gave nothing is not tried again.</summary>
public sealed class ResourceLoader<T> where T : class
{
    private readonly Dictionary<string, T?> resources = [];

    public T? Get(string resourceName) => resources.TryGetValue(resourceName, out var resource)
        ? resource
        : resources[resourceName] = AssetLibrary.Current.Load<T>(resourceName);
}
