using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brevand.Runtime.Rendering;

/// <summary>
/// A picture, kept as the recipe that paints it and painted only when something draws it.
/// Its pixels are RGBA with premultiplied alpha, and uv (0, 0) is its top left corner.
/// </summary>
public class Texture
{
    private readonly Action<SKBitmap> fill;

    protected Texture(int width, int height, Action<SKBitmap> fill)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        this.fill = fill;
    }

    public static Texture White { get; } = Solid(Rgba.White);

    public static Texture Clear { get; } = Solid(Rgba.Clear);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether uv outside 0 to 1 tiles the picture; otherwise its edge is stretched.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether a shrunken picture blends its two nearest sizes. Taking only the nearest costs half as much.</summary>
    public bool BlendsSizes { get; set; } = true;

    /// <summary>A picture drawn on a transparent canvas, in pixels.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = false) =>
        new(width, height, bitmap =>
        {
            using var canvas = new SKCanvas(bitmap);
            paint(canvas);
        })
        { Repeats = repeats };

    /// <summary>A picture given by the colour at the uv of each pixel's centre.</summary>
    public static Texture FromPixels(int width, int height, Func<Vector2, Rgba> colorAt, bool repeats = false) =>
        new(width, height, bitmap => FillPixels(bitmap, colorAt)) { Repeats = repeats };

    public static Texture Solid(Rgba color) => FromPixels(1, 1, _ => color);

    /// <summary>The picture in a PNG or JPEG file's bytes, or null when they hold none.</summary>
    public static Texture? Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        return Paint(codec.Info.Width, codec.Info.Height, canvas =>
        {
            using var image = SKImage.FromEncodedData(encoded);
            if (image is not null)
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        });
    }

    /// <summary>Paints the picture into a new bitmap, which the caller disposes.</summary>
    public SKBitmap ToBitmap()
    {
        var bitmap = NewBitmap(Width, Height);
        Fill(bitmap);
        return bitmap;
    }

    /// <summary>A transparent bitmap in the layout that all textures share.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    protected virtual void Fill(SKBitmap bitmap) => fill(bitmap);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FillPixels(SKBitmap bitmap, Func<Vector2, Rgba> colorAt)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var bytes = bitmap.GetPixelSpan();
        var next = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var color = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
                (bytes[next], bytes[next + 1], bytes[next + 2], bytes[next + 3]) = (color * color.A).ToBytes();
                next += 4;
            }
        }
    }
}
