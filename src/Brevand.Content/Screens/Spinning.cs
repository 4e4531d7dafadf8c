using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens;

/// <summary>Keeps the widget on its object turning anticlockwise, on real time.</summary>
public sealed class Spinning : Component
{
    public required float DegreesPerSecond { get; init; }

    /// <summary>The rolling ball that shows that the game is at work.</summary>
    public static void Ball(Widget parent, float size) =>
        parent.Icon(Icons.Ball, size, Theme.Accent).SceneObject.Add(new Spinning { DegreesPerSecond = -240 });

    protected override void OnUpdate() => SceneObject.Get<Widget>().Rotation = Clock.RealTime * DegreesPerSecond % 360;
}
