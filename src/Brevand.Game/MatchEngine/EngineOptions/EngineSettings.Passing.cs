namespace Brevand.MatchEngine.EngineOptions;

public sealed partial class EngineSettings
{
    /// <summary>The kinds of spot that are tried around each receiver.</summary>
    public required ThroughtPassOption[] ThroughtPassOptions { get; init; }

    // How far a receiver's run moves the spot.
    public required KeyCurve PassingAngleCurve { get; init; }
    public float PassingPlayerVelocityModifier { get; set; } = 0.25f;
    public float PassingDistancePlayerVelocityModifier { get; set; } = 0.01f;

    // Which spots count at all.
    public float PassingBackwardMaxDistance { get; set; } = 20f;
    public float MinimumPassDistance { get; set; } = 3f;
    public float PassingFieldBoundCheck { get; set; } = 5f;

    // Whether the opponents leave the pass open.
    public float CanSeePredictPositionVelocityMod { get; set; } = 3f;
    public float CanSeeSecureAngleBetweenPasserAndThread { get; set; } = 20f;
    public required KeyCurve CanSeeSecureAngleModifierByBallProgressCurve { get; init; }
    public required KeyCurve CanSeeThreadDistanceAdditionByBallProgress { get; init; }
    public required KeyCurve CanSeeAngleModByDistanceCurve { get; init; }
    public required KeyCurve CrossingBehindDistanceByFieldProgress { get; init; }
    public required KeyCurve PassingCrossBlockApproveDistanceToTargetByDistance { get; init; }
    public required KeyCurve PassingCrossBlockApproveDistanceToPasserByDistance { get; init; }

    // The weights of an open pass's score; the highest score is played.
    public float PassingOptionPriorityPower { get; set; } = 5f;
    public float PassingOptionDistanceToPriority { get; set; } = 0.1f;
    public float PassingCrossPriority { get; set; } = 10f;
    public float PassingMiddlePriority { get; set; } = 0.2f;
    public float XPowerPow { get; set; } = 1f;

    // The kick: launch angles in degrees by distance, and factors on the ballistic speed.
    public required KeyCurve passHeightDistanceCurve { get; init; }
    public required KeyCurve crossHeightDistanceCurve { get; init; }
    public required KeyCurve PassPowerDistanceCurve { get; init; }
    public required KeyCurve PassPowerReceiverSpeedCurve { get; init; }
    public required KeyCurve PassPowerByPassAngleCurve { get; init; }
    public required KeyCurve PassPowerByAngledPassDistanceCurve { get; init; }
    public required KeyCurve CrossTargetAdditionNormalByDistance { get; init; }
    public float LongBallSkillActivationDistanceMin { get; set; } = 15f;
    public float LongBallSkillActivationDistanceMax { get; set; } = 25f;

    public float PassHeight(float distance) => passHeightDistanceCurve.Evaluate(distance);

    public float CrossHeight(float distance) => crossHeightDistanceCurve.Evaluate(distance);

    /// <summary>0 for a short pass, rising to 1 for a long one: the blend between the two passing skills.</summary>
    public float LongBallSkillPercentageAtDistance(float distance)
    {
        var range = LongBallSkillActivationDistanceMax - LongBallSkillActivationDistanceMin;
        return Math.Clamp(distance - LongBallSkillActivationDistanceMin, 0f, range) / range;
    }
}
