using Brevand.Runtime.Rendering;

namespace Brevand.Graphics.TimeOfDay;

/// <summary>The light, haze and sky of one time of day.</summary>
public sealed class TimeOfDayTemplate
{
    /// <summary>One for each quality level.</summary>
    public required TemplateEntry[] Entries { get; init; }

    public Material? Sky { get; init; }

    public sealed record TemplateEntry
    {
        public required Rgba AmbientColor { get; init; }

        public required Rgba FogColor { get; init; }

        public required float FogStart { get; init; }

        public required float FogEnd { get; init; }

        public required float LightIntensity { get; init; }

        public required Rgba LightColor { get; init; }

        public required float ShadowStrength { get; init; }

        public required float SpotLightIntensity { get; init; }

        /// <summary>Pitch, yaw and roll of the main light, in degrees.</summary>
        public required Vector3 LightRotation { get; init; }

        public float PlayerFakeShadowPower { get; init; } = 1;
    }
}
