/*
 * Merges the pads in the first four slots into one: a button is down if it is down on any of them,
 * and a stick follows the pad that tilts it furthest. Only the last reported tilts are kept
 * between polls, so that the queue hears of changes alone.
 */
using Brevand.Runtime.Input;
using Raylib_cs;

namespace Brevand.Desktop.Devices;

/// <summary>Reads every connected gamepad as one, each frame anew, so that pads can come and go while the game runs.</summary>
internal sealed class GamepadReader
{
    private const int MostGamepads = 4;

    private Vector2 leftStick;
    private Vector2 rightStick;

    public static bool IsDown(GamepadButton button)
    {
        for (var pad = 0; pad < MostGamepads; pad++)
        {
            if (Raylib.IsGamepadAvailable(pad) && Raylib.IsGamepadButtonDown(pad, button))
                return true;
        }

        return false;
    }

    public void Poll(InputQueue queue)
    {
        Report(queue, Axis2D.LeftStick, ref leftStick, Tilt(GamepadAxis.LeftX, GamepadAxis.LeftY));
        Report(queue, Axis2D.RightStick, ref rightStick, Tilt(GamepadAxis.RightX, GamepadAxis.RightY));
    }

    private static void Report(InputQueue queue, Axis2D stick, ref Vector2 last, Vector2 tilt)
    {
        if (tilt != last)
            queue.MoveStick(stick, tilt);
        last = tilt;
    }

    /// <summary>
    /// Of tilts (0.1, 0) and (-0.6, 0.3), with squared lengths 0.01 and 0.45, the second wins. With
    /// no pad connected the result is zero, so unplugging a tilted pad brings the stick back to
    /// rest.
    /// </summary>
    private static Vector2 Tilt(GamepadAxis x, GamepadAxis y)
    {
        var strongest = Vector2.Zero;
        for (var pad = 0; pad < MostGamepads; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad))
                continue;

            // Raylib's vertical axis grows downwards, so it is negated to make up positive.
            var tilt = new Vector2(Raylib.GetGamepadAxisMovement(pad, x), -Raylib.GetGamepadAxisMovement(pad, y));
            if (tilt.LengthSquared() > strongest.LengthSquared())
                strongest = tilt;
        }

        return strongest;
    }
}
