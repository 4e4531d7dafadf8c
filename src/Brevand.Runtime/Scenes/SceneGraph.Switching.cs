namespace Brevand.Runtime.Scenes;

public sealed partial class SceneGraph
{
    private SceneDefinition? nextScene;
    private TaskCompletionSource? switched;

    /// <summary>Raised between the end of one scene and the start of the next.</summary>
    public event Action? Switching;

    /// <summary>The name of the scene that is up; empty before the first.</summary>
    public string SceneName { get; private set; } = "";

    public bool IsSwitching => nextScene is not null;

    /// <summary>Replaces the current scene at the start of the next frame. Of several requests the last one holds.</summary>
    public Task Load(SceneDefinition scene)
    {
        nextScene = scene;
        return (switched ??= new TaskCompletionSource()).Task;
    }

    /// <summary>Loads a scene that was added to the asset library.</summary>
    public Task Load(string name) => Load(Engine.Current.Assets.Get<SceneDefinition>(SceneDefinition.PathOf(name)));

    internal void SwitchIfAsked()
    {
        if (nextScene is not { } scene || switched is not { } done)
            return;

        (nextScene, switched) = (null, null);
        DestroyRoots(keepPersistent: true);
        Switching?.Invoke();
        SceneName = scene.Name;
        try
        {
            using (Assemble())
                scene.Build();
        }
        catch (Exception failure)
        {
            // Reported here as well, since a scene is often loaded without waiting for it.
            Failures.Report(failure);
            done.SetException(failure);
            return;
        }

        done.SetResult();
    }

    internal void DestroyEverything() => DestroyRoots(keepPersistent: false);

    private void DestroyRoots(bool keepPersistent)
    {
        var doomed = Roots.FindAll(root => !(keepPersistent && root.SceneObject.IsPersistent));

        // All are disabled before any is destroyed, so that a disable hook still finds its neighbours.
        foreach (var root in doomed)
            root.SceneObject.SetActive(false);
        foreach (var root in doomed)
            root.SceneObject.DestroyNow();
    }
}
