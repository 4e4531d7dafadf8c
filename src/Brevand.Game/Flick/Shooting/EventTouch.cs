/*
 * Turns the pointer's state into events once an update. OnUpdate first sorts out two fingers,
 * which silence the one-finger events; otherwise ReportOneFinger works out the phase, and
 * eventTouch follows on each such update, even with nothing pressed. Handlers get this object and
 * read Phase, Delta and DeltaTime from it.
 */
using Brevand.Runtime.Input;

namespace Brevand.Flick.Shooting;

/// <summary>Reports the pointer as gestures. With the right mouse button held as well, two fingers are down.</summary>
public sealed class EventTouch : SharedComponent<EventTouch>
{
    private Vector2 lastPosition;
    private float lastMoveTime;
    private bool hasMoved;
    private bool wasMultiTouch;

    public event Action<EventTouch>? eventTouchMultiTouchBegan, eventTouchMultiTouchEnded;

    public event Action<EventTouch>? eventTouchBegan, eventTouchMoved, eventTouchStationary, eventTouchEnded, eventTouch;

    public event Action<EventTouch>? eventTap, eventSwipeLeft, eventSwipeRight, eventSwipeUp, eventSwipeDown;

    /// <summary>The scene's reporter, which is made if there is none.</summary>
    public static new EventTouch share => Existing ?? new SceneObject("EventTouchSingleTon").Add(new EventTouch());

    /// <summary>The speed, in pixels a second, from which a last move is a swipe.</summary>
    public float _touchThresHold { get; init; } = 50;

    public TouchPhase Phase { get; private set; } = TouchPhase.None;

    /// <summary>The last move, in pixels.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The seconds that the last move took.</summary>
    public float DeltaTime { get; private set; }

    protected override void OnUpdate()
    {
        var pointer = InputSystem.Current.Pointer;
        if (pointer.IsDown && InputSystem.Current.IsDown(Key.MouseRight))
        {
            wasMultiTouch = true;
            // Raised on each update while both are held, not only on the first.
            eventTouchMultiTouchBegan?.Invoke(this);
        }
        else if (wasMultiTouch)
        {
            wasMultiTouch = false;
            // Starting again from here keeps the distance covered with two fingers from being
            // reported as one great move.
            StartFrom(pointer.Position);
            eventTouchMultiTouchEnded?.Invoke(this);
        }
        else
        {
            ReportOneFinger(pointer);
            eventTouch?.Invoke(this);
        }
    }

    private void ReportOneFinger(PointerState pointer)
    {
        Phase = TouchPhase.None;
        if (pointer.WasPressed)
        {
            StartFrom(pointer.Position);
            Enter(TouchPhase.Began, eventTouchBegan);
        }
        else if (pointer.IsDown)
        {
            Follow(pointer.Position);
        }

        // Tested apart from the press, so that a press and release within one update still give
        // both a beginning and an end.
        if (!pointer.WasReleased)
            return;

        (hasMoved ? SwipeEvent() : eventTap)?.Invoke(this);
        // Comes after the tap or swipe, whose handlers therefore don't see Ended yet.
        Enter(TouchPhase.Ended, eventTouchEnded);
    }

    private void StartFrom(Vector2 position) =>
        (lastPosition, lastMoveTime, Delta, hasMoved) = (position, Clock.RealTime, default, false);

    private void Follow(Vector2 position)
    {
        if ((position - lastPosition).IsZero())
        {
            // The last move's time and Delta stay as they are. The next move's DeltaTime thus
            // includes the pause, and a release after holding still is judged by the last move.
            Enter(TouchPhase.Stationary, eventTouchStationary);
            return;
        }

        (Delta, DeltaTime) = (position - lastPosition, Clock.RealTime - lastMoveTime);
        (lastPosition, lastMoveTime, hasMoved) = (position, Clock.RealTime, true);
        Enter(TouchPhase.Moved, eventTouchMoved);
    }

    private void Enter(TouchPhase phase, Action<EventTouch>? report)
    {
        Phase = phase;
        report?.Invoke(this);
    }

    /// <summary>
    /// Judges the last move alone, by its faster axis. A Delta of (12, -5) in 0.1 s is 120 against
    /// 50 pixels a second, so a swipe to the right. A slow last move gives null, and the release is
    /// then neither swipe nor tap.
    /// </summary>
    private Action<EventTouch>? SwipeEvent()
    {
        var speed = Vector2.Abs(Delta) / DeltaTime;
        if (speed.X > speed.Y)
            return speed.X < _touchThresHold ? null : Delta.X > 0 ? eventSwipeRight : eventSwipeLeft;

        return speed.Y <= _touchThresHold ? null : Delta.Y > 0 ? eventSwipeUp : eventSwipeDown;
    }
}
