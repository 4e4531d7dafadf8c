namespace Brevand.Runtime.Scenes;

/// <summary>A named place in the scene that carries components and child objects.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>Makes an empty, active object in the current scene.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Graph = Engine.Current.Scenes;
        Transform = new Transform(this, parent);
        IsActiveInScene = parent?.SceneObject.IsActiveInScene ?? true;
        Layer = parent?.SceneObject.Layer ?? 0;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31, for cameras and physics queries to filter by. A new object takes its parent's.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether it and all of its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this root object survives scene switches.</summary>
    public bool IsPersistent { get; private set; }

    internal SceneGraph Graph { get; }

    /// <summary>Adds a component. It wakes at once, or when the scene or template being assembled is complete.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        Graph.Refresh(component);
        return component;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, Transform) { Transform = { LocalPosition = localPosition } };

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;

        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Lets the object survive scene switches. A child is taken out of its parent for that.</summary>
    public void MakePersistent()
    {
        Transform.SetParent(null, keepWorldPlacement: true);
        IsPersistent = true;
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Graph.DestroyLater(this);

    /// <summary>The component of that type, which must be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Searches this object and then its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this object and then its descendants, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !IsActiveInScene)
            return null;

        var found = Find<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
            found = Transform.Children[i].SceneObject.FindInChildren<T>(includeInactive);
        return found;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public override string ToString() => Name;

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !IsActiveInScene)
            return;

        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.Collect(found, includeInactive);
    }

    internal void RefreshActivity()
    {
        // Every switch is set before any hook runs, so that hooks see the tree as it will be.
        using (Graph.Assemble())
            PropagateActivity();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        Dismantle();
        Transform.Detach();
    }

    private void PropagateActivity()
    {
        var active = IsActive && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        foreach (var component in components)
            Graph.Refresh(component);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.PropagateActivity();
    }

    private void Dismantle()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Dismantle();
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.Dismantle();
        IsDestroyed = true;
    }
}
