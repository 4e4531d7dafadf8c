/*
 * Owns one OpenGL texture, made through the static factories. The Id initializer runs before the
 * constructor body, which binds the new texture, gives it storage and sets its wrapping and
 * filters. It stays bound in the active slot, and the factories count on that for their further
 * calls.
 */
using Brevand.Runtime.Rendering;
using Raylib_cs;

namespace Brevand.Desktop.Drawing;

/// <summary>A picture on the GPU.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private GpuTexture(int width, int height, bool repeats, uint format, uint layout, void* pixels)
    {
        Rlgl.EnableTexture(Id);
        Gl.TexImage(Gl.Texture2D, 0, format, width, height, 0, layout, Gl.UnsignedByte, pixels);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
    }

    public uint Id { get; } = Gl.New(Gl.GenTextures);

    public static GpuTexture Painted(Texture texture)
    {
        // The pixel pointer belongs to the bitmap, which must outlive the upload; OpenGL has its
        // own copy once TexImage returns.
        using var bitmap = texture.ToBitmap();
        var copy = new GpuTexture(texture.Width, texture.Height, texture.Repeats, Gl.Rgba8, Gl.Rgba, (void*)bitmap.GetPixels());
        // Smaller levels are computed from level 0, so this follows the upload. The constructor's
        // Linear filter would ignore them, hence the new one.
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, texture.BlendsSizes ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest);
        return copy;
    }

    /// <summary>
    /// Null pixels reserve storage without filling it: the contents are undefined until something
    /// is drawn there.
    /// </summary>
    public static GpuTexture Blank(int width, int height, bool repeats = false) =>
        new(width, height, repeats, Gl.Rgba8, Gl.Rgba, null);

    /// <summary>A depth picture that answers "is this depth lit?", smoothed over four texels.</summary>
    public static GpuTexture ShadowDepth(int size)
    {
        var depth = new GpuTexture(size, size, repeats: false, Gl.Depth16, Gl.DepthComponent, null);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        return depth;
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
