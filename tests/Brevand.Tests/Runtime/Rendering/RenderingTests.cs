/*
 * Checks camera projection, the facing of built meshes, lazy building and painting, material
 * copies and picture decoding. Each test makes its own objects and compares results with figures
 * worked out by hand. Callbacks that must not run are given a body that fails the test at once.
 */
using Brevand.Runtime.Rendering;
using SkiaSharp;

namespace Brevand.Tests.Runtime.Rendering;

public sealed class RenderingTests : EngineTest
{
    [Fact]
    public void A_point_to_the_right_and_above_is_right_and_above_on_the_screen_and_comes_back()
    {
        var camera = Spawn(new Camera { FieldOfView = 90 });
        camera.Transform.EulerAngles = new Vector3(0, 90, 0);
        var point = new Vector3(10, 5, -10);

        var onScreen = camera.WorldToScreen(point);

        // The camera at the origin is turned to look along +X, so its right is -Z and the point
        // lies 10 deep, 10 right and 5 up. Half of 90 degrees has a tangent of 1, so half the 720
        // pixel height spans the depth: 360 * 10 / 10 = 360 right of the middle and 360 * 5 / 10 =
        // 180 above it. Z carries the depth, which the way back needs.
        Assert.True(Vector3.Distance(new Vector3(640 + 360, 360 + 180, 10), onScreen) < 0.01f, $"{onScreen}");
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(onScreen)) < 0.001f);
        Assert.True(Vectors.Angle(point, camera.ScreenRay(onScreen.AsVector2()).Direction) < 0.1f);
    }

    [Fact]
    public void Solid_shapes_face_outwards()
    {
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, new Vector3(1, 2, 3));
        mesh.Sphere(Vector3.Zero, 1);
        mesh.Tube(-Vector3.One, Vector3.One, 0.5f);

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // All three solids surround the origin, so the sum of a triangle's corners points
            // outwards. Zero is let through for triangles without area.
            Assert.True(Vector3.Dot(face, a.Position + b.Position + c.Position) >= 0);
            Assert.True(Vector3.Dot(a.Normal, a.Position) > 0);
        }

        Vertex Corner(int index) => mesh.Vertices[mesh.Indices[index]];
    }

    [Fact]
    public void Nothing_is_built_or_painted_while_nothing_is_drawn()
    {
        var picture = Texture.Paint(8, 8, _ => Assert.Fail("painted"));
        Spawn(new MeshRenderer { Mesh = new Mesh(_ => Assert.Fail("built")), Material = Material.Lit(Rgba.White, picture) });

        // Neither a render into a texture nor the frames after it may call the two callbacks,
        // though the renderer is registered.
        Spawn(new Camera()).Render(new RenderTexture(8, 8));
        Step(3);

        Assert.Single(Stage.Current.Renderers);
    }

    [Fact]
    public void A_copied_material_keeps_its_values_to_itself()
    {
        var kit = Material.Lit(Rgba.Black, Texture.White);

        var copy = kit.Copy();
        (copy.Color, copy.MainTexture) = (Rgba.White, null);

        Assert.Equal((Rgba.Black, Texture.White), (kit.Color, kit.MainTexture));
    }

    [Fact]
    public void Bytes_that_are_no_picture_decode_to_nothing()
    {
        var png = Texture.Solid(new Rgba(1, 0, 0)).EncodePng();
        using var decoded = Texture.Decode(png)!.ToBitmap();

        Assert.Equal(SKColors.Red, decoded.GetPixel(0, 0));
        Assert.Null(Texture.Decode("<html>"u8.ToArray()));
        Assert.Null(Texture.Decode([]));
    }
}
