namespace Brevand.Runtime.Scenes;

/// <summary>All living scene objects, and the order in which their components are called.</summary>
public sealed partial class SceneGraph
{
    private readonly HookList[] hookLists = [new(Hooks.PhysicsStep), new(Hooks.Update), new(Hooks.LateUpdate)];
    private readonly Queue<Component> toStart = [];
    private readonly Queue<SceneObject> objectsToDestroy = [];
    private List<Component>? toReconcile;
    private int assemblyDepth;

    /// <summary>Rises whenever an object is made, moved in the tree or destroyed, or a component is switched.</summary>
    public int HierarchyVersion { get; private set; }

    internal List<Transform> Roots { get; } = [];

    /// <summary>The first component of that type on an active object. This walks the scene: keep what it finds.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Roots)
        {
            if (root.SceneObject.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots)
            root.SceneObject.Collect(found, includeInactive);
        return found;
    }

    /// <summary>Holds every hook back until the scope ends, so that objects can be wired before they wake.</summary>
    public AssemblyScope Assemble()
    {
        assemblyDepth++;
        return new AssemblyScope(this);
    }

    internal void NoteHierarchyChange() => HierarchyVersion++;

    internal void Refresh(Component component)
    {
        NoteHierarchyChange();
        if (assemblyDepth > 0)
            (toReconcile ??= []).Add(component);
        else
            component.Reconcile();
    }

    internal void StartLater(Component component) => toStart.Enqueue(component);

    internal void DestroyLater(SceneObject sceneObject) => objectsToDestroy.Enqueue(sceneObject);

    internal void SetRepeating(Component component, bool repeating)
    {
        var hooks = component.RepeatingHooks;
        foreach (var list in hookLists)
        {
            if ((hooks & list.Hook) == 0)
                continue;

            if (repeating)
                list.Add(component);
            else
                list.Remove(component);
        }
    }

    internal void RunStarts()
    {
        while (toStart.TryDequeue(out var component))
            component.StartIfRunning();
    }

    internal void Run(Hooks hook)
    {
        foreach (var list in hookLists)
        {
            if (list.Hook == hook)
                list.Run();
        }
    }

    internal void RunDestruction()
    {
        while (objectsToDestroy.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }

    private void EndAssembly()
    {
        if (--assemblyDepth > 0 || toReconcile is not { } batch)
            return;

        toReconcile = null;
        foreach (var component in batch)
            component.WakeIfActive();
        foreach (var component in batch)
            component.Reconcile();
    }

    /// <summary>When it ends, all that was made within it wakes, and only then is any of it enabled.</summary>
    public readonly ref struct AssemblyScope(SceneGraph graph)
    {
        public void Dispose() => graph.EndAssembly();
    }
}
