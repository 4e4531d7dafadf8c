namespace Brevand.Runtime.Rendering;

/// <summary>The pose of a skinned mesh. It is asked for only when the mesh or its shadow is drawn.</summary>
public interface ISkeletonPose
{
    const int MaxBones = 32;

    /// <summary>For each bone, what takes a vertex from the mesh as built to its posed place in the renderer's space.</summary>
    ReadOnlySpan<Matrix4x4> SkinMatrices();
}
