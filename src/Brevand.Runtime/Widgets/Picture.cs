using Brevand.Runtime.Rendering;
using Brevand.Runtime.Widgets.Drawing;

namespace Brevand.Runtime.Widgets;

/// <summary>
/// Shows a texture, or a material's main texture, tinted by the widget's colour. The material wins when both are set.
/// </summary>
public class Picture : Widget
{
    public Texture? Texture { get; set; }

    public Material? Material { get; set; }

    /// <summary>Whether the texture keeps its proportions inside the widget instead of stretching over it.</summary>
    public bool KeepsAspect { get; set; } = true;

    public Texture? Source => Material?.MainTexture ?? Texture;

    protected internal override void Draw(WidgetBrush brush) => brush.DrawPicture(this, Placed);
}
