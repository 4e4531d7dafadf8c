using Brevand.Utilities;

namespace Brevand.MatchEngine.EngineOptions;

/// <summary>
/// The tuning of the match engine, in metres and seconds of game time. This file holds skills, movement and
/// defending; passing and shooting have their own. docs/content.md says how the values play together.
/// </summary>
public sealed partial class EngineSettings : SerializedSingletonScriptable<EngineSettings>
{
    // Factors from an effective skill to the quantity it drives.
    public float StrengthModifier { get; set; } = 1f;
    public float AccerelationModifier { get; set; } = 0.05f;
    public float TopSpeedModifier { get; set; } = 0.05f;
    public float AgilityModifier { get; set; } = 1f;
    public float ShootingModifier { get; set; } = 1f;
    public float PassingModifier { get; set; } = 1f;
    public float DribbleModifier { get; set; } = 1f;

    // Turning: the rate is agility / (speed hardness × angle hardness + 1).
    public float AgileToDirectionWhenHoldingBallModifier { get; set; } = 2f;
    public required KeyCurve AgileToDirectionAngleDifferencyHardness { get; init; }
    public required KeyCurve AgileToDirectionMoveSpeedHardness { get; init; }

    // The first touch: a difficulty that the player's ball control has to beat.
    public required KeyCurve BallControlDifficultyCurveByImpactPulseCurve { get; init; }
    public required KeyCurve BallControlHeightMultiplierCurve { get; init; }
    public float BallControlMaxBallImpulse { get; set; } = 2f;

    // The random offset on a formation spot, and how often it is drawn.
    public float PositioningMistakeModifier { get; set; } = 0.1f;
    public float PositioningMistakeUpdateInPerSeconds { get; set; } = 3f;

    /// <summary>How strongly a run with the ball bends toward the goal, by ball progress; one for each forward curve.</summary>
    public required KeyCurve[] RunningForwardCurves { get; init; }

    /// <summary>How strongly a supporting run bends toward the goal, by ball progress; one for each forward curve.</summary>
    public required KeyCurve[] JoinTheAttackCurves { get; init; }

    /// <summary>How much a nearby player counts when steering round him, by his nearness (0 to 1).</summary>
    public required KeyCurve AvoidanceCurve { get; init; }

    // Interception: how far ahead of a running opponent a presser aims.
    public float Angle_Power { get; set; } = 1.25f;
    public float Angle_Multi { get; set; } = 0.002f;
    public float Angle_Distance_Power { get; set; } = 0.8f;
    public required KeyCurve Angle_PlayerProgress { get; init; }

    // Who marks, presses and chases.
    public required KeyCurve BestOptionToTargetMaxDistanceByBallProgressCurve { get; init; }
    public float BestOptionToTargetGKAddition { get; set; } = -10f;
    public required KeyCurve BallChasingChaserToBallDistanceAdditionCurve { get; init; }
    public float BallChasingDistanceGKAddition { get; set; } = 15f;

    /// <summary>A tackler rolls between his tackling divided by this and his whole tackling.</summary>
    public float Tackling_Difficulty { get; set; } = 2f;

    // Accepted in the tuning file, but no rule reads them.
    public float PassPowerCrossMod { get; set; } = 1.5f;
    public float CurvedBallHitPositionVectorModifier { get; set; } = 0.25f;
    public float CurvedBallHitDirectionLerper { get; set; } = 0.25f;
    public float ShootingBlockAngle { get; set; } = 10f;
    public float MinimumDistanceToTeammates { get; set; } = 3.5f;
    public float RunForwardLerpSpeed { get; set; } = 1f;
    public KeyCurve? RunForwardLerpCurve { get; init; }
    public float RunForwardAngleLerpMod { get; set; } = 20f;
    public float BallMagnetRadius { get; set; } = 2f;
    public float BallMagnetPower { get; set; } = 1f;
}
