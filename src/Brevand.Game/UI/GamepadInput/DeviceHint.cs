using Brevand.Runtime.Input;

namespace Brevand.UI.GamepadInput;

/// <summary>Shows the hint for the keyboard or the one for the gamepad, whichever was used last.</summary>
public sealed class DeviceHint : Component
{
    public required SceneObject ForKeys { get; init; }

    public required SceneObject ForGamepad { get; init; }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var device = InputSystem.Current.LastDevice;
        ForKeys.SetActive(device is Device.Keyboard or Device.Mouse);
        ForGamepad.SetActive(device == Device.Gamepad);
    }
}
