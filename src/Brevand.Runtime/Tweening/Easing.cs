namespace Brevand.Runtime.Tweening;

/// <summary>The shapes of the eases. Each family is defined by its "in" form; the other two mirror that.</summary>
public static class Easing
{
    private const int FormsPerFamily = 3;
    private const float BackOvershoot = 1.70158f;

    /// <summary>Maps progress, clamped to 0–1, to a blend that starts at 0 and ends at 1.</summary>
    public static float Apply(this Ease ease, float progress)
    {
        var t = Scalar.Clamp01(progress);
        if (ease == Ease.Linear || t is 0 or 1)
            return t;

        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    // Four parabolas, each half as wide as the one before.
    private static float Bounce(float t) => (t * 2.75f) switch
    {
        < 1 and var x => x * x,
        < 2 and var x => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f and var x => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        var x => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
