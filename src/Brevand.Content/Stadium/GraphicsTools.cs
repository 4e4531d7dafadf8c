/*
 * Builds three development scenes and adds each to the development hub with a line of description.
 * The light benchmark sets a row of turning players and a probe sphere in a stadium, and gives
 * that stadium's own lights to a Benchmark component. The dirt generator wires a studio camera and
 * its target picture to a StaticDirtGenerator and shows the same picture on screen. The grass
 * baker looks straight down on an afternoon pitch. Film makes the camera for the benchmark and for
 * the baker.
 */
using System.Runtime.InteropServices;
using Brevand.Content.Characters;
using Brevand.Content.Scenes;
using Brevand.Content.Screens;
using Brevand.Content.Stadium.Pitch;
using Brevand.Data;
using Brevand.Database;
using Brevand.Graphics;
using Brevand.MatchEngine.Graphics;
using Brevand.MatchEngine.Graphics.EventRenderer;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Rendering;
using Brevand.Runtime.Widgets;
using Brevand.Utilities;

namespace Brevand.Content.Stadium;

/// <summary>The development scenes for the stadium's looks. What they write goes into the data folder.</summary>
public static class GraphicsTools
{
    private const int ScarsScattered = 160;
    /// <summary>
    /// Metres between a player's two foot shadows, half of it to each side of where the player
    /// stands.
    /// </summary>
    private const float StanceWidth = 0.26f;
    private const float TurnDegreesPerSecond = 24;

    public static SceneDefinition LightBenchmark { get; } = new("Light benchmark", BuildBenchmark);

    public static SceneDefinition DirtGenerator { get; } = new("Dirt generator", BuildDirtGenerator);

    public static SceneDefinition GrassBaker { get; } = new("Grass baker", BuildGrassBaker);

    public static void Register(AssetLibrary library)
    {
        DevelopmentHub.Add(library, LightBenchmark, "Switch light set-ups and quality levels over a line of players.");
        DevelopmentHub.Add(library, DirtGenerator, "Scatter scars over the pitch and save the picture.");
        DevelopmentHub.Add(library, GrassBaker, "Save the lit pitch, from above, at twice the screen's size.");
    }

    private static void BuildBenchmark()
    {
        var lights = StadiumScenery.Build().TimeOfDay;
        var club = DatabaseService.LoadTeams()[0];
        // The first club fixes the number of figures for the whole life of the scene. Choosing
        // another club only dresses these again.
        var figures = LineUp(club.Players.Length);
        Dress(figures, club);
        AddLightProbe();
        Film(PitchDimensions.Centre + new Vector3(0, 5, -14), PitchDimensions.Centre + Vector3.UnitY * 3).FieldOfView = 45;

        var panel = new SceneObject("Benchmark");
        var controls = panel.Canvas(Layers.Screen).Holder().Focusable();
        var card = controls.Card().At(Anchor.TopLeft, 48, -48).Sized(width: 680).AsColumn(16);
        card.Text(LightBenchmark.Name, Theme.Subheading);
        var benchmark = panel.Add(new Benchmark
        {
            benchmarkDropdown = card.Dropdown(),
            qualityDropdown = card.Dropdown(),
            pointLights = lights.SpotLight,
            directionalLight = lights.MainLight,
        });
        card.Paragraph("These choose Low, Medium, High and High. The renderer has no aniso or scale to change.", Theme.Small);

        var corner = controls.Card(20).At(Anchor.BottomLeft, 48, 32).Sized(width: 480).AsColumn(12);
        corner.Text("Type a club to see its kit", Theme.Small, Theme.Muted);
        ClubField(corner, club, chosen => Dress(figures, chosen));
        // The button only raises a flag on the component, which is why the benchmark is kept in a
        // variable.
        corner.Button("Save screen", () => benchmark.saveScreen = true, Icons.Camera);
    }

    /// <summary>Any part of a name will do. One that fits no club is put back.</summary>
    private static void ClubField(Widget card, TeamEntry club, Action<TeamEntry> chosen)
    {
        // The parameter is captured by the handlers and reassigned, so it remembers the last club
        // that was accepted. The field empties when editing begins, and leaving it without typing
        // brings that club's name back.
        var field = card.TextField(club.TeamName);
        field.EditingBegan += () => field.Text = "";
        field.EditingEnded += typed =>
        {
            // Every string contains the empty one, so without the length check an empty field
            // would choose the first club in the list.
            bool Fits(TeamEntry team) => typed.Length > 0 && team.TeamName.Contains(typed, StringComparison.OrdinalIgnoreCase);
            // The first club that fits wins, in the order of LoadTeams. The text is then set in
            // either case, which completes a partial name or undoes one that was not found.
            if (DatabaseService.LoadTeams().FirstOrDefault(Fits) is { } found)
                chosen(club = found);
            field.Text = club.TeamName;
        };
    }

    /// <summary>
    /// Figure i wears the kit of player i with the number i + 1, and the first is the keeper. The
    /// club must have at least as many players as there are figures.
    /// </summary>
    private static void Dress(Figure[] figures, TeamEntry club)
    {
        foreach (var (i, figure) in figures.Index())
            figure.Dress(club.HomeKit, club.Players[i], i + 1, isKeeper: i == 0);
    }

    /// <summary>The players turn on the spot, so that the light is seen from every side.</summary>
    private static Figure[] LineUp(int count)
    {
        var team = new SceneObject("Line-up");
        var (figures, holder) = (new Figure[count], team.Transform);
        // The pool sizes match what the loop takes out: one body shadow and two foot shadows for
        // each player. Change them together with the calls to Get.
        var bodies = team.Add(new ShadowRenderer { Templates = [Shadow(0.45f, 1.8f)], poolSize = count, holder = holder });
        var feet = team.Add(new FootShadowRenderer { Templates = [Shadow(0.18f, 0)], poolSize = 2 * count, holder = holder });
        for (var i = 0; i < count; i++)
        {
            // Players stand 1.5 m apart around the centre, every second one 2 m further along z so
            // that they overlap less. With 11 players, count / 2 is 5, so x runs from -7.5 to 7.5.
            var place = PitchDimensions.Centre + new Vector3((i - count / 2) * 1.5f, 0, i % 2 * 2);
            var player = team.AddChild("Player", place);
            player.Transform.LocalRotation = Rotations.Yaw(180);
            player.Add(new Rotate { Speed = TurnDegreesPerSecond, Axis = Vector3.UnitY });
            figures[i] = Figure.Build(player);

            // The pools are filled when their renderers start.
            bodies.CallAfter(Wait.NextFrame, () =>
            {
                // The variable is declared inside the loop, so each delayed call keeps the place
                // of its own player.
                bodies.Get().Position = place;
                feet.Get().Position = place - Vector3.UnitX * StanceWidth / 2;
                feet.Get().Position = place + Vector3.UnitX * StanceWidth / 2;
            });
        }

        return figures;

        static ObjectTemplate Shadow(float radius, float height) =>
            new("Shadow", shadow => shadow.Add(new BlobShadow { Radius = radius, Height = height }));
    }

    /// <summary>A plain sphere shows the light by itself. Its tint tells on which platform a saved screen was drawn.</summary>
    private static void AddLightProbe()
    {
        var probe = new SceneObject("Light probe");
        // Half a metre up, which goes with the blob's height of 1.
        probe.Transform.Position = PitchDimensions.Centre + new Vector3(3, 0.5f, -3);
        probe.Add(new BlobShadow { Height = 1 });
        probe.Add(new MeshRenderer { Mesh = Mesh.Sphere, CastsShadows = true });
        probe.Add(new PlatformDependentMaterialSwitcher
        {
            DefaultMaterial = Material.Lit(Rgba.White),
            Overrides = [new(OSPlatform.Windows, Material.Lit(Theme.Blue)), new(OSPlatform.OSX, Material.Lit(Theme.Gold))],
        });
    }

    private static void BuildDirtGenerator()
    {
        var tool = new SceneObject("Dirt generator");
        // The studio's camera has to come with a target already set, because the generator and the
        // picture on screen both use it.
        var camera = Turf.BuildDirtStudio(tool, out var scars);
        var picture = camera.Target!;
        tool.Add(new StaticDirtGenerator
        {
            Templates = [Turf.Scar],
            poolSize = ScarsScattered,
            holder = scars.Transform,
            camera = camera,
            renderTexture = picture,
        });

        var canvas = tool.Canvas(Layers.Screen);
        canvas.Backdrop();
        // Shown at three quarters of its size in pixels, so the proportions are kept.
        canvas.Screen(DirtGenerator.Name, DevelopmentHub.Open, "Saved under Arts/Textures/StaticDirtTextures in the data folder")
            .Body.Picture(picture).Sized(picture.Width * 0.75f, picture.Height * 0.75f).At(Anchor.Centre);
    }

    private static void BuildGrassBaker()
    {
        StadiumScenery.Build(time: DayTimes.Afternoon);
        var camera = Film(PitchDimensions.Centre + Vector3.UnitY * 5, PitchDimensions.Centre);
        // Looking straight down, LookAt has no heading to go by, since the view runs along the up
        // axis. Setting the angles outright fixes which way the picture is turned.
        camera.Transform.EulerAngles = new Vector3(90, 0, 0);
        // The height of the view covers the pitch from touchline to touchline with 4 m to spare.
        // In an orthographic view this sets the scale, not the camera's 5 m above the grass.
        camera.OrthographicHeight = PitchDimensions.Width + 4;
        camera.SceneObject.Add(new StadiumGrassBaker());
    }

    /// <summary>
    /// The position has to be set before LookAt, which works out the direction from where the
    /// camera stands.
    /// </summary>
    private static Camera Film(Vector3 from, Vector3 to)
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        camera.Transform.Position = from;
        camera.Transform.LookAt(to);
        return camera;
    }
}
