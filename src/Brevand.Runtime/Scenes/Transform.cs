namespace Brevand.Runtime.Scenes;

/// <summary>An object's place in its parent and in the world. Space is left-handed: x right, y up, z forward.</summary>
public sealed partial class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private Vector3 worldPosition;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Resolved().worldPosition;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Resolved().worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to this object. Shear is not kept.</summary>
    public Vector3 Scale => Resolved().worldScale;

    /// <summary>Pitch, yaw and roll in degrees, each read from 0 up to 360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Matrix4x4 LocalToWorld =>
        (Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation)) with { Translation = Position };

    public Vector3 PointToWorld(Vector3 local) => Position + Rotation.Rotate(local * Scale);

    public Vector3 PointToLocal(Vector3 world) => DirectionToLocal(world - Position) / Scale;

    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Rotate(local);

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    /// <summary>Turns to face a point. A point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if (!(point - Position).IsZero())
            Rotation = Rotations.Look(point - Position);
    }

    /// <summary>Turns about an axis of the object's own frame.</summary>
    public void Turn(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.AngleAxis(degrees, localAxis));

    private Transform Resolved()
    {
        if (!worldIsStale)
            return this;

        worldIsStale = false;
        if (Parent?.Resolved() is { } parent)
        {
            worldPosition = parent.worldPosition + parent.worldRotation.Rotate(localPosition * parent.worldScale);
            worldRotation = parent.worldRotation * localRotation;
            worldScale = parent.worldScale * localScale;
        }
        else
        {
            (worldPosition, worldRotation, worldScale) = (localPosition, localRotation, localScale);
        }

        return this;
    }

    private void MarkMoved()
    {
        // The descendants of a stale transform are stale already.
        if (worldIsStale)
            return;

        worldIsStale = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
