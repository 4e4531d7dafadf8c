using Brevand.Runtime.Rendering;

namespace Brevand.Content.Stadium;

/// <summary>What every part of the stadium is put up with.</summary>
internal static class SceneryParts
{
    /// <summary>Adds a child that draws the mesh, with a material for each of its slots.</summary>
    public static MeshRenderer AddMesh(this SceneObject parent, string name, Mesh mesh, params Material[] materials) =>
        parent.AddChild(name).Add(new MeshRenderer { Mesh = mesh, Materials = materials });
}
