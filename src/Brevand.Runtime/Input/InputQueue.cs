namespace Brevand.Runtime.Input;

/// <summary>
/// The only way into the game. The window, on-screen controls, tests and the lab all put their input here,
/// and the next frame takes it in order.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Entry> entries = [];

    internal enum Kind
    {
        Press,
        Release,
        Axis,
        Text,
    }

    public void Press(Key key, bool onScreen = false) => entries.Enqueue(new Entry(Kind.Press, SourceOf(key, onScreen), key));

    public void Release(Key key, bool onScreen = false) => entries.Enqueue(new Entry(Kind.Release, SourceOf(key, onScreen), key));

    /// <summary>Each axis from −1 to 1, before any dead zone.</summary>
    public void MoveStick(Axis2D stick, Vector2 tilt, bool onScreen = false) =>
        entries.Enqueue(new Entry(Kind.Axis, onScreen ? Device.OnScreen : Device.Gamepad, Axis: stick, Value: tilt));

    /// <summary>In pixels from the bottom left of the screen.</summary>
    public void MovePointer(Vector2 position) =>
        entries.Enqueue(new Entry(Kind.Axis, Device.Mouse, Axis: Axis2D.PointerPosition, Value: position));

    /// <summary>In notches of the wheel.</summary>
    public void Scroll(Vector2 notches) =>
        entries.Enqueue(new Entry(Kind.Axis, Device.Mouse, Axis: Axis2D.Wheel, Value: notches));

    public void Type(char character) => entries.Enqueue(new Entry(Kind.Text, Device.Keyboard, Character: character));

    internal bool TryTake(out Entry entry) => entries.TryDequeue(out entry);

    private static Device SourceOf(Key key, bool onScreen) =>
        onScreen ? Device.OnScreen : key >= Key.PadSouth ? Device.Gamepad : key >= Key.MouseLeft ? Device.Mouse : Device.Keyboard;

    internal readonly record struct Entry(
        Kind Kind, Device Source, Key Key = default, Axis2D Axis = default, Vector2 Value = default, char Character = default);
}
