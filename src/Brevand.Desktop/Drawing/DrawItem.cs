using Brevand.Runtime.Rendering;

namespace Brevand.Desktop.Drawing;

/// <summary>One draw call: a run of a mesh's triangles with a material. Without a renderer it lies in world space.</summary>
internal readonly record struct DrawItem(
    Material Material, GpuMesh Mesh, int FirstIndex, int IndexCount, MeshRenderer? Renderer, float Distance)
    : IComparable<DrawItem>
{
    public Shader Shader { get; init; } = Material.Shader;

    /// <summary>Opaque things go near to far, so that hidden pixels are never shaded; blended ones follow, far to near.</summary>
    public int CompareTo(DrawItem other) => Rank().CompareTo(other.Rank());

    private (bool InFront, bool Blended, bool OnTop, int Order, float Depth, int FirstIndex) Rank()
    {
        var blended = Material.Blending != Blending.Opaque;
        return (!Material.IsBackdrop, blended, Material.AlwaysOnTop, Material.Order, blended ? -Distance : Distance, FirstIndex);
    }
}
