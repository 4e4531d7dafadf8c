using Brevand.Runtime.Rendering;

namespace Brevand.Lab.Gallery;

internal static class StadiumShots
{
    public static IEnumerable<Shot> All =>
    [
        new("shapes", game =>
        {
            game.Step();
            var eye = new SceneObject("Camera").Add(new Camera { Background = Rgba.Hex(0x4070B0) });
            eye.Transform.Position = new Vector3(0, 3, -6);
            eye.Transform.LookAt(Vector3.Zero);
            new SceneObject("Sun").Add(new Light()).Transform.EulerAngles = new Vector3(45, 50, 0);
            new SceneObject("Ground").Add(new MeshRenderer { Mesh = Mesh.GroundQuad, Material = Material.Lit(Rgba.Hex(0x408040), Content.Artwork.GameIcon.Picture) }).Transform.LocalScale = new Vector3(10);
            new SceneObject("Cube").Add(new MeshRenderer { Mesh = Mesh.Cube, Material = Material.Lit(Rgba.White, Graphics.RenderTextureCreators.TextCreator.Required.Render("17", Rgba.Hex(0xFF0000), 3)), CastsShadows = true }).Transform.Position = new Vector3(2, 0.5f, 0);
            new SceneObject("Ball").Add(new MeshRenderer { Mesh = new Mesh(m => { m.Sphere(default, 0.5f); m.Tube(default, new Vector3(0, 2, 0), 0.1f); m.Ring(default, 0.7f, 0.9f); }), Material = Material.Lit(Rgba.White), CastsShadows = true }).Transform.Position = new Vector3(-1, 0.5f, 0);
            new SceneObject("Blob").Add(new BlobShadow());
        }),
    ];
}
