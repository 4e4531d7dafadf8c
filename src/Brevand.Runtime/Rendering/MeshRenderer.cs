namespace Brevand.Runtime.Rendering;

/// <summary>Draws a mesh where its object stands.</summary>
public class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    /// <summary>Drawn in place of <see cref="Mesh"/> when small on screen, and always for the shadow.</summary>
    public Mesh? CoarseMesh { get; set; }

    public bool CastsShadows { get; set; }

    /// <summary>The box to cull by, for a mesh that bones move. Without one it is the mesh's own.</summary>
    public Bounds? LocalBounds { get; set; }

    /// <summary>How far its shader may move a vertex, which culling must allow for.</summary>
    public float CullingMargin { get; set; }

    /// <summary>The box in the world that holds the mesh.</summary>
    public Bounds Bounds => (LocalBounds ?? Mesh.Bounds).Grown(CullingMargin).Transformed(Transform.LocalToWorld);
}
