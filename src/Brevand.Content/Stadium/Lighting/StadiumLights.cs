/*
 * Builds the object that carries the stadium's lights: a mesh of glare cards, a sun, four point
 * lamps and the TimeOfDaySystem that holds them, which is returned. Each time of day has a row
 * whose template is made by a callback to Daylight.At.
 */
using Brevand.Content.Stadium.Bowl;
using Brevand.Data;
using Brevand.Graphics.TimeOfDay;
using Brevand.Runtime.Rendering;
using Brevand.Utilities;

namespace Brevand.Content.Stadium.Lighting;

/// <summary>The sun, and four lamps that stand in for the ring of floodlights.</summary>
internal static class StadiumLights
{
    private const float LampRange = 82;
    private const float GlareSize = 15;

    private static readonly Vector3 LampOffset = new(35, 30, 25);

    /// <summary>
    /// A card for each bank of floodlights, which its shader turns to the camera.
    /// The normal is the way the bank shines.
    /// </summary>
    private static readonly Mesh Glare = new(mesh =>
    {
        foreach (var section in BowlSection.All)
        {
            // All four corners lie on the same point, and only their uv of -1 or 1 tells them
            // apart. Extra.x carries half the card's size, 7.5, and must be set before the corners
            // are added.
            int Corner(int x, int y) => mesh.Add(Roof.LampsOf(section), -section.Outward, new Vector2(x, y));
            mesh.Extra = Vector4.UnitX * GlareSize / 2;
            mesh.Quad(Corner(-1, 1), Corner(1, 1), Corner(1, -1), Corner(-1, -1));
        }
    });

    public static TimeOfDaySystem Build(SceneObject stadium)
    {
        var lights = stadium.AddChild("Lights");
        var shine = new Material(new("Glare")) { Color = Rgba.Hex(0xCFE0FF), Blending = Blending.Additive, TwoSided = true };
        // The mesh itself has cards without area, so the margin keeps one from being culled while
        // its widened glare is still in view.
        lights.AddMesh("Glare", Glare, shine).CullingMargin = GlareSize / 2;

        return lights.Add(new TimeOfDaySystem
        {
            MainLight = lights.AddChild("Sun").Add(new Light()),
            SpotLight = [Lamp(lights, -1, -1), Lamp(lights, 1, -1), Lamp(lights, -1, 1), Lamp(lights, 1, 1)],
            Templates = new() { Entries = [.. Enum.GetValues<DayTimes>().Select(Row)] },
        });
    }

    /// <summary>
    /// The signs choose the quarter of the pitch: (-1, 1) hangs 35 towards -x, 25 towards +z and 30
    /// up.
    /// </summary>
    private static Light Lamp(SceneObject lights, int x, int z) => lights
        .AddChild("Floodlight", PitchDimensions.Centre + LampOffset * new Vector3(x, 1, z))
        .Add(new Light { Kind = LightKind.Point, Range = LampRange, Color = Rgba.Hex(0xF4F8FF) });

    private static AssetEntry<DayTimes, TimeOfDayTemplate> Row(DayTimes time) =>
        new(time, new($"{time}", () => Daylight.At(time)));
}
