using Brevand.Runtime.Widgets.Drawing;

namespace Brevand.Runtime.Widgets;

/// <summary>
/// A rectangle of the interface, one to a scene object, measured in canvas units with y pointing up.
/// By itself it draws nothing and serves to hold and place other widgets.
/// </summary>
public partial class Widget : Component
{
    /// <summary>
    /// Where the widget hangs in its parent. A parent with an arrangement ignores it, unless the widget floats.
    /// </summary>
    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Fill;

    /// <summary>The point of the widget that sits on its anchor and about which it turns; the anchor's own by default.</summary>
    public Vector2? Pivot { get; set => Change(ref field, value); }

    /// <summary>The offset from where the layout would put the widget.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    /// <summary>A fixed width; without one the widget stretches or fits its content.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public Insets Margin { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>The widget's share of the spare room of a stack.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Whether it hangs by its anchor on the parent's outer edges, apart from padding and arrangement.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    public Arrangement? Arrangement { get; set => Change(ref field, value); }

    /// <summary>Scales the picture of the widget and its children; the layout takes no notice.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Turns the picture anticlockwise, in degrees; the layout takes no notice.</summary>
    public float Rotation { get; set; }

    public Rgba Color { get; set; } = Rgba.White;

    public bool ClipsChildren { get; set; }

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Where the widget lies on its canvas.</summary>
    public Area Area
    {
        get
        {
            Canvas?.EnsureLayout();
            return Placed;
        }
    }

    /// <summary>Where the widget lies in the window, in pixels.</summary>
    public Area ScreenArea => Area.Scaled(WidgetSystem.Current.PixelsPerUnit);

    public WidgetCanvas? Canvas => SceneObject.FindInParents<WidgetCanvas>();

    /// <summary>The part of <see cref="Area"/> that the clipping widgets above it leave in view.</summary>
    public Area VisibleArea
    {
        get
        {
            var area = Area;
            for (var above = ParentWidget; above is not null; above = above.ParentWidget)
                area = above.ClipsChildren ? area.Intersect(above.Placed) : area;
            return area;
        }
    }

    public Widget? ParentWidget => SceneObject.Parent?.FindInParents<Widget>();

    /// <summary>Adds the widget's own picture, without its children's, to the frame.</summary>
    protected internal virtual void Draw(WidgetBrush brush)
    {
    }

    /// <summary>Sets a value on which the layout depends.</summary>
    protected static void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;
        current = value;
        WidgetSystem.Current.InvalidateLayout();
    }
}
