using Brevand.Animation;
using Brevand.Runtime.Animation;

namespace Brevand.MatchEngine.Graphics;

/// <summary>Eases a keeper's hands onto the ball that he holds, and off it again.</summary>
public sealed class IKController : Component, IDynamicFloat
{
    private AnimationQuery? currentAnimation;

    public required KeyCurve weightCurve { get; init; }

    /// <summary>Easings per second of real time.</summary>
    public required float curveSpeed { get; init; }

    public required Rig animator { get; init; }

    public float GetFloat() => animator.Grip;

    public void SetFloat(float value) => animator.Grip = value;

    public void LerpTo(float target)
    {
        currentAnimation?.Stop();
        currentAnimation = new DynamicFloatAction(this, GetFloat(), target, curveSpeed, weightCurve).GetQuery();
        currentAnimation.Start(this, () => currentAnimation = null);
    }
}
