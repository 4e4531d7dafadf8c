using Brevand.Runtime.Assets;

namespace Brevand.Utilities;

/// <summary>Base of a settings asset that exists once, at "Singletons/" and its type's name.</summary>
public abstract class SerializedSingletonScriptable<T> where T : SerializedSingletonScriptable<T>
{
    private static T? current;

    static SerializedSingletonScriptable() => FreshStart.Register(() => current = null);

    public static string ObjectName => typeof(T).Name;

    /// <summary>Where content must add the asset to the library.</summary>
    public static string AssetPath => "Singletons/" + ObjectName;

    /// <summary>The asset, loaded on first use. Content supplies them all, so this is null only in a bare engine.</summary>
    public static T Current => (current ??= AssetLibrary.Current.Load<T>(AssetPath))!;
}
