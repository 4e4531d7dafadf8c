namespace Brevand.Runtime.Maths;

/// <summary>What <see cref="Vector3"/> lacks for a game on a ground plane. Angles are in degrees.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Forward => Vector3.UnitZ;

    public static Vector3 Right => Vector3.UnitX;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is var length and > ShortestDirection ? v / length : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length and > ShortestDirection ? v / length : default;

    public static bool IsZero(this Vector3 v) => v.LengthSquared() < ShortestDirection * ShortestDirection;

    public static bool IsZero(this Vector2 v) => v.LengthSquared() < ShortestDirection * ShortestDirection;

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X + v.Y + v.Z);

    /// <summary>The vector laid on the ground.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static Vector3 ClampLength(this Vector3 v, float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;

    public static Vector2 ClampLength(this Vector2 v, float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;

    /// <summary>Blends by <paramref name="t"/> clamped to 0–1. <c>Vector3.Lerp</c> is the unclamped form.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    /// <inheritdoc cref="Lerp(Vector3, Vector3, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    /// <summary>From 0 to 180; 0 when either vector is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        return lengths < 1e-15f ? 0 : MathF.Acos(Scalar.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)) * Scalar.RadiansToDegrees;
    }

    /// <inheritdoc cref="Angle(Vector3, Vector3)"/>
    public static float Angle(Vector2 from, Vector2 to) => Angle(new Vector3(from, 0), new Vector3(to, 0));

    /// <summary>From −180 to 180 about the up axis, positive when <paramref name="to"/> lies to the right.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to) => SignedAngle(from, to, Up);

    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);
}
