using Brevand.Events;
using Brevand.Runtime.Widgets.Controls;
using Brevand.UI.Events;

namespace Brevand.UI.Controls;

/// <summary>A button that announces every click, enter and exit on the event bus, where the interface sounds listen.</summary>
public abstract class AbstractInteractiveUI : Button, IHoverTarget
{
    public override void OnPointerClick(PointerEvent pointer) => EventManager.Trigger(new UIClickEvent());

    public virtual void OnPointerEnter(PointerEvent pointer) => EventManager.Trigger(new UIPointerEnterEvent());

    public virtual void OnPointerExit(PointerEvent pointer) => EventManager.Trigger(new UIPointerExitEvent());
}
