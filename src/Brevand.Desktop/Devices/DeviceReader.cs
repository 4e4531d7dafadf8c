using Brevand.Runtime.Input;
using Raylib_cs;

namespace Brevand.Desktop.Devices;

/// <summary>
/// Turns what the keyboard, the mouse and the gamepads did since the last poll into entries of the input queue.
/// </summary>
internal sealed class DeviceReader : IDisposable
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<KeyboardKey> tapped = [];
    private readonly GamepadReader gamepads = new();
    private readonly Lazy<PressCounter?> presses = new(PressCounter.ForThisSystem);
    private Vector2 pointer = new(-1);
    private bool movedSincePress;
    private int unseenPresses;

    /// <summary>
    /// Whether the key went down before the last poll, however briefly. For keys that the window itself acts on.
    /// </summary>
    public bool WasTapped(KeyboardKey key) => tapped.Contains(key);

    public void Poll(InputQueue queue)
    {
        PollMouse(queue);
        PollKeyboard(queue);
        gamepads.Poll(queue);
        foreach (var (button, key) in DeviceMaps.GamepadButtons)
            Report(queue, key, GamepadReader.IsDown(button));
    }

    private void PollMouse(InputQueue queue)
    {
        var position = Raylib.GetMousePosition();
        if (position != pointer)
        {
            queue.MovePointer(position with { Y = Raylib.GetScreenHeight() - position.Y });
            (pointer, movedSincePress) = (position, position != default);
        }

        if (presses.Value is { } counter)
            CatchBriefClicks(queue, counter);
        else
            CatchBriefClickAfterMove(queue);
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != default)
            queue.Scroll(notches);
        foreach (var (button, key) in DeviceMaps.MouseButtons)
            Report(queue, key, Raylib.IsMouseButtonDown(button));
    }

    public void Dispose()
    {
        if (presses.IsValueCreated)
            presses.Value?.Dispose();
    }

    /// <summary>
    /// A tap on a touchpad, or a quick click, can begin and end between two polls, with the pointer at rest or not.
    /// The presses that the counter heard and the window's state never showed are clicks of that kind.
    /// </summary>
    private void CatchBriefClicks(InputQueue queue, PressCounter counter)
    {
        var heard = counter.TakePresses();
        var isOnWindow = Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen();
        var shown = Raylib.IsMouseButtonDown(MouseButton.Left) && !held.Contains(Key.MouseLeft) ? 1 : 0;
        var unseenBefore = unseenPresses;
        unseenPresses += (isOnWindow ? heard : 0) - shown;

        // The counter may hear a press just before the window's next poll shows it, so a press counts as unseen
        // only once a poll has passed without it; one that the window showed first is matched within a poll.
        var brief = Math.Max(0, Math.Min(unseenPresses, unseenBefore));
        for (var click = 0; click < brief; click++)
        {
            Report(queue, Key.MouseLeft, isDown: true);
            Report(queue, Key.MouseLeft, isDown: false);
        }

        unseenPresses -= brief;
        if (unseenPresses < 0 && unseenBefore < 0)
            unseenPresses = 0;
    }

    /// <summary>
    /// Where nothing counts the presses, a brief click leaves one trace after the pointer has moved: every press clears
    /// the drag vector, which every move sets.
    /// </summary>
    private void CatchBriefClickAfterMove(InputQueue queue)
    {
        if (!movedSincePress || Raylib.GetGestureDragVector() != default)
            return;

        movedSincePress = false;
        foreach (var (button, key) in DeviceMaps.MouseButtons)
        {
            if (held.Contains(key) || Raylib.IsMouseButtonDown(button))
                return;
        }

        Report(queue, Key.MouseLeft, isDown: true);
    }

    private void PollKeyboard(InputQueue queue)
    {
        // Only the queue of presses keeps a tap that was shorter than a frame.
        tapped.Clear();
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            tapped.Add((KeyboardKey)code);
            if (!DeviceMaps.Keyboard.TryGetValue((KeyboardKey)code, out var key))
                continue;

            Report(queue, key, isDown: false);
            Report(queue, key, isDown: true);
        }

        foreach (var (code, key) in DeviceMaps.Keyboard)
        {
            if (Raylib.IsKeyReleased(code) || (tapped.Contains(code) && !Raylib.IsKeyDown(code)))
                Report(queue, key, isDown: false);
        }

        for (var character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
            queue.Type((char)character);
    }

    private void Report(InputQueue queue, Key key, bool isDown)
    {
        if (isDown && held.Add(key))
            queue.Press(key);
        else if (!isDown && held.Remove(key))
            queue.Release(key);
    }
}
