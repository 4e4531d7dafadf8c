using Brevand.Runtime.Rendering;
using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens;

/// <summary>
/// The plain pieces of a screen. Each call adds a child to the widget it is called on and returns that child:
/// <c>card.Row(16).Text("Goals", Theme.Caption).Grows()</c>. Outside a row, column or grid a child fills its parent.
/// </summary>
public static class Basics
{
    public static WidgetCanvas Canvas(this SceneObject owner, int layer) => owner.Add(new WidgetCanvas { SortOrder = layer });

    public static T Child<T>(this Widget parent, T widget, string? name = null) where T : Widget =>
        parent.SceneObject.AddChild(name ?? typeof(T).Name).Add(widget);

    /// <summary>An invisible holder.</summary>
    public static Widget Holder(this Widget parent, string? name = null) => parent.Child(new Widget(), name);

    public static Widget Row(this Widget parent, float gap = 0, Align across = Align.Centre, Align along = Align.Start) =>
        parent.Holder().AsRow(gap, across, along);

    public static Widget Column(this Widget parent, float gap = 0, Align across = Align.Stretch, Align along = Align.Start) =>
        parent.Holder().AsColumn(gap, across, along);

    public static Widget Grid(this Widget parent, int columns, float gap, float? rowHeight = null) =>
        parent.Child(new Widget { Arrangement = new Grid(columns, gap, rowHeight) });

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Widget Spacer(this Widget parent) => parent.Holder().Grows();

    public static Box Box(this Widget parent, Rgba color, float radius = 0) =>
        parent.Child(new Box { Color = color, Radius = radius });

    /// <summary>A box that leans forward, the game's accent shape.</summary>
    public static Box Slab(this Widget parent, Rgba color) => parent.Child(new Box { Color = color, Slant = Theme.Slant });

    public static Box Disc(this Widget parent, Rgba color, float size) => parent.Box(color, size).Sized(size, size);

    /// <summary>A soft pool of light.</summary>
    public static Box Glow(this Widget parent, Rgba color) => parent.Box(color).Shaded(color.WithAlpha(0), Shading.Outwards);

    /// <summary>A hairline across a column.</summary>
    public static Box Rule(this Widget parent) => parent.Box(Theme.Line).Sized(height: 2);

    public static Box Card(this Widget parent, float padding = 32) => parent
        .Box(Rgba.Lerp(Theme.Card, Theme.Raised, 0.35f), Theme.Radius)
        .Shaded(Rgba.Lerp(Theme.Card, Theme.Ground, 0.3f))
        .Bordered(Theme.Line, 1.5f)
        .Shadowed(32)
        .Padded(padding);

    /// <summary>One line, which shrinks if it must. White body text unless told otherwise.</summary>
    public static Label Text(this Widget parent, string text = "", TextStyle? style = null, Rgba? color = null) =>
        parent.Child(new Label { Style = style ?? Theme.Body, Text = text, Color = color ?? Theme.Text });

    public static Label Paragraph(this Widget parent, string text, TextStyle? style = null, Rgba? color = null) =>
        parent.Child(new Label { Style = style ?? Theme.Body, Text = text, Color = color ?? Theme.Muted, Wraps = true });

    public static Icon Icon(this Widget parent, IconShape shape, float size, Rgba? color = null) =>
        parent.Child(new Icon { Shape = shape, Color = color ?? Theme.Text }).Sized(size, size);

    /// <summary>A picture in a square of the given size, or with none in all the room it gets.</summary>
    public static Picture Picture(this Widget parent, Texture? texture = null, float? size = null) =>
        parent.Child(new Picture { Texture = texture }).Sized(size, size);

    /// <summary>A short word on a slanted plate.</summary>
    public static Label Chip(this Widget parent, string text, Rgba plate, Rgba? ink = null) =>
        parent.Slab(plate).Padded(new Insets(16, 4)).Text(text, Theme.Caption, ink ?? Theme.Ground).Centred();
}
