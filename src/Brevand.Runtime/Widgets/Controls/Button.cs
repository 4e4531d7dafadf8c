namespace Brevand.Runtime.Widgets.Controls;

/// <summary>A control that can be clicked, or held.</summary>
public class Button : Control, IClickTarget, IPressTarget
{
    /// <summary>What a click does. Add to it, or assign it to replace every listener.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Told when the pointer goes down on the button and when it lets go.</summary>
    public Action<bool>? Held { get; set; }

    public bool IsPressed { get; private set; }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            Clicked?.Invoke();
    }

    public void OnPointerDown(PointerEvent pointer) => Hold(AcceptsInput);

    public void OnPointerUp(PointerEvent pointer) => Hold(false);

    protected override void OnDisable() => Hold(false);

    private void Hold(bool pressed)
    {
        if (IsPressed == pressed)
            return;
        IsPressed = pressed;
        Held?.Invoke(pressed);
    }
}
