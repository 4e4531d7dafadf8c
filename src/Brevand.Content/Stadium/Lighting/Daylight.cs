using Brevand.Data;
using Brevand.Graphics.TimeOfDay;
using Brevand.Runtime.Rendering;
using static Brevand.Graphics.TimeOfDay.TimeOfDayTemplate;

namespace Brevand.Content.Stadium.Lighting;

/// <summary>
/// The three times of day.
/// The sun always stands behind the broadcast cameras, so that players are lit from the front.
/// </summary>
internal static class Daylight
{
    // Without a shadow map the blob is the whole shadow; with one it only darkens the grass at the feet.
    private const float BlobPowerWithShadowMap = 0.8f;

    private static readonly TemplateEntry Morning = new()
    {
        AmbientColor = Rgba.Hex(0x9DB2D6),
        FogColor = Rgba.Hex(0xC2D5EA),
        FogStart = 35,
        FogEnd = 620,
        LightColor = Rgba.Hex(0xF6F6F0),
        LightIntensity = 1.7f,
        LightRotation = new Vector3(25, 48, 0),
        ShadowStrength = 0.85f,
        SpotLightIntensity = 0,
    };

    private static readonly TemplateEntry Afternoon = new()
    {
        AmbientColor = Rgba.Hex(0x9EA3BA),
        FogColor = Rgba.Hex(0xEBD9BC),
        FogStart = 45,
        FogEnd = 900,
        LightColor = Rgba.Hex(0xFFE8C6),
        LightIntensity = 1.3f,
        LightRotation = new Vector3(38, -50, 0),
        ShadowStrength = 0.88f,
        SpotLightIntensity = 0,
    };

    private static readonly TemplateEntry Night = new()
    {
        AmbientColor = Rgba.Hex(0x606E92),
        FogColor = Rgba.Hex(0x1A2A52),
        FogStart = 45,
        FogEnd = 600,
        LightColor = Rgba.Hex(0xF0F6FF),
        LightIntensity = 0.6f,
        LightRotation = new Vector3(52, 28, 0),
        ShadowStrength = 0.8f,
        SpotLightIntensity = 0.3f,
    };

    public static TimeOfDayTemplate At(DayTimes time) => time switch
    {
        DayTimes.Morning => Template(Morning, Sky.Of(zenith: 0x3F7FD0, horizon: 0xCFE2F3, Rgba.Hex(0xFFFFFF, 0.75f))),
        DayTimes.Afternoon => Template(Afternoon, Sky.Of(zenith: 0x3C74C4, horizon: 0xF6DDB4, Rgba.Hex(0xFFF0DA, 0.9f))),
        _ => Template(Night, Sky.Of(zenith: 0x040A20, horizon: 0x1F3870, Rgba.Hex(0x34487A, 0.45f), stars: 1)),
    };

    private static TimeOfDayTemplate Template(TemplateEntry entry, Material sky) => new()
    {
        Sky = sky,
        Entries =
        [
            .. QualityLevel.All.Select(level =>
                entry with { PlayerFakeShadowPower = level.ShadowMapSize > 0 ? BlobPowerWithShadowMap : 1 }),
        ],
    };
}
