/*
 * Compares the pointer's state with what earlier steps remembered and sends the resulting events
 * to scene objects. Step finds the widget under the pointer, brings hovering up to date, then
 * handles a press or a movement, then a release, then the wheel. Press picks the targets that Drag
 * and Release go on using, wherever the pointer is by then, and Release forgets them. Nearest
 * chooses an object by walking up the parents, and Send delivers to its components.
 */
namespace Brevand.Runtime.Widgets.Controls;

/// <summary>Turns the pointer's state into hover, press, click, drag and wheel events for the widgets under it.</summary>
internal sealed class PointerRouter
{
    private const float DragThresholdPixels = 10;

    private List<SceneObject> hovered = [];
    private List<SceneObject> wereHovered = [];
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    private Vector2 pressedAt;
    private bool isDragging;

    public void Step(WidgetSystem widgets)
    {
        var state = Engine.Current.Input.Pointer;
        var pointer = new PointerEvent(state.Position, state.Delta);
        var hasMoved = pointer.Delta != Vector2.Zero;
        if (!hasMoved && !state.WasPressed && !state.WasReleased && state.Scroll.Y == 0)
            return;

        var under = widgets.WidgetAt(state.Position)?.SceneObject;
        Hover(under, pointer);
        if (state.WasPressed)
            Press(under, pointer);
        else if (hasMoved)
            Drag(pointer);
        if (state.WasReleased && !state.IsDown)
            Release(under, pointer);
        if (state.Scroll.Y != 0)
            Send<IWheelTarget, float>(Nearest<IWheelTarget>(under), state.Scroll.Y, static (to, notches) => to.OnWheel(notches));
    }

    private void Hover(SceneObject? under, PointerEvent pointer)
    {
        (hovered, wereHovered) = (wereHovered, hovered);
        // The lists have just changed places, so this empties the older one for reuse while
        // wereHovered keeps the last targets.
        hovered.Clear();
        for (var target = Nearest<IHoverTarget>(under); target is not null; target = Nearest<IHoverTarget>(target.Parent))
            hovered.Add(target);

        foreach (var target in wereHovered)
        {
            // A target still in the chain hears nothing: moving from a panel onto its child keeps
            // the panel hovered.
            if (!hovered.Contains(target))
                Send<IHoverTarget, PointerEvent>(target, pointer, static (to, e) => to.OnPointerExit(e));
        }

        foreach (var target in hovered)
        {
            if (!wereHovered.Contains(target))
                Send<IHoverTarget, PointerEvent>(target, pointer, static (to, e) => to.OnPointerEnter(e));
        }
    }

    private void Press(SceneObject? under, PointerEvent pointer)
    {
        pressedAt = pointer.Position;
        // The three targets may differ: on a button within a scroll view, the button takes press
        // and click and the view takes the drag.
        pressed = Nearest<IPressTarget>(under);
        clickable = Nearest<IClickTarget>(under);
        draggable = Nearest<IDragTarget>(under);
        Send<IPressTarget, PointerEvent>(pressed, pointer, static (to, e) => to.OnPointerDown(e));
    }

    private void Drag(PointerEvent pointer)
    {
        if (draggable is null)
            return;

        if (!isDragging)
        {
            // Measured from the press, not from the last step, so slow movement adds up: two steps
            // of 6 pixels the same way make 12 and start the drag.
            if (Vector2.Distance(pointer.Position, pressedAt) < DragThresholdPixels)
                return;

            // Dragging a list by one of its buttons is not a click on that button.
            isDragging = true;
            clickable = null;
            Send<IDragTarget, PointerEvent>(draggable, pointer, static (to, e) => to.OnBeginDrag(e));
        }

        Send<IDragTarget, PointerEvent>(draggable, pointer, static (to, e) => to.OnDrag(e));
    }

    private void Release(SceneObject? under, PointerEvent pointer)
    {
        Send<IPressTarget, PointerEvent>(pressed, pointer, static (to, e) => to.OnPointerUp(e));
        if (isDragging)
            Send<IDragTarget, PointerEvent>(draggable, pointer, static (to, e) => to.OnEndDrag(e));
        // The click comes after the release, so a Button is no longer pressed when its Clicked
        // runs.
        if (clickable == Nearest<IClickTarget>(under))
            Send<IClickTarget, PointerEvent>(clickable, pointer, static (to, e) => to.OnPointerClick(e));

        pressed = clickable = draggable = null;
        isDragging = false;
    }

    /// <summary>The first object from the given one upwards with an enabled component of the kind.</summary>
    private static SceneObject? Nearest<T>(SceneObject? from) where T : class
    {
        for (var target = from; target is not null; target = target.Parent)
        {
            for (var i = 0; i < target.Components.Count; i++)
            {
                // A disabled component lets the search go on to the parents, but a control that is
                // merely not interactable still counts and keeps the event from them.
                if (target.Components[i] is { Enabled: true } and T)
                    return target;
            }
        }

        return null;
    }

    private static void Send<T, TValue>(SceneObject? target, TValue value, Action<T, TValue> deliver) where T : class
    {
        // Liveness and count are read again before each component, because a listener may destroy
        // the object or change its components.
        for (var i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is { Enabled: true } and T listener)
                    deliver(listener, value);
            }
            catch (Exception failure)
            {
                // Caught for each component, so one failing listener does not keep the event from
                // the rest.
                Failures.Report(failure);
            }
        }
    }
}
