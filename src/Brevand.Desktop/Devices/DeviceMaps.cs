/*
 * Pairs the codes of Raylib with the runtime's keys for the keyboard, the mouse and the gamepads.
 * DeviceReader looks up keyboard codes as presses arrive and also walks all three maps to report
 * what is held or released.
 */
using Brevand.Runtime.Input;
using Raylib_cs;

namespace Brevand.Desktop.Devices;

/// <summary>The window library's buttons in the runtime's names.</summary>
internal static class DeviceMaps
{
    /// <summary>The keyboard's keys go by the same names on both sides.</summary>
    public static Dictionary<KeyboardKey, Key> Keyboard { get; } =
        new(Enum.GetValues<Key>().Where(key => key < Key.MouseLeft).ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString())))
        {
            // The keypad's Enter has no namesake to be matched with, so it is added by hand, and
            // two codes lead to Key.Enter.
            [KeyboardKey.KpEnter] = Key.Enter,
        };

    public static (MouseButton Button, Key Key)[] MouseButtons { get; } =
    [
        (MouseButton.Left, Key.MouseLeft),
        (MouseButton.Right, Key.MouseRight),
        (MouseButton.Middle, Key.MouseMiddle),
    ];

    /// <summary>
    /// Face buttons go by where they sit and not by their letters, so the lowest is PadSouth on any
    /// make of pad.
    /// </summary>
    public static (GamepadButton Button, Key Key)[] GamepadButtons { get; } =
    [
        (GamepadButton.RightFaceDown, Key.PadSouth),
        (GamepadButton.RightFaceRight, Key.PadEast),
        (GamepadButton.RightFaceLeft, Key.PadWest),
        (GamepadButton.RightFaceUp, Key.PadNorth),
        (GamepadButton.LeftFaceUp, Key.PadUp),
        (GamepadButton.LeftFaceDown, Key.PadDown),
        (GamepadButton.LeftFaceLeft, Key.PadLeft),
        (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.LeftTrigger1, Key.PadLeftShoulder),
        (GamepadButton.RightTrigger1, Key.PadRightShoulder),
        (GamepadButton.MiddleRight, Key.PadStart),
    ];
}
