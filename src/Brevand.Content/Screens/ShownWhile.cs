using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens;

/// <summary>Fades a part of the playing screen in while a condition holds, and out while it does not.</summary>
internal sealed class ShownWhile(WidgetGroup group, Func<bool> condition) : Component
{
    public static void Attach(Widget part, Func<bool> condition) => part.SceneObject.Add(new ShownWhile(part.Group(), condition));

    protected override void OnWake() => group.Alpha = 0;

    protected override void OnUpdate() =>
        group.Alpha = Scalar.MoveTowards(group.Alpha, condition() ? 1 : 0, Clock.RealDeltaTime / Fades.Calm);
}
