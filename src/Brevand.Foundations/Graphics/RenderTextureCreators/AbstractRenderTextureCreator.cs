using Brevand.Runtime.Rendering;
using Brevand.Utilities;
using SkiaSharp;

namespace Brevand.Graphics.RenderTextureCreators;

/// <summary>Makes square, repeating textures of whatever its subclass puts in front of it.</summary>
public abstract class AbstractRenderTextureCreator<T> : SceneObjectSingleton<T> where T : AbstractRenderTextureCreator<T>
{
    public int Resolution { get; init; } = 256;

    /// <summary>A new texture, which belongs to the caller. It is painted when it is first drawn.</summary>
    protected Texture Render(Action<SKCanvas> paint) => Texture.Paint(Resolution, Resolution, paint, repeats: true);
}
