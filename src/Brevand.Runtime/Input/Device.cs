namespace Brevand.Runtime.Input;

/// <summary>
/// Where an input came from. On-screen controls stand in for keys and sticks, but count as a device of their own.
/// </summary>
public enum Device
{
    Keyboard,
    Mouse,
    Gamepad,
    OnScreen,
}
