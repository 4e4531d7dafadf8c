namespace Brevand.Runtime.Assets;

/// <summary>An asset that is made when it is first asked for, and kept until it is released.</summary>
public sealed class AssetReference<T>(string name, Func<T> make) where T : class
{
    private T? loaded;

    public T Load() => loaded ??= make();

    public void Release() => loaded = null;

    public override string ToString() => $"[{name}]";
}
