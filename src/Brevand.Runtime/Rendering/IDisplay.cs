using SkiaSharp;

namespace Brevand.Runtime.Rendering;

/// <summary>What the game may ask of whatever draws it, between frames. A game without a window has none.</summary>
public interface IDisplay
{
    /// <summary>Draws what the camera sees, as it stands now, into the texture.</summary>
    void Render(Camera camera, RenderTexture target);

    void ReadPixels(RenderTexture texture, SKBitmap destination);

    void Release(RenderTexture texture);

    /// <summary>Draws the whole screen, interface included, at a multiple of its size. The caller disposes the bitmap.</summary>
    SKBitmap CaptureScreen(int scale = 1);
}
