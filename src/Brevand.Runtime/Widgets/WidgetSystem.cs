using Brevand.Runtime.Widgets.Controls;
using Brevand.Runtime.Widgets.Drawing;

namespace Brevand.Runtime.Widgets;

/// <summary>Keeps the canvases in order and routes the pointer. Layout and drawing happen only when someone asks.</summary>
public sealed class WidgetSystem
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private readonly List<WidgetCanvas> canvases = [];
    private readonly PointerRouter pointer = new();
    private WidgetBrush? brush;

    public static WidgetSystem Current => Engine.Current.Widgets;

    public Vector2 WindowSize => Screen.Size;

    public float PixelsPerUnit => MathF.Max(MathF.Min(WindowSize.X / ReferenceSize.X, WindowSize.Y / ReferenceSize.Y), 0.01f);

    public Vector2 CanvasSize => WindowSize / PixelsPerUnit;

    public IReadOnlyList<WidgetCanvas> Canvases => canvases;

    internal long LayoutVersion { get; private set; }

    /// <summary>Whether a widget would catch the pointer at a point of the window.</summary>
    public bool IsPointerOverWidget(Vector2 screenPoint) => WidgetAt(screenPoint) is not null;

    /// <summary>The frontmost widget that catches the pointer at a point of the window.</summary>
    public Widget? WidgetAt(Vector2 screenPoint)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            canvases[i].EnsureLayout();
            if (Find(canvases[i], screenPoint / PixelsPerUnit) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Turns everything in view into triangles. The mesh is reused by the next call.</summary>
    public WidgetMesh Paint()
    {
        brush ??= new WidgetBrush();
        PaintWith(brush);

        // Resizing the window fills the atlas with sizes no longer shown; the second go starts with an empty one.
        if (brush.Mesh.Atlas.IsFull)
            PaintWith(brush);
        return brush.Mesh;
    }

    internal void RoutePointer() => pointer.Step(this);

    internal void InvalidateLayout() => LayoutVersion++;

    internal void Add(WidgetCanvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(WidgetCanvas canvas) => canvases.Remove(canvas);

    private void PaintWith(WidgetBrush painter)
    {
        painter.Begin(WindowSize, PixelsPerUnit);
        foreach (var canvas in canvases)
        {
            canvas.EnsureLayout();
            painter.DrawTree(canvas);
        }
    }

    private static Widget? Find(Widget widget, Vector2 point)
    {
        var isInside = widget.Placed.Contains(point);
        if (widget.Group is { BlocksPointer: false } || (widget.ClipsChildren && !isInside))
            return null;

        for (var i = widget.ShownChildren.Count - 1; i >= 0; i--)
        {
            if (Find(widget.ShownChildren[i], point) is { } hit)
                return hit;
        }

        return isInside && widget.CatchesPointer && widget.Enabled ? widget : null;
    }
}
