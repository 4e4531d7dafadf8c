/*
 * Works out where each widget lies. GatherChildren must run first, because it fills the lists that
 * measuring and placing read. Measure builds sizes from the leaves up, and Place fixes areas from
 * the top down, measuring again where a size is still open. An arrangement takes part by calling
 * back MeasureWithMargin and PlaceInSlot on the children.
 */
namespace Brevand.Runtime.Widgets;

public partial class Widget
{
    /// <summary>
    /// The shown children that do not float; only these count towards the widget's own size.
    /// </summary>
    private readonly List<Widget> flowing = [];

    /// <summary>The active widgets directly below this one at the last layout, back to front.</summary>
    internal List<Widget> ShownChildren { get; } = [];

    /// <summary>The group on this widget's object at the last layout.</summary>
    internal WidgetGroup? Group { get; private set; }

    /// <summary>The area given by the last layout.</summary>
    protected internal Area Placed { get; private set; }

    internal Vector2 PivotPoint => Pivot ?? Anchor.Middle;

    /// <summary>The size of what the widget holds, without padding.</summary>
    protected virtual Vector2 MeasureContent(float widthLimit)
    {
        if (Arrangement is not null)
            return Arrangement.Measure(flowing, widthLimit);

        // Without an arrangement the children share one room, so the largest decides each
        // dimension.
        var size = Vector2.Zero;
        foreach (var child in flowing)
            size = Vector2.Max(size, child.MeasureWithMargin(widthLimit));
        return size;
    }

    internal void GatherChildren()
    {
        Group = SceneObject.Find<WidgetGroup>();
        ShownChildren.Clear();
        flowing.Clear();
        GatherBelow(SceneObject);
    }

    internal Vector2 MeasureWithMargin(float widthLimit) => Measure(widthLimit - Margin.Size.X) + Margin.Size;

    internal void PlaceInSlot(Area slot) => Place(slot.Inset(Margin));

    internal void Place(Area area)
    {
        // Position shifts the finished area, and the children follow because their room derives
        // from it.
        Placed = area with { Min = area.Min + Position };
        var room = Placed.Inset(Padding);
        Arrangement?.Arrange(flowing, room);
        foreach (var child in ShownChildren)
        {
            if (child.Floats || Arrangement is null)
                child.PlaceByAnchor(child.Floats ? Placed : room);
        }
    }

    private void GatherBelow(SceneObject parent)
    {
        for (var i = 0; i < parent.Transform.Children.Count; i++)
        {
            var child = parent.Transform.Children[i].SceneObject;
            if (!child.IsActive)
                continue;

            // An object without a widget is looked through, so widgets below it are adopted here;
            // a nested canvas is left out with everything under it.
            if (child.Find<Widget>() is not { } widget)
                GatherBelow(child);
            else if (widget is not WidgetCanvas)
                Adopt(widget);
        }
    }

    private void Adopt(Widget child)
    {
        ShownChildren.Add(child);
        if (!child.Floats)
            flowing.Add(child);
        child.GatherChildren();
    }

    private Vector2 Measure(float widthLimit)
    {
        if (Width is { } width && Height is { } height)
            return new Vector2(width, height);

        // A limit of 200 with padding of 10 on each side leaves 180 for the content; the padding
        // is added back afterwards.
        var wanted = MeasureContent((Width ?? widthLimit) - Padding.Size.X) + Padding.Size;
        return new Vector2(Width ?? wanted.X, Height ?? wanted.Y);
    }

    private void PlaceByAnchor(Area parent)
    {
        var span = Area.Between(parent.At(Anchor.Min), parent.At(Anchor.Max)).Inset(Margin);
        var stretchesX = Anchor.Max.X > Anchor.Min.X && Width is null;
        var stretchesY = Anchor.Max.Y > Anchor.Min.Y && Height is null;
        var wanted = stretchesX && stretchesY ? span.Size : Measure(stretchesX ? span.Width : float.PositiveInfinity);
        var size = new Vector2(stretchesX ? span.Width : wanted.X, stretchesY ? span.Height : wanted.Y);
        // Anchors at 0.5 in a parent from 0 to 200 give an empty span at 100; without margin, a
        // width of 40 and a pivot of 0.5 then start at 100 - 40 * 0.5 = 80.
        Place(new Area(span.Min + (span.Size - size) * PivotPoint, size));
    }
}
