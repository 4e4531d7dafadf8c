using Brevand.MatchEngine.Graphics.EventRenderer;
using Brevand.Runtime.Rendering;
using static Brevand.Content.Stadium.PitchDimensions;

namespace Brevand.Content.Stadium.Pitch;

/// <summary>The mown grass, its markings, and the means by which play scars it.</summary>
internal static class Turf
{
    private const int ScarsKept = 48;
    private const int DirtLayer = 29;

    private static readonly Mesh Lawn = new(mesh =>
    {
        const int Columns = 20, Rows = 16;
        for (var row = 0; row <= Rows; row++)
        {
            for (var column = 0; column <= Columns; column++)
            {
                var uv = new Vector2((float)column / Columns, (float)row / Rows);
                var offset = (uv - new Vector2(0.5f)) * GrassArt.Size;
                mesh.Extra = Vector4.UnitX * GloomAt(offset);
                mesh.Add(Centre + new Vector3(offset.X, 0, -offset.Y), Vector3.UnitY, uv);
            }
        }

        mesh.Grid(0, Columns, Rows);
    });

    /// <summary>Only a place on the <see cref="ScarSheet"/>, which waits off the pitch until it is needed.</summary>
    public static ObjectTemplate Scar { get; } = new("Scar", scar => scar.Transform.LocalPosition = Vector3.UnitX * -Length);

    /// <summary>Returns the grass's material.</summary>
    public static Material Build(SceneObject stadium)
    {
        var grass = new Material(new Shader("Turf")) { MainTexture = GrassArt.Ground, IsBackdrop = true };
        grass.SetTexture("_Blades", GrassArt.Blades);
        grass.SetColor("_UsualColor", GrassArt.Lush);
        stadium.AddMesh("Grass", Lawn, grass);
        stadium.AddMesh("Markings", Markings.Mesh, Markings.Material);
        return grass;
    }

    /// <summary>From the first scar on, the grass wears the picture that the dirt camera takes.</summary>
    public static DirtRenderer AddDirt(SceneObject stadium, Material grass)
    {
        var camera = BuildDirtStudio(stadium, out var scars);
        return scars.Add(new DirtRenderer
        {
            Templates = [Scar],
            poolSize = ScarsKept,
            holder = scars.Transform,
            camera = camera,
            Ground = grass,
        });
    }

    /// <summary>A copy of the ground far below the real one, where no other camera looks, and a camera above it.</summary>
    public static Camera BuildDirtStudio(SceneObject parent, out SceneObject scars)
    {
        var studio = parent.AddChild("Dirt studio", Vector3.UnitY * -5000);
        studio.Layer = DirtLayer;
        var ground = studio.AddMesh("Ground", Lawn, new Material(Shader.Unlit) { MainTexture = GrassArt.Ground });
        ground.Transform.LocalPosition = Vector3.UnitY * -1;
        scars = studio.AddChild("Scars");
        scars.Add(new ScarSheet());

        var camera = studio.AddChild("Camera", Centre + Vector3.UnitY * 5).Add(new Camera
        {
            Enabled = false,
            OrthographicHeight = GrassArt.Size.Y,
            FarClip = 10,
            CullingMask = LayerMask.Of(DirtLayer),
            ClearMode = ClearMode.SolidColor,
            AntiAliased = false,
            Target = new RenderTexture(GrassArt.Ground.Width, GrassArt.Ground.Height),
        });
        camera.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        return camera;
    }

    /// <summary>How much darker the grass is by night: floodlights pool on the pitch, and fall away beyond its lines.</summary>
    private static float GloomAt(Vector2 fromCentre)
    {
        var halfPitch = new Vector2(Length, Width) / 2;
        var outside = Vector2.Max(Vector2.Abs(fromCentre) - halfPitch, Vector2.Zero).Length();
        return 0.09f * (fromCentre / halfPitch).LengthSquared() + 0.3f * Scalar.SmoothStep(0, 4, outside);
    }
}
