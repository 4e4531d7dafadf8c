namespace Brevand.Runtime.Physics;

/// <summary>
/// A solid or a trigger that follows its object's position, rotation and scale. It belongs to the <see cref="Physics.Body"/>
/// on its object or a parent; without one nothing pushes it, though the game may move it.
/// </summary>
public abstract class Collider : Component
{
    private PhysicsWorld? world;

    /// <summary>Raised in the first physics step of a touch.</summary>
    public event Action<Contact>? ContactStarted;

    /// <summary>Raised in every physics step of a touch, the first included.</summary>
    public event Action<Contact>? Touching;

    /// <summary>Raised on a ball with the trigger, in every physics step in which it is inside it or passes through it.</summary>
    public event Action<Collider>? InsideTrigger;

    /// <summary>The shape's middle in the object's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>A trigger stops nothing; balls report it through <see cref="InsideTrigger"/>.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>What the collider is to the game.</summary>
    public string Tag => SceneObject.Tag;

    /// <summary>The group by which queries pick colliders.</summary>
    public int Layer => SceneObject.Layer;

    public SurfaceMaterial Material { get; set; } = SurfaceMaterial.Default;

    public Body? Body { get; private set; }

    internal List<Collider> Ignored { get; } = [];

    internal Shape Shape { get; private set; }

    internal Bounds Bounds { get; private set; }

    internal bool IsInWorld => world is not null;

    /// <summary>Lets two colliders pass through each other, or makes them collide again.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        Ignored.Remove(other);
        other.Ignored.Remove(this);
        if (!ignore) return;

        Ignored.Add(other);
        other.Ignored.Add(this);
    }

    internal bool CollidesWith(Collider other) => other.Body != Body && (Ignored.Count == 0 || !Ignored.Contains(other));

    internal void FollowTransform()
    {
        var rotation = Transform.Rotation;
        var scale = Transform.Scale;
        var (halfCore, radius) = SizeAt(Vector3.Abs(scale));
        var shape = new Shape(Transform.Position + Vector3.Transform(Centre * scale, rotation), rotation, halfCore, radius);
        if (shape == Shape) return;

        Shape = shape;
        Bounds = shape.Measure();
    }

    internal void Feel(in Contact contact, bool isNew)
    {
        if (isNew) ContactStarted?.Invoke(contact);
        Touching?.Invoke(contact);
    }

    internal void FeelTrigger(Collider trigger) => InsideTrigger?.Invoke(trigger);

    private protected abstract (Vector3 HalfCore, float Radius) SizeAt(Vector3 scale);

    protected override void OnEnable()
    {
        Body = SceneObject.FindInParents<Body>();
        world = Engine.Current.Physics;
        world.Add(this);
    }

    protected override void OnDisable()
    {
        world?.Remove(this);
        world = null;
    }

    protected override void OnDestroy()
    {
        while (Ignored.Count > 0) Ignore(Ignored[^1], ignore: false);
    }
}
