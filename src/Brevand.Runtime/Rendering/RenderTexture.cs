using SkiaSharp;

namespace Brevand.Runtime.Rendering;

/// <summary>A texture that a camera draws into. It is transparent until then, and always so without a display.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, static _ => { })
{
    /// <summary>The frame in which the display last drew into it.</summary>
    public long DrawnInFrame { get; set; } = int.MinValue;

    /// <summary>Frees the picture at once instead of when it has long gone undrawn.</summary>
    public void Release() => Stage.Current.Display?.Release(this);

    protected override void Fill(SKBitmap bitmap) => Stage.Current.Display?.ReadPixels(this, bitmap);
}
