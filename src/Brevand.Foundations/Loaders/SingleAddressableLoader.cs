namespace Brevand.Loaders;

/// <summary>Holds the instance of one object template. Unload before loading again: a held instance is not released.</summary>
public sealed class SingleAddressableLoader(ObjectTemplate prefab)
{
    private bool isLoading;

    /// <summary>The instance, or null if there is none or it has been destroyed.</summary>
    public SceneObject? CurrentInstantiated
    {
        get => field.IsAlive() ? field : null;
        private set;
    }

    /// <summary>Makes an instance at the root of the scene. A call from within that making is ignored.</summary>
    public Task Load()
    {
        if (isLoading)
            return Task.CompletedTask;

        isLoading = true;
        try
        {
            CurrentInstantiated = prefab.Instantiate();
            return Task.CompletedTask;
        }
        catch (Exception failure)
        {
            return Task.FromException(failure);
        }
        finally
        {
            isLoading = false;
        }
    }

    public void Unload()
    {
        CurrentInstantiated?.Destroy();
        CurrentInstantiated = null;
    }
}
