using SkiaSharp;

namespace Brevand.Runtime.Rendering;

public static class ScreenCapture
{
    /// <summary>Writes the screen to a PNG file, at a multiple of the screen's size.</summary>
    public static void Save(string path, int scale = 1)
    {
        var display = Stage.Current.Display ?? throw new InvalidOperationException("There is no display to capture.");
        using var picture = display.CaptureScreen(scale);
        picture.SavePng(path);
    }

    /// <summary>Writes the picture to a file, making its folder if need be.</summary>
    public static void SavePng(this SKBitmap picture, string path)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
