using Brevand.Input;
using Brevand.Runtime.Input;
using Brevand.UI.GamepadInput;

namespace Brevand.UI.Navigation;

/// <summary>Clicks the control on its object with a button other than submit, wherever the focus is on its layer.</summary>
public class GamepadClick : Component
{
    private InputListener? inputListener;

    /// <summary>The name of the action.</summary>
    public string actionMap { get; init; } = nameof(UIActions.Approve);

    /// <summary>The control, while it is on the active layer and navigation is allowed.</summary>
    protected ISnappable? Reachable =>
        SceneObject.Find<ISnappable>() is { } control && SnapManager.Current is { IsAllowed: true } focus
        && focus.IsInLayer(control)
            ? control
            : null;

    /// <summary>Answers a press and tells whether that uses it up.</summary>
    protected virtual bool Press()
    {
        Reachable?.OnClick();
        return true;
    }

    // A frame later, so that the press that opened the screen does not also act on it.
    protected override void OnEnable() => CallAfter(Wait.NextFrame, Listen);

    protected override void OnDisable()
    {
        CancelCalls();
        inputListener?.Clear();
        inputListener = null;
    }

    private void Listen()
    {
        inputListener = new InputListener(GameInput.UIMap, 0);
        inputListener.RegisterAction(actionMap, InputUpdate);
    }

    private bool InputUpdate(ActionContext input) => input.Value == 1 && Press();
}
