/*
 * Passes focus, hover and value changes of a toggle on as plain events for its look to follow.
 * Hover raises the same events as focus, but does not move the focus itself.
 */
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.UI.Controls;

/// <summary>Makes a toggle focusable: submit flips it.</summary>
public sealed class InteractiveToggle : FocusAdapter, IHoverTarget
{
    public required Toggle Toggle { get; init; }

    public event Action? onFalse;
    public event Action? onTrue;
    public event Action? onSnap;
    public event Action? onSnapLeft;

    public override ScrollView? OnSnap()
    {
        onSnap?.Invoke();
        return base.OnSnap();
    }

    public override void OnSnapLeft() => onSnapLeft?.Invoke();

    public override void OnClick() => Toggle.IsOn = !Toggle.IsOn;

    public void OnPointerEnter(PointerEvent pointer) => onSnap?.Invoke();

    public void OnPointerExit(PointerEvent pointer) => onSnapLeft?.Invoke();

    /// <summary>
    /// Picks the event at the time of the change, so handlers added after waking are called too.
    /// </summary>
    protected override void OnWake() => Toggle.Changed += isOn => (isOn ? onTrue : onFalse)?.Invoke();
}
