/*
 * Evaluates the gradient at the progress that BaseAction advances, and sets the result on the
 * target under the given name.
 */
namespace Brevand.Animation;

/// <summary>Runs a named colour through a gradient.</summary>
public sealed class ColorAction(IColorable colorable, string colorName, float speed, Gradient gradient, float intensity = 1)
    : BaseAction(speed)
{
    public override void Finish() => colorable.SetColor(colorName, gradient.Evaluate(1));

    protected override void Apply() => colorable.SetColor(colorName, gradient.Evaluate(Progress) * intensity);
}
