using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens.Menu;

/// <summary>Keeps the widget on its object turning, anticlockwise.</summary>
internal sealed class Spinning : Component
{
    public required float DegreesPerSecond { get; init; }

    protected override void OnUpdate() => SceneObject.Get<Widget>().Rotation = Clock.RealTime * DegreesPerSecond % 360;
}
