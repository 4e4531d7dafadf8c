namespace Brevand.Runtime.Widgets;

/// <summary>The root of a tree of widgets. It covers the window and is at least the reference size in both directions.</summary>
public sealed class WidgetCanvas : Widget
{
    private (long Widgets, int Hierarchy, Vector2 Size) laidOutAt;

    /// <summary>Canvases with a higher order are drawn later and meet the pointer first.</summary>
    public int SortOrder { get; init; }

    internal void EnsureLayout()
    {
        var widgets = WidgetSystem.Current;
        var now = (widgets.LayoutVersion, Engine.Current.Scenes.HierarchyVersion, widgets.CanvasSize);
        if (laidOutAt == now)
            return;

        GatherChildren();
        Place(new Area(Vector2.Zero, widgets.CanvasSize));
        laidOutAt = now;
    }

    protected override void OnEnable() => WidgetSystem.Current.Add(this);

    protected override void OnDisable() => WidgetSystem.Current.Remove(this);
}
