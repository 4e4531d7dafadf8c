using Brevand.Animation;
using Brevand.Runtime.Widgets;

namespace Brevand.UI.Animators;

/// <summary>Lets a tween query move and turn a widget.</summary>
public sealed class UIRectMovementAnimation(Widget widget) : UIRectRotateAnimation(widget), IMovable
{
    public Vector3 GetPosition() => new(Widget.Position, 0);

    public void SetPosition(Vector3 position) => Widget.Position = position.AsVector2();
}
