using Brevand.Runtime.Rendering;

namespace Brevand.Content.Characters.Modelling;

/// <summary>
/// Folds and muscles too fine for the mesh, as heights over the unposed body: its front on the left of a picture, and its back
/// on the right. Red and green hold the slope along x and y, and blue the height; a half is level.
/// </summary>
internal sealed partial class Relief
{
    /// <summary>Pixels along each side of a view, and the metres that they span from the ground up.</summary>
    private const int Size = 384;
    private const float Metres = 1.6f;

    /// <summary>The height in metres at which blue is full.</summary>
    private const float Tallest = 0.012f;

    private readonly float[,] heights = new float[Size, Size];

    public static Texture Picture { get; } = Paint(new(() => [new Relief().Front(), new Relief().Back()]));

    private static Texture Paint(Lazy<Relief[]> views) => Texture.FromPixels(2 * Size, Size, uv =>
    {
        var column = (int)(uv.X * 2 * Size);
        return views.Value[column / Size].Pixel(column % Size, (int)((1 - uv.Y) * Size));
    });

    private Rgba Pixel(int x, int y)
    {
        float At(int column, int row) => heights[Math.Clamp(column, 0, Size - 1), Math.Clamp(row, 0, Size - 1)];
        var slope = new Vector2(At(x + 1, y) - At(x - 1, y), At(x, y + 1) - At(x, y - 1)) * (Size / Metres / 2);
        var packed = Vector3.Clamp(new Vector3(slope, At(x, y) / Tallest), -Vector3.One, Vector3.One) / 2 + new Vector3(0.5f);
        return new Rgba(packed.X, packed.Y, packed.Z, 1);
    }

    /// <summary>Raises a ridge that tapers to both ends and bows to its left; a negative height cuts a furrow.</summary>
    private void Ridge(Vector2 from, Vector2 to, float bow, float width, float millimetres)
    {
        var (middle, half) = ((from + to) / 2, (to - from) / 2);
        var left = new Vector2(-half.Y, half.X).Normalized();
        var margin = Vector2.Abs(half) + new Vector2(Math.Abs(bow) + 2.5f * width);
        Vector2 ToPixel(Vector2 point) =>
            Vector2.Clamp((point / Metres + Vector2.UnitX / 2) * Size, Vector2.Zero, new Vector2(Size - 1));

        var (first, last) = (ToPixel(middle - margin), ToPixel(middle + margin));
        for (var x = (int)first.X; x <= last.X; x++)
        {
            for (var y = (int)first.Y; y <= last.Y; y++)
            {
                var point = new Vector2(x + 0.5f - Size / 2, y + 0.5f) * (Metres / Size) - middle;
                var along = Vector2.Dot(point, half) / half.LengthSquared();
                var fullness = Math.Max(1 - along * along, 0);
                var across = (Vector2.Dot(point, left) - bow * fullness) / width;
                heights[x, y] += millimetres / 1000 * fullness * fullness * MathF.Exp(-across * across);
            }
        }
    }

    /// <summary>The same ridge on both sides of the body.</summary>
    private void Pair(Vector2 from, Vector2 to, float bow, float width, float millimetres)
    {
        Ridge(from, to, bow, width, millimetres);
        Ridge(new(-from.X, from.Y), new(-to.X, to.Y), -bow, width, millimetres);
    }

    /// <summary>A fold of cloth: a roll with a hollow tucked under it.</summary>
    private void Fold(float fromX, float fromY, float toX, float toY, float bow, float width, float millimetres)
    {
        var (from, to) = (new Vector2(fromX, fromY), new Vector2(toX, toY));
        var across = new Vector2(toY - fromY, fromX - toX).Normalized() * (1.4f * width);
        var under = across.Y > 0 ? -across : across;
        Ridge(from, to, bow, width * 1.2f, 0.7f * millimetres);
        Ridge(from + under, to + under, bow, width * 0.8f, -millimetres);
    }
}
