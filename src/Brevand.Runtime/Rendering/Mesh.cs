namespace Brevand.Runtime.Rendering;

/// <summary>Triangles in one or more material slots, kept as a recipe and built the first time they are needed.</summary>
public sealed class Mesh(Action<MeshBuilder> build)
{
    /// <summary>A square of side 1 in the x-y plane, seen from the -z side, with uv (0, 0) at its top left.</summary>
    public static Mesh Quad { get; } = new(mesh => mesh.Panel(Vector3.Zero, Vector3.UnitX, Vector3.UnitY));

    /// <summary>A square of side 1 lying on the ground, with the top of its picture towards +z.</summary>
    public static Mesh GroundQuad { get; } = new(mesh => mesh.Panel(Vector3.Zero, Vector3.UnitX, Vector3.UnitZ));

    /// <summary>A sphere of diameter 1.</summary>
    public static Mesh Sphere { get; } = new(mesh => mesh.Sphere(Vector3.Zero, 0.5f));

    public MeshBuilder Geometry => field ??= Build();

    public Bounds Bounds => Geometry.Bounds;

    private MeshBuilder Build()
    {
        var geometry = new MeshBuilder();
        build(geometry);
        return geometry;
    }
}
