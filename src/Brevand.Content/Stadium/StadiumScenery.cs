using Brevand.Content.Stadium.Bowl;
using Brevand.Content.Stadium.Lighting;
using Brevand.Content.Stadium.Pitch;
using Brevand.Data;
using Brevand.Database;
using Brevand.Graphics.TimeOfDay;
using Brevand.MatchEngine.Graphics;
using Brevand.Runtime.Rendering;

namespace Brevand.Content.Stadium;

/// <summary>
/// The whole stadium as something to look at; nothing in it collides. In the frame of its root the pitch lies as
/// <see cref="PitchDimensions"/> says, and the root may be moved and turned.
/// </summary>
/// <param name="Net">The material of both nets.</param>
public sealed record StadiumScenery(SceneObject Root, TimeOfDaySystem TimeOfDay, Crowd Crowd, Material Grass, Material Net)
{
    public static StadiumScenery Build(Transform? parent = null, DayTimes time = DayTimes.Night)
    {
        var root = new SceneObject("Stadium", parent);
        var scenery = new StadiumScenery(
            root, StadiumLights.Build(root), root.Add(new Crowd()), Turf.Build(root), Goals.Build(root));
        CornerFlags.Build(root);
        Advertising.Build(root);
        BowlBuilder.Build(root);

        scenery.TimeOfDay.ApplyTemplate(Daylight.At(time));
        scenery.Crowd.Dress(
            home: new KitEntry { Color1 = Rgba.Hex(0xC8323C), Color2 = Rgba.White },
            away: new KitEntry { Color1 = Rgba.Hex(0x2B56B8), Color2 = Rgba.Hex(0xF5C542) });
        return scenery;
    }
}
