using Raylib_cs;

namespace Brevand.Desktop.Drawing;

/// <summary>The buffer from which every shader reads its <see cref="FrameBlock"/>.</summary>
internal sealed unsafe class FrameInputs : IDisposable
{
    private readonly uint buffer = Gl.New(Gl.GenBuffers);

    public void Set(in FrameBlock block)
    {
        Gl.Upload(Gl.UniformBuffer, buffer, new ReadOnlySpan<FrameBlock>(in block), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, buffer);
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(buffer);
}
