using Brevand.Events;
using Brevand.UI.Events;
using Brevand.UI.GamepadInput;

namespace Brevand.UI.Controls;

/// <summary>
/// The focusable face of a <see cref="Controls.Selector"/>: while it has the focus, left and right change the choice.
/// </summary>
public sealed class InteractiveSelector : InteractiveUIElement, ISteppable
{
    public required Selector Selector { get; init; }

    public override bool blockHorizontalNavigation => true;

    public void Step(bool forwards)
    {
        EventManager.Trigger(new UIClickEvent());
        if (forwards)
            Selector.Next();
        else
            Selector.Back();
    }
}
