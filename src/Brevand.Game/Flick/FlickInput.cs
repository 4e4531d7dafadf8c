using Brevand.Runtime.Input;

namespace Brevand.Flick;

/// <summary>The keys and sticks that stand in for a finger on the flick games' buttons.</summary>
public static class FlickInput
{
    private const float LeastTilt = 0.4f;

    public static bool IsLeftHeld => Input.IsDown(Key.Left) || Input.IsDown(Key.PadLeft) || Tilt <= -LeastTilt;

    public static bool IsRightHeld => Input.IsDown(Key.Right) || Input.IsDown(Key.PadRight) || Tilt >= LeastTilt;

    public static bool IsFingerDown => Input.Pointer.IsDown || IsLeftHeld || IsRightHeld;

    public static bool WasPausePressed => Input.WasPressed(Key.Escape) || Input.WasPressed(Key.PadStart);

    private static InputSystem Input => InputSystem.Current;

    private static float Tilt => Input.Read(Axis2D.LeftStick).X;
}
