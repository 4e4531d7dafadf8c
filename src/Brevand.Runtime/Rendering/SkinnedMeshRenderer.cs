namespace Brevand.Runtime.Rendering;

/// <summary>Draws a mesh bent by bones. Give it <see cref="MeshRenderer.LocalBounds"/> that hold every pose.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public SkinnedMeshRenderer() => CastsShadows = true;

    public required ISkeletonPose Pose { get; set; }
}
