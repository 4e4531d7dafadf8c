namespace Brevand.Runtime.Maths;

/// <summary>Rotations in degrees. Euler order is roll (z), pitch (x), yaw (y); <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    private const float GimbalLockSine = 0.999999f;

    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Scalar.DegreesToRadians, pitch * Scalar.DegreesToRadians, roll * Scalar.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>A turn about the up axis; a positive one takes +z to +x.</summary>
    public static Quaternion Yaw(float degrees) => AngleAxis(degrees, Vectors.Up);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis.IsZero()
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.DegreesToRadians);

    /// <summary>The rotation whose forward is that direction; none for the zero vector.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vectors.Up);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vectors.Forward, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Normalized(), to.Normalized());
        var w = 1 + Vector3.Dot(a, b);
        return w < 1e-6f
            ? AngleAxis(180, Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vectors.Right : Vectors.Up))
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), w));
    }

    /// <summary>Blends along the shortest arc by <paramref name="t"/> clamped to 0–1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Scalar.RadiansToDegrees;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    public static Vector3 Forward(this Quaternion rotation) => rotation.Rotate(Vector3.UnitZ);

    /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Scalar.Clamp(-m.M32, -1, 1));
        var (yaw, roll) = MathF.Abs(m.M32) < GimbalLockSine
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Positive(pitch), Positive(yaw), Positive(roll));
    }

    private static float Positive(float radians) => (radians * Scalar.RadiansToDegrees + 360) % 360;
}
