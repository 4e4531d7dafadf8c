/*
 * Keeps one mesh in a vertex array with a vertex buffer and an index buffer. The constructor
 * uploads first and describes the vertex fields after, since the attribute calls record whichever
 * array and vertex buffer are bound. Later uploads refill the same buffers, so that description
 * stays valid and the draw methods need to bind just the array.
 */
using Brevand.Runtime.Rendering;
using Raylib_cs;

namespace Brevand.Desktop.Drawing;

/// <summary>A mesh's vertices and indices on the GPU.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    // How many floats each field of a Vertex holds, in order. Common.glsl reads them at the same locations.
    private static readonly int[] FieldSizes = [3, 3, 2, 4, 4, 4, 4];

    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertices = Gl.New(Gl.GenBuffers);
    private readonly uint indices = Gl.New(Gl.GenBuffers);

    public GpuMesh(MeshBuilder geometry)
    {
        Upload(geometry, Gl.StaticDraw);
        // Offsets are in bytes and follow the field sizes: 0, 12, 24, 32, 48, 64 and 80, ending at
        // 96. A change to Vertex must change FieldSizes too.
        var offset = 0;
        for (uint field = 0; field < FieldSizes.Length; field++)
        {
            Rlgl.SetVertexAttribute(field, FieldSizes[field], Gl.Float, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(field);
            offset += FieldSizes[field] * sizeof(float);
        }
    }

    public void Upload(MeshBuilder geometry, uint usage)
    {
        // The index buffer's binding is stored in the bound vertex array, so binding another array
        // here would give that one these indices.
        Rlgl.EnableVertexArray(array);
        Gl.Upload<Vertex>(Gl.ArrayBuffer, vertices, geometry.Vertices, usage);
        Gl.Upload(Gl.IndexBuffer, indices, geometry.Indices, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Rlgl.EnableVertexArray(array);
        // OpenGL wants a byte offset, at four bytes an index: first index 6 starts at byte 24.
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    public void DrawCopies(int indexCount, int copies)
    {
        Rlgl.EnableVertexArray(array);
        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, 0, copies);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertices);
        Rlgl.UnloadVertexBuffer(indices);
    }
}
