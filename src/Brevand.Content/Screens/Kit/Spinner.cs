using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens;

/// <summary>Turns the widget on its object, on real time, to show that the game is at work.</summary>
public sealed class Spinner : Component
{
    private const float DegreesPerSecond = 240;

    public static Icon Ball(Widget parent, float size) =>
        parent.Icon(Icons.Ball, size, Theme.Accent).SceneObject.Add(new Spinner()).SceneObject.Get<Icon>();

    protected override void OnUpdate() => SceneObject.Get<Widget>().Rotation = -Clock.RealTime * DegreesPerSecond % 360;
}
