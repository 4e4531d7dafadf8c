using Brevand.Runtime.Rendering;

namespace Brevand.Desktop.Drawing;

/// <summary>One draw call: a run of a mesh's triangles with a material. Without a renderer it lies in world space.</summary>
internal readonly record struct DrawItem(
    Material Material, GpuMesh Mesh, int FirstIndex, int IndexCount, MeshRenderer? Renderer, float Distance) : IComparable<DrawItem>
{
    /// <summary>Opaque things go near to far, so that hidden pixels are never shaded; blended ones follow, far to near.</summary>
    public int CompareTo(DrawItem other) => Rank().CompareTo(other.Rank());

    private (bool Blended, bool OnTop, int Order, float Depth, int FirstIndex) Rank()
    {
        var blended = Material.Blending != Blending.Opaque;
        return (blended, Material.AlwaysOnTop, Material.Order, blended ? -Distance : Distance, FirstIndex);
    }
}
