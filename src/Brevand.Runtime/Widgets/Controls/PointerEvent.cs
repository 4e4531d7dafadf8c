namespace Brevand.Runtime.Widgets.Controls;

/// <summary>The pointer's place in the window and its movement since the last event, in pixels with y pointing up.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default)
{
    public Vector2 CanvasPosition => Position / WidgetSystem.Current.PixelsPerUnit;
    public Vector2 CanvasDelta => Delta / WidgetSystem.Current.PixelsPerUnit;
}
