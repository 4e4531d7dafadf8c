namespace Brevand.Runtime.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>The nearest solid collider along a ray. One that the ray starts in is passed by.</summary>
    public RayHit? CastRay(Ray ray, float reach, LayerMask layers)
    {
        var (origin, travel) = (ray.Origin, ray.Direction * reach);
        RayHit? nearest = null;
        foreach (var solid in solids)
        {
            if (!layers.Contains(solid.Layer)) continue;

            solid.FollowTransform();
            if (solid.Shape.DistanceTo(origin, out _) < 0f) continue;
            if (solid.Shape.Sweep(origin, travel, 0f, out var share, out var normal)
                && share * reach < (nearest?.Distance ?? reach))
            {
                nearest = new RayHit(solid, origin + travel * share, normal, share * reach);
            }
        }

        return nearest;
    }

    /// <summary>
    /// Fills a buffer with the solid colliders that reach into an axis-aligned box, and returns how many it wrote.
    /// </summary>
    public int OverlapBox(Vector3 centre, Vector3 halfExtents, Span<Collider?> found, LayerMask layers)
    {
        var box = new Shape(centre, Quaternion.Identity, halfExtents, 0f);
        var bounds = box.Measure();
        var count = 0;
        foreach (var solid in solids)
        {
            if (count == found.Length) break;
            if (!layers.Contains(solid.Layer)) continue;

            solid.FollowTransform();
            if (bounds.Overlaps(solid.Bounds) && box.Overlaps(solid.Shape, out _, out _, out _)) found[count++] = solid;
        }

        return count;
    }
}
