/*
 * Lays out rows and columns with the same code by indexing vectors with Main and Cross. Measure
 * reports the wanted size, and Arrange measures again for the real room before it hands out slots.
 * Both use Share, which takes gaps and children that do not grow off the length to find what the
 * growing ones get.
 */
namespace Brevand.Runtime.Widgets;

/// <summary>Places children one after another, rightwards or downwards. Spare room goes to those that grow.</summary>
public sealed record Stack(bool IsRow, float Gap = 0, Align Across = Align.Stretch, Align Along = Align.Start) : Arrangement
{
    private int Main => IsRow ? 0 : 1;
    private int Cross => IsRow ? 1 : 0;

    internal override Vector2 Measure(List<Widget> children, float widthLimit)
    {
        // Growing children in a row are measured at their share of the width, as wrapped content
        // may get taller; a column counts them at their natural height.
        var share = IsRow ? Share(children, widthLimit, widthLimit, out _) : 0;
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            var wanted = child.MeasureWithMargin(IsRow && child.Grow > 0 ? share * child.Grow : widthLimit);
            size[Main] += wanted[Main];
            size[Cross] = MathF.Max(size[Cross], wanted[Cross]);
        }

        size[Main] += Gaps(children);
        return size;
    }

    internal override void Arrange(List<Widget> children, Area room)
    {
        var share = Share(children, room.Size[Main], room.Width, out var spare);
        var travelled = spare * Along.Lead();
        foreach (var child in children)
        {
            var size = child.MeasureWithMargin(IsRow && child.Grow > 0 ? share * child.Grow : room.Width);
            // Growth overrides the measured length, even a fixed Width or Height.
            if (child.Grow > 0)
                size[Main] = share * child.Grow;
            var stretches = Across == Align.Stretch && (IsRow ? child.Height : child.Width) is null;
            if (stretches)
                size[Cross] = room.Size[Cross];

            var fromTopLeft = Vector2.Zero;
            fromTopLeft[Main] = travelled;
            // A child with a fixed cross length does not stretch, so it is centred instead.
            fromTopLeft[Cross] = (room.Size[Cross] - size[Cross]) * (Across == Align.Stretch ? 0.5f : Across.Lead());
            child.PlaceInSlot(new Area(room.Min.X + fromTopLeft.X, room.Max.Y - fromTopLeft.Y - size.Y, size.X, size.Y));
            travelled += size[Main] + Gap;
        }
    }

    private float Gaps(List<Widget> children) => Gap * Math.Max(children.Count - 1, 0);

    /// <summary>The length that one unit of growth earns; <paramref name="spare"/> is what nobody claims.</summary>
    private float Share(List<Widget> children, float length, float widthLimit, out float spare)
    {
        var growth = 0f;
        var free = length - Gaps(children);
        foreach (var child in children)
        {
            growth += child.Grow;
            if (child.Grow <= 0)
                free -= child.MeasureWithMargin(widthLimit)[Main];
        }

        // A row 300 long with a gap of 10, a fixed child of 100 and two that grow by 1 and 2 has
        // 180 free, so the share is 60. Without growth the whole remainder is spare, and negative
        // when the children overflow.
        spare = growth > 0 ? 0 : free;
        return growth > 0 ? MathF.Max(free, 0) / growth : 0;
    }
}
