namespace Brevand.Runtime.Animation;

/// <summary>A figure's own left or right. The value is the sign of that side along the figure's x axis.</summary>
public enum BodySide
{
    Left = -1,
    Right = 1,
}
