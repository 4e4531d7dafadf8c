using Brevand.Input;

namespace Brevand.UI.Navigation;

/// <summary>
/// Makes Escape and the gamepad's cancel button press a screen's way back. A covered screen lets the press pass.
/// </summary>
public sealed class CancelClick : GamepadClick
{
    public CancelClick() => actionMap = nameof(UIActions.Cancel);

    protected override bool Press()
    {
        if (Reachable is not { isSnappable: true } control)
            return false;

        control.OnClick();
        return true;
    }
}
