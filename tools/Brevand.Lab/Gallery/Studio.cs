/*
 * Replaces the running scene with an empty one and furnishes it with a camera, a sun and grass, so
 * that figures can be photographed alone. The constructor does all this; Model then places dressed
 * figures, and Frame points the camera. Model and HideInterface are static and need no Studio.
 */
using Brevand.Content.Characters;
using Brevand.Content.Characters.Modelling;
using Brevand.Content.Screens;
using Brevand.Database;
using Brevand.Lab.Driving;
using Brevand.Runtime.Rendering;

namespace Brevand.Lab.Gallery;

/// <summary>An empty, lit patch of grass with a camera, for looking at figures on their own.</summary>
internal sealed class Studio
{
    private const float CoverFadeSeconds = 1;

    private static readonly SceneDefinition Empty = new("Studio", () => { });

    public Studio(GameDriver game)
    {
        game.Step();
        // Added before the load, which asks for the scene by name; the load is not awaited, so the
        // run after it gives it time.
        game.Engine.Assets.Add(Empty);
        game.Engine.Scenes.Load(Empty.Name).Forget();
        game.Run(CoverFadeSeconds);
        HideInterface();

        Camera = new SceneObject("Camera").Add(new Camera
        {
            ClearMode = ClearMode.SolidColor,
            Background = Rgba.Hex(0x7F9CC0),
            FieldOfView = 22,
            Depth = int.MaxValue,
        });
        new SceneObject("Sun").Add(new Light { Intensity = 1.1f }).Transform.EulerAngles = new Vector3(38, 205, 0);
        new SceneObject("Grass").Add(new MeshRenderer { Mesh = Mesh.GroundQuad, Material = Material.Lit(Rgba.Hex(0x4C8F3E)) })
            .Transform.LocalScale = new Vector3(60);
    }

    public Camera Camera { get; }

    public static Figure Model(int club, int player, Vector3 position, float yaw, Detail detail = Detail.Near)
    {
        // Both numbers are indexes from zero: player 0 is dressed as the keeper, and player 9
        // passes 10 to Dress.
        var team = DatabaseService.LoadTeams()[club];
        var model = new SceneObject("Figure") { Transform = { Position = position, Rotation = Rotations.Yaw(yaw) } };
        model.Add(new BlobShadow());
        return Figure.Build(model, detail: detail).Dress(team.HomeKit!, team.Players[player], player + 1, isKeeper: player == 0);
    }

    /// <summary>
    /// Reaches only the canvases that exist at the call, so repeat it where new ones may have
    /// appeared.
    /// </summary>
    public static void HideInterface()
    {
        foreach (var canvas in Engine.Current.Widgets.Canvases.ToArray())
            canvas.Group().Alpha = 0;
    }

    public void Frame(Vector3 from, Vector3 target)
    {
        Camera.Transform.Position = from;
        Camera.Transform.LookAt(target);
    }
}
