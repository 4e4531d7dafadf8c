using Brevand.Runtime.Widgets.Drawing;

namespace Brevand.Runtime.Widgets;

/// <summary>
/// A filled shape: rounded, slanted, shaded, bordered and shadowed as wished. A radius beyond its size makes it round.
/// </summary>
public class Box : Widget
{
    public float Radius { get; set; }

    /// <summary>How far the sides lean to the right for each unit of height.</summary>
    public float Slant { get; set; }

    public Rgba? SecondColor { get; set; }

    public Shading Shading { get; set; }

    public float BorderWidth { get; set; }

    public Rgba BorderColor { get; set; } = Rgba.White;

    /// <summary>How far the shadow, or with a light colour the glow, spreads beyond the edge.</summary>
    public float ShadowSize { get; set; }

    public Rgba ShadowColor { get; set; } = new(0, 0, 0, 0.4f);

    /// <summary>The share of the width that is drawn, which makes the box a bar.</summary>
    public float FillAmount { get; set; } = 1;

    public bool FillsFromRight { get; set; }

    protected internal override void Draw(WidgetBrush brush)
    {
        var width = Placed.Width * Math.Clamp(FillAmount, 0, 1);
        brush.DrawBox(this, new Area(FillsFromRight ? Placed.Max.X - width : Placed.Min.X, Placed.Min.Y, width, Placed.Height));
    }
}
