namespace Brevand.Runtime.Input;

/// <summary>The state of every device in this frame, and the players whose actions follow from it.</summary>
public sealed class InputSystem
{
    private const float StickDeadZone = 0.15f;
    private const float StickFullTilt = 0.925f;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] down = new bool[KeyCount];
    private readonly bool[] pressed = new bool[KeyCount];
    private readonly bool[] released = new bool[KeyCount];
    private readonly Vector2[] axes = new Vector2[Enum.GetValues<Axis2D>().Length];
    private readonly List<PlayerControls> players = [];
    private Vector2 lastPointerPosition;

    public static InputSystem Current => Engine.Current.Input;

    public InputQueue Queue { get; } = new();

    /// <summary>The human players, in order of joining.</summary>
    public IReadOnlyList<PlayerControls> Players => players;

    /// <summary>The device on which something was last pressed or tilted.</summary>
    public Device LastDevice { get; private set; }

    /// <summary>Whether the pointer stands for a finger, so that a click counts as a touch of the screen.</summary>
    public bool PointerIsAFinger { get; set; }

    /// <summary>The characters typed in this frame.</summary>
    public string TypedText { get; private set; } = "";

    public PointerState Pointer => new(
        Read(Axis2D.PointerPosition),
        Read(Axis2D.PointerPosition) - lastPointerPosition,
        IsDown(Key.MouseLeft),
        WasPressed(Key.MouseLeft),
        WasReleased(Key.MouseLeft),
        Read(Axis2D.Wheel));

    public bool IsDown(Key key) => down[(int)key];

    public bool WasPressed(Key key) => pressed[(int)key];

    public bool WasReleased(Key key) => released[(int)key];

    public Vector2 Read(Axis2D axis) => axes[(int)axis];

    public PlayerControls AddPlayer(Bindings bindings, string startingMap)
    {
        players.Add(new PlayerControls(this, bindings, startingMap));
        return players[^1];
    }

    internal void BeginFrame()
    {
        Array.Clear(pressed);
        Array.Clear(released);
        axes[(int)Axis2D.Wheel] = default;
        lastPointerPosition = Read(Axis2D.PointerPosition);
        TypedText = "";

        foreach (var player in players)
            player.ReportStartingState();

        // Actions are worked out after each entry, so that a tap shorter than a frame still counts.
        while (Queue.TryTake(out var entry))
        {
            if (Apply(entry))
                Use(entry.Source);
            foreach (var player in players)
                player.ReportChanges();
        }
    }

    private static Vector2 WithoutDeadZone(Vector2 tilt) =>
        tilt.Normalized() * Scalar.InverseLerp(StickDeadZone, StickFullTilt, tilt.Length());

    /// <summary>True if the entry shows that the player has taken up its device.</summary>
    private bool Apply(in InputQueue.Entry entry)
    {
        switch (entry.Kind)
        {
            case InputQueue.Kind.Press when !IsDown(entry.Key):
                (down[(int)entry.Key], pressed[(int)entry.Key]) = (true, true);
                return true;
            case InputQueue.Kind.Release when IsDown(entry.Key):
                (down[(int)entry.Key], released[(int)entry.Key]) = (false, true);
                return false;
            case InputQueue.Kind.Axis when entry.Axis is Axis2D.LeftStick or Axis2D.RightStick:
                axes[(int)entry.Axis] = WithoutDeadZone(entry.Value);
                return Read(entry.Axis) != Vector2.Zero;
            case InputQueue.Kind.Axis:
                axes[(int)entry.Axis] = entry.Value + (entry.Axis == Axis2D.Wheel ? Read(Axis2D.Wheel) : default);
                return false;
            case InputQueue.Kind.Text:
                TypedText += entry.Character;
                return false;
            default:
                return false;
        }
    }

    private void Use(Device device)
    {
        if (device == Device.Mouse && PointerIsAFinger)
            device = Device.OnScreen;
        LastDevice = device;
        foreach (var player in players)
            player.FollowDevice(device);
    }
}
