using Brevand.Runtime.Widgets.Controls;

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

    public override void OnClick() => inputField.IsEditing = !inputField.IsEditing;

    protected override void OnStart()
    {
        inputField.EditingBegan += () => current = this;
        inputField.EditingEnded += _ => CallAfter(Wait.RealMilliseconds(ReleaseMilliseconds), Release);
    }

    private void Release()
    {
        if (current == this && !inputField.IsEditing)
            current = null;
    }
}
