using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens;

/// <summary>Adjusts the widget on a component's object and returns the component, so that calls can be chained.</summary>
public static class Modifiers
{
    public static T Sized<T>(this T part, float? width = null, float? height = null) where T : Component =>
        part.Adjust(widget => (widget.Width, widget.Height) = (width ?? widget.Width, height ?? widget.Height));

    /// <summary>Takes a share of the spare room of the row or column that it is in.</summary>
    public static T Grows<T>(this T part, float share = 1) where T : Component => part.Adjust(widget => widget.Grow = share);

    public static T Padded<T>(this T part, Insets padding) where T : Component => part.Adjust(widget => widget.Padding = padding);

    public static T Inset<T>(this T part, Insets margin) where T : Component => part.Adjust(widget => widget.Margin = margin);

    /// <summary>Hangs it on a point or an edge of its parent, out of any row or column, moved right by x and up by y.</summary>
    public static T At<T>(this T part, Anchor anchor, float x = 0, float y = 0) where T : Component =>
        part.Adjust(widget => (widget.Anchor, widget.Position, widget.Floats) = (anchor, new Vector2(x, y), true));

    public static T AsRow<T>(this T part, float gap = 0, Align across = Align.Centre, Align along = Align.Start)
        where T : Component => part.Adjust(widget => widget.Arrangement = new Stack(IsRow: true, gap, across, along));

    public static T AsColumn<T>(this T part, float gap = 0, Align across = Align.Stretch, Align along = Align.Start)
        where T : Component => part.Adjust(widget => widget.Arrangement = new Stack(IsRow: false, gap, across, along));

    public static T Clipping<T>(this T part) where T : Component => part.Adjust(widget => widget.ClipsChildren = true);

    /// <summary>Keeps the pointer from what lies behind.</summary>
    public static T Solid<T>(this T part) where T : Component => part.Adjust(widget => widget.CatchesPointer = true);

    public static T Named<T>(this T part, string name) where T : Component =>
        part.Adjust(widget => widget.SceneObject.Name = name);

    public static T Hidden<T>(this T part) where T : Component => part.Adjust(widget => widget.SceneObject.SetActive(false));

    /// <summary>The group on its object, made if there is none.</summary>
    public static WidgetGroup Group(this Component part) =>
        part.SceneObject.Find<WidgetGroup>() ?? part.SceneObject.Add(new WidgetGroup());

    public static Label Centred(this Label label) => label.Aligned(Align.Centre);

    public static Label Aligned(this Label label, Align align)
    {
        label.Align = align;
        return label;
    }

    /// <summary>A drop shadow, for text that lies directly on the scene.</summary>
    public static Label Shadowed(this Label label)
    {
        (label.ShadowColor, label.ShadowOffset) =
            (Theme.Night.WithAlpha(0.7f), new Vector2(0, -MathF.Max(2, label.Style.Size / 24)));
        return label;
    }

    public static Box Shaded(this Box box, Rgba into, Shading shading = Shading.Downwards)
    {
        (box.SecondColor, box.Shading) = (into, shading);
        return box;
    }

    public static Box Bordered(this Box box, Rgba color, float width = 2)
    {
        (box.BorderColor, box.BorderWidth) = (color, width);
        return box;
    }

    public static Box Shadowed(this Box box, float size, Rgba? color = null)
    {
        (box.ShadowSize, box.ShadowColor) = (size, color ?? Theme.Night.WithAlpha(0.5f));
        return box;
    }

    private static T Adjust<T>(this T part, Action<Widget> change) where T : Component
    {
        change(part.SceneObject.Get<Widget>());
        return part;
    }
}
