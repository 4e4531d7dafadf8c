using Brevand.Runtime.Rendering;
using Raylib_cs;
using Mesh = Brevand.Runtime.Rendering.Mesh;
using Shader = Brevand.Runtime.Rendering.Shader;

namespace Brevand.Desktop.Drawing;

/// <summary>Draws figures that share a mesh several to a call. The shader reads their bones from its Poses block.</summary>
internal sealed unsafe class PoseBatch(GpuStore store, Shader shader) : IDisposable
{
    // They fill the 16 KB that every driver allows a uniform block.
    private const int Matrices = 256;

    private readonly uint buffer = Gl.New(Gl.GenBuffers);
    private readonly Matrix4x4[] poses = new Matrix4x4[Matrices];
    private Mesh? shared;
    private int figures;

    public void Add(Mesh mesh, SkinnedMeshRenderer figure)
    {
        if (mesh != shared || figures == Matrices / ISkeletonPose.MaxBones)
            Flush();

        shared = mesh;
        var (toWorld, next) = (figure.Transform.LocalToWorld, figures++ * ISkeletonPose.MaxBones);
        foreach (ref readonly var bone in figure.Pose.SkinMatrices())
            poses[next++] = bone * toWorld;
    }

    /// <summary>Draws those that are waiting.</summary>
    public void Flush()
    {
        if (shared is null)
            return;

        store.ProgramOf(shader, skinned: true).Use();
        Gl.Upload<Matrix4x4>(Gl.UniformBuffer, buffer, poses, Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, ShaderProgram.PosesBinding, buffer);
        store.MeshOf(shared).DrawCopies(shared.Geometry.Indices.Length, figures);
        store.DrawCalls++;
        (shared, figures) = (null, 0);
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(buffer);
}
