namespace Brevand.Animation;

/// <summary>Drives a number from one value to another along a curve.</summary>
public sealed class DynamicFloatAction(IDynamicFloat dynamicFloat, float start, float end, float speed, KeyCurve curve)
    : BaseAction(speed)
{
    public override void Finish() => dynamicFloat.SetFloat(end);

    protected override void Apply() => dynamicFloat.SetFloat(Scalar.Lerp(start, end, curve.Evaluate(Progress)));
}
