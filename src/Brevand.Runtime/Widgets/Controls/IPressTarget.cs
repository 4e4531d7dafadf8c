namespace Brevand.Runtime.Widgets.Controls;

/// <summary>Hears the pointer go down on its object, and the release wherever that happens.</summary>
public interface IPressTarget
{
    void OnPointerDown(PointerEvent pointer);
    void OnPointerUp(PointerEvent pointer);
}
