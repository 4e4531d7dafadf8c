namespace Brevand.Runtime.Physics;

/// <summary>A sphere, which grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override (Vector3 HalfCore, float Radius) SizeAt(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
