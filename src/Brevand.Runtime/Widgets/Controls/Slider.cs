/*
 * Turns the pointer's x within the widget into a number and shows it through Fill and Knob.
 * Pointer events go through Follow to the Value setter, which limits, stores and shows the number
 * before it tells Changed.
 */
namespace Brevand.Runtime.Widgets.Controls;

/// <summary>A control that picks a number by where along its width it is pressed or dragged.</summary>
public sealed class Slider : Control, IPressTarget, IDragTarget
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; init; }

    public Box? Fill { get; init; }

    public Widget? Knob { get; init; }

    public Action<float>? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => Follow(pointer);

    public void OnPointerUp(PointerEvent pointer) => Follow(pointer);

    public void OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    public void OnEndDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnEnable() => Show();

    private void Follow(PointerEvent pointer)
    {
        // The share is not limited here, so a drag past either end relies on the setter. With Min
        // 0, Max 10 and a width of 200, a point 50 units in gives 2.5.
        if (AcceptsInput)
            Value = float.Lerp(Min, Max, (pointer.CanvasPosition.X - Widget.Area.Min.X) / Widget.Area.Width);
    }

    private void Show()
    {
        // Equal limits give 0 instead of a division by zero; the clamp covers a Value left outside
        // limits that were changed after it.
        var share = Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;
        Fill?.FillAmount = share;
        Knob?.Anchor = Anchor.Point(share, 0.5f);
    }
}
