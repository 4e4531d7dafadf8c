using Brevand.Runtime.Rendering;

namespace Brevand.Content.Characters.Modelling;

/// <summary>A coarse closed surface of quads, built loop by loop, that Catmull-Clark subdivision rounds into skin.</summary>
internal sealed class Cage
{
    private readonly List<SkinPoint> points = [];
    private readonly List<int[]> quads = [];

    /// <summary>Set while building a left side, whose loops run the other way round.</summary>
    public bool IsMirrored { get; set; }

    public int Add(SkinPoint point)
    {
        points.Add(point);
        return points.Count - 1;
    }

    public void Quad(int a, int b, int c, int d) => quads.Add(IsMirrored ? [d, c, b, a] : [a, b, c, d]);

    /// <summary>Joins two loops that run from the front toward the right, leaving open the quads listed.</summary>
    public void Bridge(int[] lower, int[] upper, params int[] holes)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            if (!holes.Contains(i))
                Quad(lower[i], lower[next], upper[next], upper[i]);
        }
    }

    /// <summary>Joins each loop to the one above it, and closes the last.</summary>
    public void Hang(int[] top, IEnumerable<int[]> loops)
    {
        foreach (var loop in loops)
        {
            Bridge(loop, top);
            top = loop;
        }

        Close([.. Enumerable.Reverse(top)]);
    }

    /// <summary>Puts a lid on top of a loop.</summary>
    public void Close(int[] loop)
    {
        for (var i = 0; i < loop.Length / 2 - 1; i++)
            Quad(loop[i], loop[i + 1], loop[^(i + 2)], loop[^(i + 1)]);
    }

    public void WriteTo(MeshBuilder mesh, BodyPart part, Detail detail)
    {
        var smooth = Subdivided();
        for (var level = Detail.Near; level < detail; level++)
            smooth = smooth.Subdivided();

        // From afar the cage's own quads will do, drawn in to where subdivision puts their corners.
        var faces = detail == Detail.Far ? this : smooth;
        var first = mesh.VertexCount;
        foreach (var point in smooth.points.Take(faces.points.Count))
            mesh.Add(point.ToVertex(part));
        foreach (var quad in faces.quads)
            mesh.Quad(first + quad[0], first + quad[1], first + quad[2], first + quad[3]);
        mesh.SmoothNormals(first);
    }

    /// <summary>The old points keep their indices; a point for each face and each edge follows them.</summary>
    private Cage Subdivided()
    {
        var centres = quads.ConvertAll(quad => SkinPoint.Mean([.. quad.Select(corner => points[corner])]));
        var aroundPoint = points.ConvertAll(_ => new List<SkinPoint>());
        var aroundEdge = new OrderedDictionary<(int, int), List<SkinPoint>>();
        for (var face = 0; face < quads.Count; face++)
        {
            for (var corner = 0; corner < 4; corner++)
            {
                var (from, to) = (quads[face][corner], quads[face][(corner + 1) % 4]);
                aroundPoint[from].AddRange(centres[face], points[to]);
                aroundEdge.TryAdd(Edge(from, to), []);
                aroundEdge[Edge(from, to)].AddRange(centres[face], points[to]);
            }
        }

        var finer = new Cage();
        finer.points.AddRange(points.Select((point, i) => Relaxed(point, aroundPoint[i])));
        finer.points.AddRange(centres);
        finer.points.AddRange(aroundEdge.Values.Select(SkinPoint.Mean));

        int EdgePoint(int from, int to) => points.Count + centres.Count + aroundEdge.IndexOf(Edge(from, to));
        for (var face = 0; face < quads.Count; face++)
        {
            for (var corner = 0; corner < 4; corner++)
            {
                var (before, at, after) = (quads[face][(corner + 3) % 4], quads[face][corner], quads[face][(corner + 1) % 4]);
                finer.Quad(at, EdgePoint(at, after), points.Count + face, EdgePoint(before, at));
            }
        }

        return finer;
    }

    private static SkinPoint Relaxed(SkinPoint point, List<SkinPoint> around)
    {
        var pull = 4f / around.Count;
        return SkinPoint.Mix((point, 1 - pull), (SkinPoint.Mean(around), pull));
    }

    private static (int, int) Edge(int a, int b) => (Math.Min(a, b), Math.Max(a, b));
}
