/*
 * Measure finds a cell that suits the largest child, while Arrange divides the actual room into
 * equal cells and fills them from the top left. Columns must be at least 1, as it is a divisor.
 */
namespace Brevand.Runtime.Widgets;

/// <summary>Places children in equal columns, row after row. Without a row height the rows share the room.</summary>
public sealed record Grid(int Columns, float Gap = 0, float? RowHeight = null) : Arrangement
{
    internal override Vector2 Measure(List<Widget> children, float widthLimit)
    {
        var cell = Vector2.Zero;
        foreach (var child in children)
            cell = Vector2.Max(cell, child.MeasureWithMargin(CellLength(widthLimit, Columns)));
        return new Vector2(Span(cell.X, Columns), Span(RowHeight ?? cell.Y, Rows(children)));
    }

    internal override void Arrange(List<Widget> children, Area room)
    {
        var cell = new Vector2(CellLength(room.Width, Columns), RowHeight ?? CellLength(room.Height, Rows(children)));
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var corner = new Vector2(room.Min.X + column * (cell.X + Gap), room.Max.Y - row * (cell.Y + Gap) - cell.Y);
            children[i].PlaceInSlot(new Area(corner, cell));
        }
    }

    /// <summary>
    /// Rounds up: 7 children in 3 columns give 3 rows.
    /// </summary>
    private int Rows(List<Widget> children) => (children.Count + Columns - 1) / Columns;

    /// <summary>
    /// A length of 320 with 3 cells and a gap of 10 gives 100.
    /// </summary>
    private float CellLength(float length, int count) => (length - Gap * (count - 1)) / count;

    /// <summary>
    /// The reverse of CellLength; the floor of 0 covers a grid without rows, where the gap term
    /// turns negative.
    /// </summary>
    private float Span(float cell, int count) => MathF.Max(cell * count + Gap * (count - 1), 0);
}
