using Brevand.Content.Artwork;
using Brevand.Content.Screens;
using Brevand.Runtime.Rendering;

namespace Brevand.Content.Characters.Markers;

/// <summary>The two marks of the player whom the user steers: a pointer over his head and an arrow round his feet.</summary>
internal static class ControlMarkers
{
    public const float PointerSize = 32;

    private const float FloorSize = 4.9f;
    private const float FloorLift = 0.03f;

    /// <summary>Its child's position is a pixel of the screen, and its child's x axis the way it points.</summary>
    public static ObjectTemplate Pointer => new("InputPointer", root =>
    {
        var follower = root.AddChild("Follower");
        follower.Add(new PointerSprite());
        follower.SetActive(false);
    });

    public static ObjectTemplate FloorArrow => new("pointerArrow", root =>
    {
        var picture = Sketch.Square(256, canvas =>
        {
            // The arrow lies beyond where he keeps the ball, and the shaded disc sets the ball off.
            const string Arrow = "M50 2 L59 13 L50 10.5 L41 13Z";
            var ring = Sketch.Circle(50, 50, 18);
            canvas.Fill(Sketch.Circle(50, 50, 20.2f), Theme.Ground.WithAlpha(0.26f));
            canvas.Stroke(Arrow, Theme.Ground.WithAlpha(0.4f), 3);
            canvas.Stroke(ring, Theme.Accent, 2.4f);
            canvas.Fill(Arrow, Theme.Accent);
        });
        var mark = root.AddChild("Mark", Vectors.Up * FloorLift);
        mark.Transform.LocalScale = new Vector3(FloorSize);
        var decal = mark.Add(new MeshRenderer { Mesh = Mesh.GroundQuad, Material = Material.Decal(Rgba.White, picture) });
        mark.Add(new HiddenInCeremonies(decal));
    });

    /// <summary>Nobody moves the ring then, and it would be left lying on the grass.</summary>
    private sealed class HiddenInCeremonies(MeshRenderer decal) : Component
    {
        protected override void OnLateUpdate() => decal.Enabled = !ScreenSprite.IsCeremony;
    }

    private sealed class PointerSprite : ScreenSprite
    {
        private const string Shape = "M90 50 L16 10 L30 50 L16 90Z";

        public PointerSprite() => Material = Overlay(Sketch.Square(96, canvas =>
        {
            canvas.Stroke(Shape, Theme.Ground, 15);
            canvas.Fill(Shape, Theme.Accent);
        }));

        public override void Generate(MeshBuilder mesh, Transform eye)
        {
            if (IsCeremony || Camera.Main is not { } camera)
                return;

            var (tip, way) = (Transform.Position.AsVector2(), Transform.Right.AsVector2() * PointerSize);
            Draw(mesh, camera, tip, -way / 2, way, new(-way.Y, way.X), opacity: 1);
        }
    }
}
