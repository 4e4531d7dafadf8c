/*
 * Keeps the object tree linked both ways: a transform points to its parent and is listed among
 * that parent's children, or among the graph's roots if it has none. Attach and Detach edit that
 * list and raise the graph's hierarchy version.
 */
namespace Brevand.Runtime.Scenes;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    internal Transform(SceneObject sceneObject, Transform? parent)
    {
        SceneObject = sceneObject;
        Parent = parent;
        Attach();
    }

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    /// <summary>The place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            // The limit is the count after removal: moving A in A, B, C to 2 gives B, C, A.
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            SceneObject.Graph.NoteHierarchyChange();
        }
    }

    private List<Transform> Siblings => Parent?.children ?? SceneObject.Graph.Roots;

    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent)
            return;

        var (position, rotation, scale) = (Position, Rotation, Scale);
        // Must come before Parent changes, since Siblings is found through Parent.
        Detach();
        Parent = parent;
        Attach();
        MarkMoved();
        // The setters convert through the new parent; a world scale of 2 under a parent of 4
        // becomes 0.5.
        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));

        // Comes last, so that hooks run by a change of activity see the final placement.
        SceneObject.RefreshActivity();
    }

    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys every child. They are hidden at once, so that a list can be refilled in the same frame.</summary>
    public void DestroyChildren()
    {
        // Copied, because hooks run by SetActive may change the list.
        foreach (var child in children.ToArray())
        {
            child.SceneObject.SetActive(false);
            child.SceneObject.Destroy();
        }
    }

    public override string ToString() => SceneObject.Name;

    internal void Detach()
    {
        Siblings.Remove(this);
        SceneObject.Graph.NoteHierarchyChange();
    }

    private void Attach()
    {
        Siblings.Add(this);
        SceneObject.Graph.NoteHierarchyChange();
    }
}
