namespace Brevand.Runtime.Widgets.Controls;

/// <summary>Hears a press and release that both fall on its object.</summary>
public interface IClickTarget
{
    void OnPointerClick(PointerEvent pointer);
}
