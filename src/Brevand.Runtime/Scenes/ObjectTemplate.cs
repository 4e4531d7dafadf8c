namespace Brevand.Runtime.Scenes;

/// <summary>A recipe for a scene object. An instance wakes when the recipe has finished wiring it.</summary>
public class ObjectTemplate(string name, Action<SceneObject> build)
{
    public SceneObject Instantiate(Transform? parent = null)
    {
        using (Scene.Assemble())
        {
            var instance = new SceneObject(name, parent);
            try
            {
                build(instance);
            }
            catch
            {
                // A half-made object must not wake.
                instance.SetActive(false);
                instance.Destroy();
                throw;
            }

            return instance;
        }
    }

    /// <summary>Makes an instance and returns its component of that type.</summary>
    public T Instantiate<T>(Transform? parent = null) where T : class =>
        Instantiate(parent).FindInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The template '{name}' has no {typeof(T).Name}.");

    public override string ToString() => name;
}
