using Brevand.Runtime.Input;

namespace Brevand.UI.GamepadInput;

/// <summary>
/// Shows the hint for the gamepad after it was used last, and otherwise the other one, which holds the touch hint where
/// the game is played by touch.
/// </summary>
public sealed class DeviceHint : Component
{
    public required SceneObject ForKeys { get; init; }

    public required SceneObject ForGamepad { get; init; }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var device = InputSystem.Current.LastDevice;
        ForKeys.SetActive(device != Device.Gamepad);
        ForGamepad.SetActive(device == Device.Gamepad);
    }
}
