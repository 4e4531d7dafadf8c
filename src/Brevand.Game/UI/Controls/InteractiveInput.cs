using Brevand.Runtime.Input;
using Brevand.Runtime.Widgets.Controls;
using Brevand.UI.GamepadInput;

namespace Brevand.UI.Controls;

/// <summary>Makes a text field focusable: submit starts and ends the editing.</summary>
public sealed class InteractiveInput : FocusAdapter
{
    private const int ReleaseMilliseconds = 100;

    private static InteractiveInput? current;

    /// <summary>The one being edited. While there is one, the arrow keys do not move the focus.</summary>
    public static InteractiveInput? Current => current.IfAlive();

    public required TextField inputField { get; init; }

    public bool IsInteractable => true;

    /// <summary>The space bar submits too, but in the middle of a text it is only a space.</summary>
    public override void OnClick() => inputField.IsEditing = !inputField.IsEditing || InputSystem.Current.WasPressed(Key.Space);

    protected override void OnStart()
    {
        inputField.EditingBegan += Take;
        inputField.EditingEnded += _ => CallAfter(Wait.RealMilliseconds(ReleaseMilliseconds), Release);
    }

    /// <summary>A field that was clicked takes the focus too, or submit would go to some other control.</summary>
    private void Take()
    {
        current = this;
        SnapManager.Current?.FollowPointer(this);
    }

    private void Release()
    {
        if (current == this && !inputField.IsEditing)
            current = null;
    }
}
