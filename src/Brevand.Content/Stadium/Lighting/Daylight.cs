/*
 * Turns a time of day into a template made of a sky material and one lighting entry for each
 * quality level. Each time has a single base entry, which Template copies for every level,
 * changing only the strength of the players' blob shadows. The base entries are shared between
 * calls, while each call to At makes a new template and a new sky.
 */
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

    /// <summary>
    /// The lowest sun of the three: at 23 degrees a shadow is about 2.4 times as long as its caster
    /// is tall.
    /// </summary>
    private static readonly TemplateEntry Morning = new()
    {
        AmbientColor = Rgba.Hex(0x92B0E0),
        FogColor = Rgba.Hex(0xBCD6F2),
        FogStart = 22,
        FogEnd = 480,
        LightColor = Rgba.Hex(0xEAF3FF),
        LightIntensity = 2.2f,
        LightRotation = new Vector3(23, 66, 0),
        ShadowStrength = 0.95f,
        SpotLightIntensity = 0,
    };

    private static readonly TemplateEntry Afternoon = new()
    {
        AmbientColor = Rgba.Hex(0x9A9EB8),
        FogColor = Rgba.Hex(0xF2D6A4),
        FogStart = 50,
        FogEnd = 900,
        LightColor = Rgba.Hex(0xFFDFAC),
        LightIntensity = 1.95f,
        LightRotation = new Vector3(37, -52, 0),
        ShadowStrength = 0.9f,
        SpotLightIntensity = 0,
    };

    /// <summary>
    /// The only entry with a spot light intensity above zero.
    /// </summary>
    private static readonly TemplateEntry Night = new()
    {
        AmbientColor = Rgba.Hex(0x44527E),
        FogColor = Rgba.Hex(0x0E1A3C),
        FogStart = 50,
        FogEnd = 500,
        LightColor = Rgba.Hex(0xF0F6FF),
        LightIntensity = 0.78f,
        LightRotation = new Vector3(57, 28, 0),
        ShadowStrength = 1,
        SpotLightIntensity = 0.41f,
    };

    /// <summary>
    /// Night is the default case, so a value added to DayTimes would be lit as night until it gets
    /// its own line.
    /// </summary>
    public static TimeOfDayTemplate At(DayTimes time) => time switch
    {
        DayTimes.Morning => Template(Morning, Sky.Of(zenith: 0x3F7FD0, horizon: 0xCFE2F3, Rgba.Hex(0xFFFFFF, 0.75f))),
        DayTimes.Afternoon => Template(Afternoon, Sky.Of(zenith: 0x3C74C4, horizon: 0xF6DDB4, Rgba.Hex(0xFFF0DA, 0.9f))),
        _ => Template(Night, Sky.Of(zenith: 0x040A20, horizon: 0x1F3870, Rgba.Hex(0x34487A, 0.45f), stars: 1)),
    };

    /// <summary>
    /// Entries come in the order of QualityLevel.All. A level whose shadow map size is 0 gets a
    /// power of 1, any larger size gets 0.8.
    /// </summary>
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
