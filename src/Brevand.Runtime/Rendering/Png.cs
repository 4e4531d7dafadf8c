using SkiaSharp;

namespace Brevand.Runtime.Rendering;

/// <summary>Turns pictures into PNG files.</summary>
public static class Png
{
    public static byte[] EncodePng(this Texture texture)
    {
        using var picture = texture.ToBitmap();
        return Encode(picture);
    }

    /// <summary>Writes the picture to a file, making its folder if need be.</summary>
    public static void SavePng(this SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Encode(picture));
    }

    private static byte[] Encode(SKBitmap picture)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
