namespace Brevand.Runtime.Physics;

/// <summary>A box, turned with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override (Vector3 HalfCore, float Radius) SizeAt(Vector3 scale) => (Size * scale / 2f, 0f);
}
