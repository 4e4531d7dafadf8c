/*
 * Stands the same flag mesh, with one shared material, at each corner of the pitch, and gives each
 * a thin blob shadow. The mesh is a pole with two bands of cloth, and AddCloth writes into the
 * vertices of each band how far they may move.
 */
using Brevand.Content.Stadium.Bowl;
using Brevand.Runtime.Rendering;
using static Brevand.Content.Stadium.PitchDimensions;

namespace Brevand.Content.Stadium.Pitch;

/// <summary>The four corner flags, whose cloth the shader moves in the wind.</summary>
internal static class CornerFlags
{
    private const float PoleHeight = 1.6f;

    private static readonly Mesh Flag = new(mesh =>
    {
        mesh.Paint(Rgba.White, glow: 0.2f).Tube(Vector3.Zero, Vector3.UnitY * PoleHeight, 0.022f, sides: 6);
        AddCloth(mesh, Rgba.Hex(0xFFD23A), top: PoleHeight);
        // Starts 0.18 lower, which is just the height of a band, so the two meet without a gap.
        AddCloth(mesh, Rgba.Hex(0xE8402F), top: PoleHeight - 0.18f);
    });

    public static void Build(SceneObject stadium)
    {
        var material = new Material(Masonry.Shader) { TwoSided = true };
        foreach (var corner in (Vector3[])[new(0, 0, 0), new(Length, 0, 0), new(0, 0, Width), new(Length, 0, Width)])
        {
            var pole = stadium.AddMesh("Corner flag", Flag, material);
            pole.Transform.LocalPosition = corner;
            pole.SceneObject.Add(new BlobShadow { Radius = 0.06f, Height = PoleHeight });
        }
    }

    /// <summary>Extra.z is how far the wind moves a vertex.</summary>
    private static void AddCloth(MeshBuilder mesh, Rgba color, float top)
    {
        var first = mesh.VertexCount;
        mesh.Paint(color, glow: 0.35f)
            .Surface(5, 1, uv => new Vector3(uv.X * 0.42f, top - uv.Y * 0.18f - uv.X * uv.X * 0.06f, uv.X * 0.2f));
        // Only the vertices added since first are changed. The weight grows from 0 at the pole to
        // 0.08 at the free edge, so the cloth stays attached.
        foreach (ref var vertex in mesh.Vertices[first..])
            vertex.Extra.Z = vertex.Uv.X * 0.08f;
    }
}
