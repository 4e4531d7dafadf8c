/*
 * Plays an entrance each time its object is enabled: OnEnable puts the widget back to a small,
 * tilted start, then runs a scaling and a turning action together in one query.
 */
using Brevand.Animation;
using Brevand.Runtime.Widgets;
using Brevand.UI.Animators;

namespace Brevand.Content.Screens;

/// <summary>Grows its widget to full size and swings it upright, whenever it is shown.</summary>
internal sealed class PopIn : Component
{
    private const float FirstScale = 0.4f;
    private const float FirstTilt = 24;
    /// <summary>
    /// Both actions share this speed, about 1.67.
    /// </summary>
    private const float Speed = 1 / 0.6f;

    protected override void OnEnable()
    {
        // Without this reset, a second showing would start from the full size and upright position
        // that the last one ended in.
        var widget = SceneObject.Get<Widget>();
        (widget.Scale, widget.Rotation) = (new Vector2(FirstScale), FirstTilt);

        var pop = new ScaleAction(new UIRectScaleAnimation(widget), Vector3.One, Speed, Fades.Settling).GetQuery();
        pop.AddToQuery(new RotateAction(new UIRectRotateAnimation(widget), Quaternion.Identity, Speed, KeyCurve.EaseInOut));
        pop.Start(this);
    }
}
