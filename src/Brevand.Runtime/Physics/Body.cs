namespace Brevand.Runtime.Physics;

/// <summary>
/// Moves its object by velocity, gravity and contacts, which never turn it. The game may write the transform at any time,
/// and the body carries on from there. For anything fast or round, see <see cref="BallBody"/>.
/// </summary>
public class Body : Component
{
    private Vector3 force;
    private PhysicsWorld? world;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set; } = 1f;

    /// <summary>A kinematic body is moved by the game alone; others bounce off it.</summary>
    public bool IsKinematic { get; set; }

    public bool FeelsGravity { get; set; } = true;

    /// <summary>The axes along which physics leaves the body where it is.</summary>
    public Axes Frozen { get; set; }

    /// <summary>The share of the velocity lost each second.</summary>
    public float Damping { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Where physics has the body. Setting it moves the body there at once.</summary>
    public virtual Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>Per axis, 1 where physics may move the body and 0 where it may not.</summary>
    internal Vector3 Freedom => IsMovable ? new Vector3(Free(Axes.X), Free(Axes.Y), Free(Axes.Z)) : Vector3.Zero;

    internal bool IsMovable => !IsKinematic && world is not null;

    /// <summary>Pushes the body throughout the next physics step, in newtons.</summary>
    public void AddForce(Vector3 force) => this.force += force;

    /// <summary>Changes the body's momentum at once, in newton seconds.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse * Freedom / Mass;

    /// <summary>The change of speed along a direction that one newton second along it causes.</summary>
    internal float YieldAlong(Vector3 direction) => Vector3.Dot(direction * Freedom, direction) / Mass;

    internal virtual void Accelerate(Vector3 gravity, float seconds)
    {
        var acceleration = force / Mass + (FeelsGravity ? gravity : Vector3.Zero);
        force = Vector3.Zero;
        if (IsMovable) Velocity = (Velocity + acceleration * seconds) * Freedom * MathF.Max(0f, 1f - Damping * seconds);
    }

    protected override void OnEnable()
    {
        world = Engine.Current.Physics;
        world.Add(this);
    }

    protected override void OnDisable()
    {
        world?.Remove(this);
        world = null;
    }

    private float Free(Axes axis) => (Frozen & axis) == 0 ? 1f : 0f;
}
