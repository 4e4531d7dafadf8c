using Brevand.Animation;
using Brevand.Runtime.Widgets;

namespace Brevand.UI.Animators;

/// <summary>Lets a tween query drive the opacity of a group.</summary>
public sealed class UIAlphaAnimation(WidgetGroup canvasGroup) : IDynamicFloat
{
    public float GetFloat() => canvasGroup.Alpha;

    public void SetFloat(float value) => canvasGroup.Alpha = value;
}

/// <summary>Lets a tween query turn a widget in the plane of the screen.</summary>
public class UIRectRotateAnimation(Widget widget) : IRotatable
{
    protected Widget Widget => widget;

    public Quaternion GetRotation() => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(widget.Rotation));

    public void SetRotation(Quaternion rotation) =>
        widget.Rotation = float.RadiansToDegrees(2 * MathF.Atan2(rotation.Z, rotation.W));
}

/// <summary>Lets a tween query move and turn a widget.</summary>
public sealed class UIRectMovementAnimation(Widget widget) : UIRectRotateAnimation(widget), IMovable
{
    public Vector3 GetPosition() => new(Widget.Position, 0);

    public void SetPosition(Vector3 position) => Widget.Position = position.AsVector2();
}

/// <summary>Lets a tween query scale a widget.</summary>
public sealed class UIRectScaleAnimation(Widget widget) : IScalable
{
    public Vector3 GetScale() => new(widget.Scale, 1);

    public void SetScale(Vector3 scale) => widget.Scale = scale.AsVector2();
}
