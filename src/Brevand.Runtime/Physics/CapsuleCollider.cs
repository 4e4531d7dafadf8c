namespace Brevand.Runtime.Physics;

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2f;

    private protected override (Vector3 HalfCore, float Radius) SizeAt(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return (new Vector3(0f, MathF.Max(0f, Height * scale.Y / 2f - radius), 0f), radius);
    }
}
