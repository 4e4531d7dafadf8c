namespace Brevand.Runtime.Rendering;

/// <summary>Photographs the screen, which needs a display.</summary>
public static class ScreenCapture
{
    /// <summary>Writes the screen to a PNG file, at a multiple of the screen's size.</summary>
    public static void Save(string path, int scale = 1)
    {
        var display = Stage.Current.Display ?? throw new InvalidOperationException("There is no display to capture.");
        using var picture = display.CaptureScreen(scale);
        picture.SavePng(path);
    }
}
