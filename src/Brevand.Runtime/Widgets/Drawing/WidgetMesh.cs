/*
 * Collects vertices and indices in fixed arrays, split into batches that share a picture, a clip
 * and the plain flag. Use must come before the first triangle after a clear, because AddTriangle
 * lengthens the last batch. A full mesh drops further geometry without throwing.
 */
using System.Runtime.InteropServices;

namespace Brevand.Runtime.Widgets.Drawing;

/// <summary>One frame of the interface as triangles, back to front.</summary>
public sealed class WidgetMesh
{
    public const int MaxVertices = ushort.MaxValue;
    public const int MaxIndices = MaxVertices * 3;

    private readonly WidgetVertex[] vertices = new WidgetVertex[MaxVertices];
    private readonly ushort[] indices = new ushort[MaxIndices];
    private readonly List<WidgetBatch> batches = [];
    private int indexCount;

    public GlyphAtlas Atlas { get; } = new();

    public int VertexCount { get; private set; }

    public ReadOnlySpan<WidgetVertex> Vertices => vertices.AsSpan(0, VertexCount);

    public ReadOnlySpan<ushort> Indices => indices.AsSpan(0, indexCount);

    public ReadOnlySpan<WidgetBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        DropTriangles();
        // The atlas may be emptied only now that the triangles are gone, as their uv values point
        // into it.
        if (Atlas.IsFull)
            Atlas.Clear();
    }

    internal void DropTriangles()
    {
        VertexCount = indexCount = 0;
        batches.Clear();
    }

    internal void Use(Picture? picture, Area clip, bool isPlain = false)
    {
        // Only the last batch is compared, since joining an earlier one would break the
        // back-to-front order.
        if (batches is not [.., var last] || last.Picture != picture || last.IsPlain != isPlain || last.Clip != clip)
            batches.Add(new WidgetBatch(picture, isPlain, clip, indexCount, 0));
    }

    internal void Add(WidgetVertex vertex)
    {
        if (VertexCount < MaxVertices)
            vertices[VertexCount++] = vertex;
    }

    internal void AddTriangle(int a, int b, int c)
    {
        // Once the vertex array is full, Add may have dropped corners of this triangle, so its
        // indices could point past the end.
        if (VertexCount == MaxVertices || indexCount == MaxIndices)
            return;

        indices[indexCount++] = (ushort)a;
        indices[indexCount++] = (ushort)b;
        indices[indexCount++] = (ushort)c;
        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += 3;
    }

    internal void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }
}
