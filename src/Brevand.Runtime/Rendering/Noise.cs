using System.Runtime.CompilerServices;

namespace Brevand.Runtime.Rendering;

/// <summary>
/// Randomness that is a function of its arguments, so that lazily made artwork is the same whenever it is made.
/// </summary>
public static class Noise
{
    /// <summary>A number from 0 up to 1 that bears no likeness to that of neighbouring arguments.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var bits = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u ^ ((uint)z + 1) * 0xC2B2AE3Du;
        bits = (bits ^ bits >> 16) * 0x7FEB352Du;
        bits = (bits ^ bits >> 15) * 0x846CA68Bu;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth noise from 0 to 1 that tiles the unit square with the given number of cells each way.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(Vector2 uv, int columns, int rows, int seed = 0)
    {
        var point = uv * new Vector2(columns, rows);
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var within = point - new Vector2(x, y);
        within *= within * (new Vector2(3) - 2 * within);

        float Corner(int right, int down) => Hash((x + right) % columns, (y + down) % rows, seed);
        float Row(int down) => float.Lerp(Corner(0, down), Corner(1, down), within.X);
        return float.Lerp(Row(0), Row(1), within.Y);
    }

    /// <summary>Layers of <see cref="Smooth"/> noise, each twice as fine and half as strong as the one before.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Layered(Vector2 uv, int cells, int layers, int seed = 0)
    {
        float sum = 0, total = 0;
        for (var layer = 0; layer < layers; layer++)
        {
            var strength = 1f / (1 << layer);
            sum += Smooth(uv, cells << layer, cells << layer, seed + layer) * strength;
            total += strength;
        }

        return sum / total;
    }
}
