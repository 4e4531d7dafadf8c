namespace Brevand.Utilities;

/// <summary>Base of a component that exists once, and is found in the scene by its type.</summary>
public abstract class SceneObjectSingleton<T> : Component where T : SceneObjectSingleton<T>
{
    private static T? current;

    /// <summary>The instance, or null while there is none. One that was destroyed is searched for anew.</summary>
    public static T? Current => current.IsAlive() ? current : current = Scene.Find<T>();

    /// <summary>The instance, for code that only runs while it exists.</summary>
    public static T Required => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");

    protected override void OnEnable()
    {
        if (current.IsAlive())
            Log.Warning($"{typeof(T).FullName} has multiple instances. It won't break things, but it doesnt sound good tho.");
    }
}
