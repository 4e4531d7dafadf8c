namespace Brevand.Runtime.Widgets;

/// <summary>An upright rectangle, given by its lower left corner and its size; y points up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Size)
{
    public Area(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Area Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Area Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Size - by.Size);

    public Area Intersect(Area other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Scaled(float factor) => new(Min * factor, Size * factor);

    public Area Rounded() => Between(Vector2.Round(Min), Vector2.Round(Max));
}
