using System.Diagnostics.CodeAnalysis;

namespace Brevand.Runtime.Scenes;

/// <summary>Tests for references that may be null or may have outlived what they point to.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Transform? transform) => transform is { SceneObject.IsDestroyed: false };

    /// <summary>The component, or null once it is destroyed; for use before <c>?.</c>.</summary>
    public static T? IfAlive<T>(this T? component) where T : Component => component.IsAlive() ? component : null;
}
