using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens;

/// <summary>Fades a part of the playing screen in while a condition holds, and out while it does not.</summary>
internal sealed class ShownWhile(WidgetGroup group, Func<bool> condition, SharedPlace? place) : Component
{
    public static void Attach(Widget part, Func<bool> condition, SharedPlace? place = null) =>
        part.SceneObject.Add(new ShownWhile(part.Group(), condition, place));

    protected override void OnWake() => group.Alpha = 0;

    protected override void OnUpdate()
    {
        var isShown = place?.Lets(group, condition()) ?? condition();
        group.Alpha = Scalar.MoveTowards(group.Alpha, isShown ? 1 : 0, Clock.RealDeltaTime / Fades.Calm);
    }
}
