using Brevand.Animation;
using Brevand.Runtime.Widgets;

namespace Brevand.UI.Animators;

/// <summary>Lets a tween query turn a widget in the plane of the screen.</summary>
public class UIRectRotateAnimation(Widget widget) : IRotatable
{
    protected Widget Widget => widget;

    public Quaternion GetRotation() => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(widget.Rotation));

    public void SetRotation(Quaternion rotation) =>
        widget.Rotation = float.RadiansToDegrees(2 * MathF.Atan2(rotation.Z, rotation.W));
}
