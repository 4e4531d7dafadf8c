namespace Brevand.Runtime.Rendering;

/// <summary>A renderer whose geometry is made anew for every picture, usually to face the camera.</summary>
public abstract class GeneratedRenderer : Renderer
{
    protected GeneratedRenderer() => Materials = [Material.Decal(Rgba.White)];

    /// <summary>Adds the geometry, in world space, as the camera at <paramref name="eye"/> should see it.</summary>
    public abstract void Generate(MeshBuilder mesh, Transform eye);
}
