using Brevand.Runtime.Widgets.Drawing;

namespace Brevand.Runtime.Widgets;

/// <summary>Shows a one-colour drawing, sharp at any size, in the largest square that fits the widget.</summary>
public class Icon : Widget
{
    public IconShape? Shape { get; set; }

    protected internal override void Draw(WidgetBrush brush)
    {
        if (Shape is not null)
            brush.DrawIcon(Shape, Placed, Color);
    }
}
