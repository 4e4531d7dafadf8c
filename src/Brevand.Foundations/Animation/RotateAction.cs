/*
 * Blends from a starting rotation to the target by the curve's value at Progress, while Finish
 * sets the target outright.
 */
namespace Brevand.Animation;

/// <summary>Turns something to a rotation along a curve.</summary>
public sealed class RotateAction(IRotatable rotatable, Quaternion targetRotation, float speed, KeyCurve curve) : BaseAction(speed)
{
    /// <summary>
    /// Read once at construction, so later turns don't move the start.
    /// </summary>
    private readonly Quaternion startRotation = rotatable.GetRotation();

    public override void Finish() => rotatable.SetRotation(targetRotation);

    protected override void Apply() =>
        rotatable.SetRotation(Rotations.Slerp(startRotation, targetRotation, curve.Evaluate(Progress)));
}
