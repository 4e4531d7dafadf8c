using System.Runtime.InteropServices;

namespace Brevand.Runtime.Rendering;

/// <summary>
/// Collects vertices and triangles. Its pen (placement, colour, extra, bones) applies to every vertex added.
/// A triangle faces the side from which its corners run clockwise.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<int> slotStarts = [0];
    private Bounds? bounds;

    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    public Rgba Color { get; set; } = Rgba.White;

    public Vector4 Extra { get; set; }

    public Vector4 Bones { get; set; }

    public Vector4 BoneWeights { get; set; } = Vector4.UnitX;

    /// <summary>The vertices so far, which may be edited in place while building.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public int VertexCount => vertices.Count;

    public int SlotCount => slotStarts.Count;

    public Bounds Bounds => bounds ??= Measure();

    /// <summary>The run of <see cref="Indices"/> that is drawn with the slot's material.</summary>
    public (int Start, int Count) Slot(int slot)
    {
        var end = slot + 1 < slotStarts.Count ? slotStarts[slot + 1] : indices.Count;
        return (slotStarts[slot], end - slotStarts[slot]);
    }

    /// <summary>Moves and turns the pen, for a part that is easier to draw in a frame of its own.</summary>
    public void PlaceAt(Vector3 position, Quaternion rotation) =>
        Placement = Matrix4x4.CreateFromQuaternion(rotation) with { Translation = position };

    /// <summary>Triangles added from now on belong to the next material slot.</summary>
    public void NextSlot() => slotStarts.Add(indices.Count);

    /// <summary>Empties the builder but keeps its memory, for geometry that is made anew each frame.</summary>
    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        slotStarts.RemoveRange(1, slotStarts.Count - 1);
        bounds = null;
    }

    /// <summary>Adds a vertex with the pen and returns its index.</summary>
    public int Add(Vector3 position, Vector3 normal = default, Vector2 uv = default) => Add(new Vertex
    {
        Position = Vector3.Transform(position, Placement),
        Normal = UnitOrZero(Vector3.TransformNormal(normal, Placement)),
        Uv = uv,
        Color = Color,
        Extra = Extra,
        Bones = Bones,
        BoneWeights = BoneWeights,
    });

    /// <summary>Adds a vertex as it is, without the pen, and returns its index.</summary>
    public int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        bounds = null;
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>
    /// Gives the vertices from <paramref name="first"/> on the mean normal of the faces that meet at each place.
    /// </summary>
    public void SmoothNormals(int first = 0)
    {
        var all = Vertices;
        var sums = new Dictionary<Vector3, Vector3>();
        for (var i = 0; i < indices.Count; i += 3)
        {
            if (indices[i] < first)
                continue;

            var (a, b, c) = (all[indices[i]].Position, all[indices[i + 1]].Position, all[indices[i + 2]].Position);
            var face = Vector3.Cross(b - a, c - a);
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
                CollectionsMarshal.GetValueRefOrAddDefault(sums, Welded(corner), out _) += face;
        }

        foreach (ref var vertex in all[first..])
            vertex.Normal = UnitOrZero(sums.GetValueOrDefault(Welded(vertex.Position)));
    }

    // Both sides of a seam round to the same tenth of a millimetre. Adding zero turns -0 into 0.
    private static Vector3 Welded(Vector3 position) => Vector3.Round(position * 10_000) + Vector3.Zero;

    private static Vector3 UnitOrZero(Vector3 vector) => vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : vector;

    private Bounds Measure()
    {
        var box = Bounds.Empty;
        foreach (ref var vertex in Vertices)
            box = box.Including(vertex.Position);
        return box;
    }
}
