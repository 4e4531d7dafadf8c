using Brevand.Runtime.Input;

namespace Brevand.Flick;

/// <summary>The keys and sticks that stand in for a finger on the flick games' buttons.</summary>
public static class FlickInput
{
    private const float LeastTilt = 0.4f;

    private static readonly Key[] MatchKeys =
    [
        Key.D, Key.S, Key.W, Key.A, Key.Space, Key.Enter, Key.Up, Key.Down, Key.Left, Key.Right,
        Key.PadWest, Key.PadSouth, Key.PadNorth, Key.PadUp, Key.PadDown, Key.PadLeft, Key.PadRight,
    ];

    public static bool IsLeftHeld => Input.IsDown(Key.Left) || Input.IsDown(Key.PadLeft) || Tilt <= -LeastTilt;

    public static bool IsRightHeld => Input.IsDown(Key.Right) || Input.IsDown(Key.PadRight) || Tilt >= LeastTilt;

    public static bool IsFingerDown => Input.Pointer.IsDown || IsLeftHeld || IsRightHeld;

    public static bool WasPausePressed => Input.WasPressed(Key.Escape) || Input.WasPressed(Key.PadStart);

    /// <summary>Whether a key or button that would shoot, pass or run in a match was pressed this frame.</summary>
    public static bool WasMatchKeyPressed
    {
        get
        {
            foreach (var key in MatchKeys)
            {
                if (Input.WasPressed(key))
                    return true;
            }

            return false;
        }
    }

    private static InputSystem Input => InputSystem.Current;

    private static float Tilt => Input.Read(Axis2D.LeftStick).X;
}
