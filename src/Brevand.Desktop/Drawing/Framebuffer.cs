using Raylib_cs;
using SkiaSharp;

namespace Brevand.Desktop.Drawing;

/// <summary>Somewhere other than the window to draw.</summary>
internal sealed unsafe class Framebuffer : IDisposable
{
    private readonly List<uint> renderbuffers = [];

    private Framebuffer(int width, int height) => (Width, Height) = (width, height);

    public uint Id { get; } = Rlgl.LoadFramebuffer();

    public int Width { get; }

    public int Height { get; }

    /// <summary>What was drawn, for shaders to read. A multisampled buffer has none until it is resolved into another.</summary>
    public GpuTexture? Picture { get; private set; }

    public static Framebuffer WithPicture(int width, int height, bool repeats = false)
    {
        var buffer = new Framebuffer(width, height);
        buffer.AttachPicture(GpuTexture.Blank(width, height, repeats), FramebufferAttachType.ColorChannel0);
        buffer.AttachStorage(Gl.Depth24, samples: 0, FramebufferAttachType.Depth);
        Rlgl.EnableFramebuffer(buffer.Id);
        Rlgl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColorBit);
        return buffer;
    }

    public static Framebuffer Multisampled(int width, int height, int samples)
    {
        var buffer = new Framebuffer(width, height);
        buffer.AttachStorage(Gl.Rgba8, samples, FramebufferAttachType.ColorChannel0);
        buffer.AttachStorage(Gl.Depth24, samples, FramebufferAttachType.Depth);
        return buffer;
    }

    public static Framebuffer ForShadows(int size)
    {
        var buffer = new Framebuffer(size, size);
        buffer.AttachPicture(GpuTexture.ShadowDepth(size), FramebufferAttachType.Depth);
        Rlgl.EnableFramebuffer(buffer.Id);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return buffer;
    }

    /// <summary>Averages the samples into another framebuffer of the same size; 0 is the window.</summary>
    public void ResolveInto(uint destination)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, Id);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, destination);
        Gl.Blit(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
    }

    /// <summary>Copies the picture, upside down, into another framebuffer of the same size.</summary>
    public void FlipInto(uint destination)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, Id);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, destination);
        Gl.Blit(0, 0, Width, Height, 0, Height, Width, 0, Gl.ColorBit, Gl.Nearest);
    }

    /// <summary>Copies the pixels, first row first, into a bitmap of the same size.</summary>
    public void Read(SKBitmap destination)
    {
        Rlgl.EnableFramebuffer(Id);
        Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, (void*)destination.GetPixels());
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        // Raylib deletes whatever is attached as depth along with the framebuffer, so that is taken off first.
        Rlgl.FramebufferAttach(Id, 0, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        Rlgl.UnloadFramebuffer(Id);
        Picture?.Dispose();
        foreach (var renderbuffer in renderbuffers)
            Gl.DeleteRenderbuffers(1, &renderbuffer);
    }

    private void AttachPicture(GpuTexture picture, FramebufferAttachType role)
    {
        Picture = picture;
        Rlgl.FramebufferAttach(Id, picture.Id, role, FramebufferAttachTextureType.Texture2D, 0);
    }

    private void AttachStorage(uint format, int samples, FramebufferAttachType role)
    {
        var storage = Gl.New(Gl.GenRenderbuffers);
        renderbuffers.Add(storage);
        Gl.BindRenderbuffer(Gl.Renderbuffer, storage);
        Gl.RenderbufferStorage(Gl.Renderbuffer, samples, format, Width, Height);
        Rlgl.FramebufferAttach(Id, storage, role, FramebufferAttachTextureType.Renderbuffer, 0);
    }
}
