using Brevand.Runtime.Rendering;
using Brevand.Utilities;

namespace Brevand.Graphics.Cameras;

/// <summary>Hands out one particular camera of the scene.</summary>
public abstract class AbstractCamera<T> : SceneObjectSingleton<T> where T : AbstractCamera<T>
{
    /// <summary>The camera that was given, or else the one on the same object.</summary>
    public Camera Camera
    {
        get => field ??= SceneObject.Get<Camera>();
        init;
    }
}

/// <summary>The camera that shows the match.</summary>
public sealed class MainCamera : AbstractCamera<MainCamera>;

/// <summary>A camera for an interface that is laid out in the world. Widgets on the screen need none.</summary>
public sealed class UICamera : AbstractCamera<UICamera>;
