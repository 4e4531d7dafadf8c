namespace Brevand.Runtime.Widgets.Controls;

/// <summary>The pointer's place in the window and its movement since the last event, in pixels with y pointing up.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default)
{
    public Vector2 CanvasPosition => Position / WidgetSystem.Current.PixelsPerUnit;
    public Vector2 CanvasDelta => Delta / WidgetSystem.Current.PixelsPerUnit;
}

/// <summary>Hears the pointer come to and leave its object or anything below it.</summary>
public interface IHoverTarget
{
    void OnPointerEnter(PointerEvent pointer);
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears the pointer go down on its object, and the release wherever that happens.</summary>
public interface IPressTarget
{
    void OnPointerDown(PointerEvent pointer);
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release that both fall on its object.</summary>
public interface IClickTarget
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a drag that starts on its object or below it.</summary>
public interface IDragTarget
{
    void OnBeginDrag(PointerEvent pointer);
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears the wheel turn over its object; positive notches scroll up.</summary>
public interface IWheelTarget
{
    void OnWheel(float notches);
}
