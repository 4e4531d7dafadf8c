using Brevand.Animation;
using Brevand.Runtime.Widgets;

namespace Brevand.UI.Animators;

/// <summary>Lets a tween query scale a widget.</summary>
public sealed class UIRectScaleAnimation(Widget widget) : IScalable
{
    public Vector3 GetScale() => new(widget.Scale, 1);

    public void SetScale(Vector3 scale) => widget.Scale = scale.AsVector2();
}
