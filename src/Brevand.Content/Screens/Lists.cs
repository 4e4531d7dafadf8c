using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;
using Brevand.UI.Controls;

namespace Brevand.Content.Screens;

/// <summary>A column of a table. One without a width takes the spare room.</summary>
public sealed record TableColumn(string Title, float? Width = null, Align Align = Align.Centre);

/// <summary>One line of a table: its plate, to tint, and a label for each column, which can also hold a picture.</summary>
public sealed record TableLine(Box Plate, Label[] Cells);

/// <summary>Tables, scrolling lists and bars.</summary>
public static class Lists
{
    /// <summary>Red through gold to green, for how good something is.</summary>
    public static readonly Gradient Merit = new((0.15f, Theme.Danger), (0.45f, Theme.Gold), (0.75f, Theme.Accent));

    public static TableLine TableHeader(this Widget parent, IEnumerable<TableColumn> columns) =>
        parent.Line(Rgba.Clear, 40, columns, (row, column) => row.Text(column.Title, Theme.Caption, Theme.Muted));

    public static TableLine TableRow(this Widget parent, IEnumerable<TableColumn> columns, float height = 56) =>
        parent.Line(Theme.Raised.WithAlpha(0.5f), height, columns, (row, _) => row.Text(style: Theme.Strong with { Size = 26 }));

    /// <summary>A view that scrolls up and down. Give its <see cref="ScrollView.Content"/>, a column, the children.</summary>
    public static ScrollView Scroller(this Widget parent, float gap = 8)
    {
        var view = parent.Holder("Scroll view");
        var content = view.Column(gap).At(Anchor.TopEdge).Padded(new Insets(8, 8, 24, 8));
        var thumb = view.Box(Theme.Muted.WithAlpha(0.5f), 3).Sized(width: 6).At(Anchor.RightEdge);
        return view.SceneObject.Add(new ScrollView { Content = content, Thumb = thumb });
    }

    /// <summary>A track with a fill; returns the fill, whose <see cref="Box.FillAmount"/> is the value.</summary>
    public static Box Bar(this Widget parent, Rgba color, float height = 12) =>
        parent.Box(Theme.Night.WithAlpha(0.7f), height).Sized(height: height).Box(color, height);

    /// <summary>A bar that glides to its value and is coloured by it.</summary>
    public static ImageFiller MeritBar(this Widget parent, float height = 12)
    {
        var track = parent.Holder("Merit");
        var fill = track.Sized(height: height).Bar(Theme.Accent, height);
        return track.SceneObject.Add(
            new ImageFiller { fillerImage = fill, fillCurve = KeyCurve.EaseInOut, fillSpeed = 3, fillAmountGradient = Merit });
    }

    private static TableLine Line(
        this Widget parent, Rgba color, float height, IEnumerable<TableColumn> columns, Func<Widget, TableColumn, Label> cell)
    {
        var row = parent.Box(color, Theme.SmallRadius).Sized(height: height).Padded(new Insets(16, 0)).AsRow(8, Align.Stretch);
        var cells = columns.Select(
            column => cell(row, column).Aligned(column.Align).Sized(column.Width).Grows(column.Width is null ? 1 : 0));
        return new TableLine(row, [.. cells]);
    }
}
