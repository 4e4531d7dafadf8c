namespace Brevand.Runtime.Widgets.Controls;

/// <summary>Hears a drag that starts on its object or below it.</summary>
public interface IDragTarget
{
    void OnBeginDrag(PointerEvent pointer);
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer);
}
