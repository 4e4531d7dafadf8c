/*
 * Raises a flag while a view or its bar is dragged or wheeled; SnapManager polls it each frame and
 * lets go of the scroll view once it is set.
 */
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.UI.GamepadInput;

/// <summary>Tells the focus navigation when the player scrolls a view by hand, so that it stops following the focus.</summary>
public sealed class SnapScrollViewExtension : Component, IDragTarget, IWheelTarget
{
    private const int FramesHeldByWheel = 2;

    private Routine? currentTimer;

    public bool IsDraggingByUser { get; private set; }

    public void OnBeginDrag(PointerEvent pointer) => SetDragging(true, "Drag start.");

    /// <summary>
    /// A timer left over from the wheel would otherwise lower the flag in the middle of a drag.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => currentTimer?.Stop();

    public void OnEndDrag(PointerEvent pointer) => SetDragging(false, "Drag end.");

    public void OnWheel(float notches)
    {
        SetDragging(true, "Scrolling.");
        currentTimer?.Stop();
        // The wheel reports no end, so the flag drops after two frames' worth of real time, about
        // 0.033 s at 60 frames a second.
        currentTimer = CallAfter(Wait.RealSeconds(FramesHeldByWheel * Clock.RealDeltaTime), () => IsDraggingByUser = false);
    }

    private void SetDragging(bool isDragging, string reason)
    {
        IsDraggingByUser = isDragging;
        Log.Info(reason);
    }
}
