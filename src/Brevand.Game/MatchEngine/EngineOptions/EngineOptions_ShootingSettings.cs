using Brevand.Utilities;

namespace Brevand.MatchEngine.EngineOptions;

/// <summary>Tuning of shots.</summary>
public sealed class EngineOptions_ShootingSettings : SerializedSingletonScriptable<EngineOptions_ShootingSettings>
{
    /// <summary>Factor on a shot's power by the angle, in degrees, between its line and the nearest opponent.</summary>
    public required KeyCurve shootPowerModByAngleFree { get; init; }
}
