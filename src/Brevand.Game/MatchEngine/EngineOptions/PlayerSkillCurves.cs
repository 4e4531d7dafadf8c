/*
 * Holds one curve for each of eleven skills and evaluates none of them itself. Each is required
 * and init-only, so code that builds an instance with an object initializer must supply all
 * eleven, and no curve can be swapped for another afterwards.
 */
using Brevand.Utilities;

namespace Brevand.MatchEngine.EngineOptions;

/// <summary>Response curves from a raw skill to the effective one, both as shares of 100.</summary>
public sealed class PlayerSkillCurves : SerializedSingletonScriptable<PlayerSkillCurves>
{
    public required KeyCurve SpeedCurve { get; init; }
    public required KeyCurve PassingCurve { get; init; }
    public required KeyCurve ShootingCurve { get; init; }
    public required KeyCurve DribbleSpeedCurve { get; init; }
    public required KeyCurve AgilityCurve { get; init; }
    public required KeyCurve StrengthCurve { get; init; }
    public required KeyCurve TacklingCurve { get; init; }
    public required KeyCurve PositioningCurve { get; init; }
    public required KeyCurve ReactionCurve { get; init; }
    public required KeyCurve BallControlCurve { get; init; }
    public required KeyCurve JumpingCurve { get; init; }
}
