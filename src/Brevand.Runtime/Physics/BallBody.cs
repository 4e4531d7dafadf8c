namespace Brevand.Runtime.Physics;

/// <summary>
/// A ball: it is swept along its path, so that no speed takes it through a collider or a trigger, and it spins, curls,
/// bounces and rolls. Its object needs a <see cref="SphereCollider"/>. Between physics steps its transform shows a pose
/// interpolated between the last two.
/// </summary>
public sealed class BallBody : Body
{
    /// <summary>The air grips no harder beyond this spin, in radians a second; a rolling ball spins far faster.</summary>
    private const float MostCurlingSpin = 14;

    private Pose before;
    private Pose now;
    private Pose shown;

    /// <summary>The angular velocity in world space, in radians a second.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>The share of the spin lost each second.</summary>
    public float SpinDamping { get; set; } = 0.05f;

    /// <summary>How much spin bends the flight: the acceleration is this times spin × velocity.</summary>
    public float Curl { get; set; }

    /// <summary>How well the air carries a driven ball: the upward acceleration is this times its level speed.</summary>
    public float Lift { get; set; }

    /// <summary>The deceleration of rolling on level ground, in metres a second squared.</summary>
    public float RollingResistance { get; set; }

    /// <summary>
    /// The moment of inertia over mass times radius squared: 0.4 for a solid ball. At 0 the ball takes up its roll for free,
    /// so that friction neither slows it nor lets its spin steer it.
    /// </summary>
    public float Inertia { get; set; } = 0.4f;

    public override Vector3 Position
    {
        get
        {
            AdoptTransform();
            return now.Position;
        }
        set
        {
            if (value == Position) return;
            before.Position = now.Position = value;
            Show(now);
        }
    }

    internal SphereCollider? Sphere { get; private set; }

    internal override void Accelerate(Vector3 gravity, float seconds)
    {
        AdoptTransform();
        before = now;
        Show(now);
        base.Accelerate(gravity, seconds);
        if (!IsMovable) return;

        Velocity += Vector3.Cross(Spin.ClampLength(MostCurlingSpin), Velocity) * (Curl * seconds);
        Velocity += Vectors.Up * (Lift * Velocity.Flat().Length() * seconds);
        Spin *= MathF.Max(0f, 1f - SpinDamping * seconds);
    }

    /// <summary>Ends a physics step's flight at a position.</summary>
    internal void Arrive(Vector3 position, float seconds)
    {
        var rate = Spin.Length();
        var turn = rate > 0f ? Quaternion.CreateFromAxisAngle(Spin / rate, rate * seconds) : Quaternion.Identity;
        now = new Pose(position, Quaternion.Normalize(turn * now.Rotation));
        Show(now);
    }

    internal void Interpolate(float share)
    {
        AdoptTransform();
        if (!IsMovable) before = now;
        var position = Vector3.Lerp(before.Position, now.Position, share);
        Show(before == now ? now : new Pose(position, Quaternion.Slerp(before.Rotation, now.Rotation, share)));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Sphere = SceneObject.Find<SphereCollider>();
        before = now = shown = new Pose(Transform.Position, Transform.Rotation);
    }

    /// <summary>
    /// A transform that differs from the pose last shown was written by the game, and is where the ball now is.
    /// </summary>
    private void AdoptTransform()
    {
        if (Transform.Position != shown.Position) before.Position = now.Position = shown.Position = Transform.Position;
        if (Transform.Rotation != shown.Rotation) before.Rotation = now.Rotation = shown.Rotation = Transform.Rotation;
    }

    private void Show(Pose pose)
    {
        Transform.Position = pose.Position;
        Transform.Rotation = pose.Rotation;
        shown = new Pose(Transform.Position, Transform.Rotation);
    }

    private record struct Pose(Vector3 Position, Quaternion Rotation);
}
