namespace Brevand.MatchEngine.EngineOptions;

public sealed partial class EngineSettings
{
    // Whether a computer player shoots.
    public float AI_ShootTolerance { get; set; } = 25f;
    public required KeyCurve AI_ShootToleranceDistanceCurveMod { get; init; }
    public required KeyCurve AI_ShootToleranceDividerAngleCurveMod { get; init; }
    public required KeyCurve AI_DistanceToAngleCurveMod { get; init; }

    // The shot's velocity.
    public float ShootingForwardAxisMultiplier { get; set; } = 2f;
    public float ShootingUpAxisDistanceMultiplier { get; set; } = 4f;
    public required KeyCurve ShootPowerByDistanceCurve { get; init; }
    public required KeyCurve ShootPowerBySkillCurve { get; init; }
    public required KeyCurve ShootErrorRemoveByDistance { get; init; }

    // Every kick: its least speed, the lift taken off a ball already in the air, and its error in degrees.
    public float Ball_MinHitVelocity { get; set; } = 5f;
    public required KeyCurve ShootHeightByBallHeightCurve { get; init; }
    public bool IsDirectionErrorEnabled { get; init; }
    public required KeyCurve DirectionErrorModByVelocityCurve { get; init; }
    public required KeyCurve DirectionErrorSkillModCurve { get; init; }

    /// <summary>Rolls whether a computer player shoots from this angle (degrees) and distance.</summary>
    public bool ShootRoll(float angle, float distance, float toleranceMod = 1f)
    {
        var byDistance = AI_ShootToleranceDistanceCurveMod.Evaluate(distance);
        var byAngle = AI_ShootToleranceDividerAngleCurveMod.Evaluate(angle * AI_DistanceToAngleCurveMod.Evaluate(distance));
        return Dice.Game.Range(0f, 100f) < byDistance * (AI_ShootTolerance * toleranceMod) / byAngle;
    }
}
