using Brevand.Utilities;

namespace Brevand.MatchEngine.EngineOptions;

/// <summary>Where a goalkeeper stands while he shields his goal.</summary>
public sealed class GKSettings : SerializedSingletonScriptable<GKSettings>
{
    /// <summary>Metres to the side of the goal's middle, by the ball's place across the pitch (0 to 1).</summary>
    public required KeyCurve shieldSideLengthCurve { get; init; }

    /// <summary>Metres off the goal line, by his side's ball progress.</summary>
    public required KeyCurve shieldForwardRadiusCurve { get; init; }

    /// <summary>Factor on the sideways offset, by his side's ball progress.</summary>
    public required KeyCurve shieldSideByForwardCurve { get; init; }

    /// <summary>The keeper's distance out from his goal line and his place across the pitch.</summary>
    public (float Forward, float Z) GKPosition(Vector3 ballPosition, float teamBallProgress, float fieldYSize)
    {
        var side = shieldSideLengthCurve.Evaluate(ballPosition.Z / fieldYSize);
        var z = side * shieldSideByForwardCurve.Evaluate(teamBallProgress) + fieldYSize * 0.5f;
        return (shieldForwardRadiusCurve.Evaluate(teamBallProgress), z);
    }
}
