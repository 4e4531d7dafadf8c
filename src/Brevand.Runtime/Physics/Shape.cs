using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brevand.Runtime.Physics;

/// <summary>
/// Every collider in world space: a box, the core, padded by a radius. A sphere's core is a point and a capsule's a line.
/// </summary>
internal readonly record struct Shape(Vector3 Centre, Quaternion Rotation, Vector3 HalfCore, float Radius)
{
    /// <summary>Surfaces nearer than this, in metres, touch.</summary>
    public const float Skin = 0.0005f;

    private const int MostSweepAdvances = 24;
    private const float LeastClosingRate = 1e-6f;

    public Bounds Measure()
    {
        var turn = Matrix4x4.CreateFromQuaternion(Rotation);
        var reach = Vector3.Abs(turn.X.AsVector3()) * HalfCore.X + Vector3.Abs(turn.Y.AsVector3()) * HalfCore.Y
            + Vector3.Abs(turn.Z.AsVector3()) * HalfCore.Z + new Vector3(Radius);
        return new Bounds(Centre - reach, Centre + reach);
    }

    /// <summary>The distance from the surface to a point, negative inside, and the shortest way out.</summary>
    public float DistanceTo(Vector3 point, out Vector3 normal)
    {
        var local = Vector3.Transform(point - Centre, Quaternion.Conjugate(Rotation));
        var outward = local - Vector3.Clamp(local, -HalfCore, HalfCore);
        var distance = outward.Length();
        normal = Vector3.Transform(distance > 0f ? outward / distance : NearestFace(local, out distance), Rotation);
        return distance - Radius;
    }

    /// <summary>The share of its travel after which a moving sphere first touches the shape.</summary>
    public bool Sweep(Vector3 from, Vector3 travel, float radius, out float share, out Vector3 normal)
    {
        // The shape is convex, so advancing to the plane that touches its nearest point can never overshoot it.
        share = 0f;
        for (var advance = 0; ; advance++)
        {
            var gap = DistanceTo(from + travel * share, out normal) - radius;
            var closingRate = -Vector3.Dot(travel, normal);
            if (closingRate < LeastClosingRate) return false;
            if (gap <= Skin || advance == MostSweepAdvances) return true;

            share += (gap - Skin / 2f) / closingRate;
            if (share > 1f) return false;
        }
    }

    /// <summary>How deep two shapes overlap, with the direction in which this one gets clear of the other.</summary>
    public bool Overlaps(in Shape other, out Vector3 point, out Vector3 normal, out float depth)
    {
        var apart = NarrowPhase.Distance(
            new Core(HalfCore), new Core(other.HalfCore), Rotation, other.Rotation,
            Centre, other.Centre, out var nearest, out _, out JVector towardOther, out var coreGap);

        depth = Radius + other.Radius - coreGap;
        normal = apart ? -(Vector3)towardOther : other.WayOutFor(Centre);
        point = apart ? (Vector3)nearest - normal * Radius : Centre;
        return depth >= -Skin;
    }

    private Vector3 WayOutFor(Vector3 point)
    {
        DistanceTo(point, out var normal);
        return normal;
    }

    private Vector3 NearestFace(Vector3 inside, out float distance)
    {
        var beyond = Vector3.Abs(inside) - HalfCore;
        distance = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
        var axis = distance == beyond.X ? Vector3.UnitX : distance == beyond.Z ? Vector3.UnitZ : Vector3.UnitY;
        return Vector3.Dot(inside, axis) < 0f ? -axis : axis;
    }

    /// <summary>The core as Jitter's narrow phase reads it. Its own box refuses to be as thin as a line.</summary>
    private readonly struct Core(Vector3 half) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = Vector3.CopySign(half, direction);

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
