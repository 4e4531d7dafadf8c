using Brevand.Runtime.Widgets.Drawing;

namespace Brevand.Runtime.Widgets;

/// <summary>Text. It wraps when asked to, and shrinks rather than leave its area.</summary>
public class Label : Widget
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.4f;
    private const float Tolerance = 0.5f;

    private readonly TextBlock block = new();
    private string? given = "";

    public required TextStyle Style
    {
        get;
        set
        {
            Change(ref field, value);

            // The new style may typeset the same text differently.
            Text = Text;
        }
    }

    public string Text
    {
        get => given ??= block.Letters.ToString();
        set
        {
            value ??= "";
            SetText(Style?.Typeset?.Invoke(value) ?? value);
            given = value;
        }
    }

    public Align Align { get; set; }

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>A copy of the text drawn behind it, for a drop shadow or a coloured edge.</summary>
    public Rgba ShadowColor { get; set; }

    public Vector2 ShadowOffset { get; set; }

    /// <summary>Sets the text without making a string, for labels that change every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!block.Replace(text))
            return;
        given = null;
        WidgetSystem.Current.InvalidateLayout();
    }

    protected override Vector2 MeasureContent(float widthLimit)
    {
        var size = block.Break(Style, Style.Size, Wraps ? widthLimit : float.PositiveInfinity);
        return size with { X = MathF.Min(size.X, MathF.Max(widthLimit, 0)) };
    }

    protected internal override void Draw(WidgetBrush brush)
    {
        var room = Placed.Inset(Padding);
        if (block.Letters.IsEmpty || room.Width <= 0)
            return;

        var size = FittingSize(room);
        if (ShadowColor.A > 0)
            DrawLines(brush, room with { Min = room.Min + ShadowOffset }, size, ShadowColor);
        DrawLines(brush, room, size, Color);
    }

    /// <summary>The largest size at which the text fits; leaves the block broken into lines for it.</summary>
    private float FittingSize(Area room)
    {
        for (var size = Style.Size; ; size *= ShrinkStep)
        {
            var needed = block.Break(Style, size, Wraps ? room.Width + Tolerance : float.PositiveInfinity);
            var fits = needed.X <= room.Width + Tolerance && (block.Lines.Count == 1 || needed.Y <= room.Height + Tolerance);
            if (fits || size < Style.Size * SmallestShare)
                return size;
        }
    }

    private void DrawLines(WidgetBrush brush, Area room, float size, Rgba color)
    {
        var lineHeight = size * Style.LineHeight;
        var top = room.Max.Y - (room.Height - lineHeight * block.Lines.Count) / 2;
        var baseline = top - (lineHeight + size * Style.Font.CapHeight) / 2;
        foreach (var line in block.Lines)
        {
            var start = new Vector2(room.Min.X + (room.Width - line.Width) * Align.Lead(), baseline);
            brush.DrawText(block.Letters[line.Letters], Style, size, start, color);
            baseline -= lineHeight;
        }
    }
}
