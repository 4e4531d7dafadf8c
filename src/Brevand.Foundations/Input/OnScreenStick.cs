using Brevand.Runtime.Input;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.Input;

/// <summary>A stick on the screen that tilts the left stick towards the finger.</summary>
public sealed class OnScreenStick : Control, IPressTarget
{
    private bool isHeld;

    public required Widget Knob { get; init; }

    /// <summary>How far the knob travels to full tilt, in canvas units.</summary>
    public required float Reach { get; init; }

    public void OnPointerDown(PointerEvent pointer) => isHeld = AcceptsInput;

    public void OnPointerUp(PointerEvent pointer) => LetGo();

    protected override void OnDisable() => LetGo();

    protected override void OnUpdate()
    {
        if (isHeld)
            Tilt(new PointerEvent(InputSystem.Current.Pointer.Position).CanvasPosition - Widget.Area.Centre);
    }

    private void LetGo()
    {
        if (isHeld)
            Tilt(Vector2.Zero);
        isHeld = false;
    }

    private void Tilt(Vector2 offset)
    {
        Knob.Position = offset.ClampLength(Reach);
        InputSystem.Current.Queue.MoveStick(Axis2D.LeftStick, Knob.Position / Reach, onScreen: true);
    }
}
