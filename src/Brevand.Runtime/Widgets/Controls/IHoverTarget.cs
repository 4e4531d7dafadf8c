namespace Brevand.Runtime.Widgets.Controls;

/// <summary>Hears the pointer come to and leave its object or anything below it.</summary>
public interface IHoverTarget
{
    void OnPointerEnter(PointerEvent pointer);
    void OnPointerExit(PointerEvent pointer);
}
