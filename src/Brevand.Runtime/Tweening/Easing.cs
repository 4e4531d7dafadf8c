namespace Brevand.Runtime.Tweening;

/// <summary>The shapes of the eases. Each curve is given as it eases in; the other two forms mirror that.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>Maps progress, clamped to 0–1, to a blend that starts at 0 and ends at 1.</summary>
    public static float Apply(this Ease ease, float progress)
    {
        var t = Scalar.Clamp01(progress);
        return ease switch
        {
            _ when t is 0 or 1 => t,
            Ease.InOutSine => InOut(Sine, t),
            Ease.OutQuad => Out(Quad, t),
            Ease.InCubic => Cubic(t),
            Ease.OutCubic => Out(Cubic, t),
            Ease.InOutCubic => InOut(Cubic, t),
            Ease.OutExpo => Out(Expo, t),
            Ease.OutBack => Out(Back, t),
            _ => t,
        };
    }

    private static float Out(Func<float, float> curve, float t) => 1 - curve(1 - t);

    private static float InOut(Func<float, float> curve, float t) => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));

    private static float Back(float t) => t * t * ((BackOvershoot + 1) * t - BackOvershoot);
}
