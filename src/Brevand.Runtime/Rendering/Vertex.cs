using System.Runtime.InteropServices;

namespace Brevand.Runtime.Rendering;

/// <summary>One corner of a mesh, laid out as shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;
    public Rgba Color;

    /// <summary>Four numbers whose meaning belongs to the mesh's shader.</summary>
    public Vector4 Extra;

    /// <summary>The indices of up to four bones, which move the vertex by their <see cref="BoneWeights"/>.</summary>
    public Vector4 Bones;
    public Vector4 BoneWeights;
}
