/*
 * Holds a region of the parent as two corners in fractions of its size, with (0, 0) at the lower
 * left and (1, 1) at the upper right.
 */
namespace Brevand.Runtime.Widgets;

/// <summary>The part of its parent that a widget holds on to, in fractions. Along an axis with a span it stretches.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);
    public static readonly Anchor Centre = Point(0.5f, 0.5f);
    public static readonly Anchor Left = Point(0, 0.5f);
    public static readonly Anchor Right = Point(1, 0.5f);
    public static readonly Anchor Top = Point(0.5f, 1);
    public static readonly Anchor Bottom = Point(0.5f, 0);
    public static readonly Anchor TopLeft = Point(0, 1);
    public static readonly Anchor TopRight = Point(1, 1);
    public static readonly Anchor BottomLeft = Point(0, 0);
    public static readonly Anchor BottomRight = Point(1, 0);
    /// <summary>
    /// Only x differs between the corners, (0, 1) and (1, 1), so a widget stretches across the
    /// width but holds to the single height 1.
    /// </summary>
    public static readonly Anchor TopEdge = new(Vector2.UnitY, Vector2.One);
    public static readonly Anchor BottomEdge = new(Vector2.Zero, Vector2.UnitX);
    public static readonly Anchor LeftEdge = new(Vector2.Zero, Vector2.UnitY);
    public static readonly Anchor RightEdge = new(Vector2.UnitX, Vector2.One);

    /// <summary>
    /// For TopEdge this gives (0.5, 1), the same point as Top.
    /// </summary>
    public Vector2 Middle => (Min + Max) / 2;

    public static Anchor Point(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
