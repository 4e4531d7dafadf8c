namespace Brevand.Runtime.Maths;

/// <summary>Arithmetic on single numbers. Angles are in degrees.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, it accepts bounds that have crossed.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Blends by <paramref name="t"/> clamped to 0–1. <see cref="float.Lerp"/> is the unclamped form.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where the value lies between the two, clamped to 0–1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="InverseLerp"/>, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    /// <summary>To the nearest whole number, halves to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>Wraps into 0 up to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    public static int Wrap(int value, int length) => (value % length + length) % length;

    /// <summary>The shortest turn between two angles, from −180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);
}
