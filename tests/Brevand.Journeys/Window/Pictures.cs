using SkiaSharp;

namespace Brevand.Journeys.Window;

internal static class Pictures
{
    /// <summary>The mean red, green and blue, from 0 to 255, of a part given in shares from the top left.</summary>
    public static Vector3 Mean(this SKBitmap picture, float left, float top, float right, float bottom)
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var y = (int)(top * picture.Height); y < bottom * picture.Height; y += 2)
        {
            for (var x = (int)(left * picture.Width); x < right * picture.Width; x += 2, count++)
            {
                var pixel = picture.GetPixel(x, y);
                sum += new Vector3(pixel.Red, pixel.Green, pixel.Blue);
            }
        }

        return sum / count;
    }

    public static bool IsGreen(this Vector3 color) => color.Y > color.X + 25 && color.Y > color.Z + 25;
}
