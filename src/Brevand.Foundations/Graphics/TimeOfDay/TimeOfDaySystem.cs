/*
 * Copies one template's values into the current render settings, the main light and the
 * floodlights. LoadTemplate finds the template for a time of day and throws if there is none;
 * ApplyTemplate remembers it and takes the entry for the current quality level. RefreshTemplate
 * goes through ApplyTemplate again, so a changed level picks another entry of the same template.
 */
using Brevand.Data;
using Brevand.Runtime.Rendering;
using Brevand.Utilities;

namespace Brevand.Graphics.TimeOfDay;

/// <summary>Lights the stadium for a time of day.</summary>
public sealed class TimeOfDaySystem : SceneObjectSingleton<TimeOfDaySystem>
{
    public const string PLAYER_SHADOW_SHADER_PROPERTY = BlobShadow.PowerProperty;

    private TimeOfDayTemplate? currentTemplate;

    public required Light MainLight { get; init; }

    public required Light[] SpotLight { get; init; }

    public required SerializableAssetCollection<DayTimes, TimeOfDayTemplate> Templates { private get; init; }

    public async Task LoadTemplate(DayTimes dayTime) => ApplyTemplate(
        await Templates.FindAsync(dayTime) ?? throw new InvalidOperationException($"There is no lighting for {dayTime}."));

    public void ApplyTemplate(TimeOfDayTemplate targetTemplate)
    {
        currentTemplate = targetTemplate;
        var settings = RenderSettings.Current;
        // The quality level is the index: level 2 takes the third entry. A template with too few
        // entries throws here, before any setting or light has changed.
        var entry = targetTemplate.Entries[settings.Quality];

        settings.Sky = targetTemplate.Sky;
        settings.FogColor = entry.FogColor;
        settings.FogStart = entry.FogStart;
        settings.FogEnd = entry.FogEnd;
        settings.AmbientColor = entry.AmbientColor;
        settings.Globals.SetFloat(PLAYER_SHADOW_SHADER_PROPERTY, entry.PlayerFakeShadowPower);

        MainLight.Intensity = entry.LightIntensity;
        MainLight.ShadowStrength = entry.ShadowStrength;
        MainLight.Color = entry.LightColor;

        // Local, so that the sun keeps its place in a stadium that stands turned.
        MainLight.Transform.LocalEulerAngles = entry.LightRotation;
        foreach (var floodlight in SpotLight)
            floodlight.Intensity = entry.SpotLightIntensity;
    }

    /// <summary>Applies the last template again, for a changed quality level.</summary>
    public void RefreshTemplate()
    {
        // Before the first ApplyTemplate there is nothing to repeat, and the call does nothing.
        if (currentTemplate is not null)
            ApplyTemplate(currentTemplate);
    }

    public void Clear() => Templates.Release();
}
