namespace Brevand.Runtime.Widgets.Controls;

/// <summary>Shows part of a larger widget through its own and moves it by drag or wheel, along one axis.</summary>
public sealed class ScrollView : Control, IDragTarget, IWheelTarget
{
    private const float Friction = 5;
    private const float RestingSpeed = 8;
    private const float LineHeight = 12;

    private float velocity;
    private bool isDragging;

    /// <summary>The child that moves; it hangs on the view's top edge, or on its left edge when horizontal.</summary>
    public required Widget Content { get; init; }

    public bool IsHorizontal { get; set; }

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool HasInertia { get; set; } = true;

    /// <summary>Lines for each notch of the wheel; below 0 the wheel works the other way round.</summary>
    public float Sensitivity { get; set; } = 8;

    /// <summary>Canvas units for each notch of the wheel.</summary>
    public float WheelStep => Sensitivity * LineHeight;

    /// <summary>The bar along the view's axis, if it has one.</summary>
    public ScrollBar? Bar { get; set; }

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(Along(Content.Area.Size - Widget.Area.Size + Widget.Padding.Size), 0);

    /// <summary>How far the content has moved from its start, between 0 and <see cref="Range"/>.</summary>
    public float Offset
    {
        get => IsHorizontal ? -Content.Position.X : Content.Position.Y;
        set
        {
            value = Math.Clamp(value, 0, Range);
            Content.Position = IsHorizontal ? Content.Position with { X = -value } : Content.Position with { Y = value };
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => isDragging = true;

    public void OnDrag(PointerEvent pointer)
    {
        var step = IsHorizontal ? -pointer.CanvasDelta.X : pointer.CanvasDelta.Y;
        Offset += step;
        velocity = HasInertia && Clock.RealDeltaTime > 0 ? step / Clock.RealDeltaTime : 0;
    }

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    public void OnWheel(float notches) => JumpTo(Offset - notches * WheelStep);

    /// <summary>Sets the offset and ends any glide.</summary>
    public void JumpTo(float offset) => (velocity, Offset) = (0, offset);

    protected override void OnWake()
    {
        base.OnWake();
        Widget.ClipsChildren = true;
    }

    protected override void OnDisable() => (isDragging, velocity) = (false, 0);

    protected override void OnLateUpdate()
    {
        velocity = MathF.Abs(velocity) < RestingSpeed ? 0 : velocity * MathF.Exp(-Friction * Clock.RealDeltaTime);
        if (!isDragging)
            Offset += velocity * Clock.RealDeltaTime;
        Bar?.PlaceThumb();
    }

    internal float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;
}
