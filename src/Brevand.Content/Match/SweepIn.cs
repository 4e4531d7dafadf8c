using Brevand.Animation;
using Brevand.Content.Screens;
using Brevand.Runtime.Widgets;
using Brevand.UI.Animators;

namespace Brevand.Content.Match;

/// <summary>Brings its widget in from the left, as a television caption comes, whenever it is shown.</summary>
internal sealed class SweepIn : Component
{
    private const float Distance = 360;
    private const float Speed = 1 / 0.35f;

    protected override void OnEnable()
    {
        var widget = SceneObject.Get<Widget>();
        var rest = new Vector3(0, widget.Position.Y, 0);
        widget.Position = widget.Position with { X = -Distance };

        var sweep = new MovementAction(new UIRectMovementAnimation(widget), rest, Speed, Fades.Settling).GetQuery();
        sweep.AddToQuery(new DynamicFloatAction(new UIAlphaAnimation(widget.Group()), 0, 1, Speed, Fades.Settling));
        sweep.Start(this);
    }
}
