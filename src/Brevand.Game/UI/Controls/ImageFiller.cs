using Brevand.Animation;
using Brevand.Runtime.Widgets;

namespace Brevand.UI.Controls;

/// <summary>A bar that glides to its value and takes its colour from how full it is.</summary>
public sealed class ImageFiller : Component, IDynamicFloat
{
    private AnimationQuery? currentAnimation;

    public required Box fillerImage { get; init; }
    public required KeyCurve fillCurve { get; init; }
    public required float fillSpeed { get; init; }
    public required Gradient fillAmountGradient { get; init; }

    public Box Image => fillerImage;

    public void FillTo(float target)
    {
        currentAnimation?.Stop();
        if (!IsActiveAndEnabled)
        {
            SetFloat(target);
            return;
        }

        currentAnimation = new DynamicFloatAction(this, GetFloat(), target, fillSpeed, fillCurve).GetQuery();
        currentAnimation.Start(this, () => currentAnimation = null);
    }

    public float GetFloat() => fillerImage.FillAmount;

    public void SetFloat(float value)
    {
        fillerImage.FillAmount = value;
        fillerImage.Color = fillAmountGradient.Evaluate(value);
    }

    /// <summary>A bar hidden on its way shows its final value when it comes back.</summary>
    protected override void OnDisable() => currentAnimation?.StopWithInstantFinish();
}
