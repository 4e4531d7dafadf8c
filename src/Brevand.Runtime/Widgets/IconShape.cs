namespace Brevand.Runtime.Widgets;

/// <summary>
/// A drawing on a square of <see cref="GridSize"/> units with y pointing down, as SVG path data:
/// lines drawn with a round pen, and areas filled by the even-odd rule.
/// </summary>
public sealed class IconShape(string lines = "", string areas = "", float penWidth = 2)
{
    public const float GridSize = 24;

    public string Lines => lines;
    public string Areas => areas;
    public float PenWidth => penWidth;
}
