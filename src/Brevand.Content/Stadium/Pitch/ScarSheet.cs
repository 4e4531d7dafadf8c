using Brevand.Runtime.Rendering;

namespace Brevand.Content.Stadium.Pitch;

/// <summary>Draws a scar wherever a child of its object lies, all in one call.</summary>
internal sealed class ScarSheet : GeneratedRenderer
{
    private const float ScarWidth = 0.7f;
    private const float ScarLength = 2.6f;

    public ScarSheet() => Material = Material.Decal(Rgba.White, GrassArt.Scar);

    public override void Generate(MeshBuilder mesh, Transform eye)
    {
        mesh.Color = Rgba.White;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var scar = Transform.Children[i];
            mesh.Panel(scar.Position, scar.Right * ScarWidth, scar.Forward * ScarLength);
        }
    }
}
