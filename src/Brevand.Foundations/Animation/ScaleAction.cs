/*
 * Blends from the starting scale to the target by the curve's value at Progress.
 */
namespace Brevand.Animation;

/// <summary>Grows or shrinks something along a curve.</summary>
public sealed class ScaleAction(IScalable scalable, Vector3 targetScale, float speed, KeyCurve scaleCurve) : BaseAction(speed)
{
    private readonly Vector3 startScale = scalable.GetScale();

    /// <summary>
    /// Lands on the exact target even if the curve ends elsewhere than 1.
    /// </summary>
    public override void Finish() => scalable.SetScale(targetScale);

    protected override void Apply() => scalable.SetScale(Vectors.Lerp(startScale, targetScale, scaleCurve.Evaluate(Progress)));
}
