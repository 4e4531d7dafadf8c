using Brevand.Content.Screens;
using Brevand.Runtime.Tweening;
using Brevand.Runtime.Widgets;

namespace Brevand.Content.Match;

/// <summary>Brings its widget in from the left, as a television caption comes, whenever it is shown.</summary>
internal sealed class SweepIn : Component
{
    private const float Distance = 360;
    private const float Seconds = 0.4f;

    protected override void OnEnable()
    {
        Show(0);
        this.TweenValue(0f, 1f, Seconds, Show).Eased(Ease.OutBack).OnRealTime();
    }

    private void Show(float progress)
    {
        var widget = SceneObject.Get<Widget>();
        widget.Position = widget.Position with { X = (progress - 1) * Distance };
        widget.Group().Alpha = Scalar.Clamp01(progress);
    }
}
