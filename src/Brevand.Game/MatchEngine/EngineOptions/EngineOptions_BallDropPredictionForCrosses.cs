using Brevand.Utilities;

namespace Brevand.MatchEngine.EngineOptions;

/// <summary>How far beyond its landing spot a player aims to meet a cross.</summary>
public sealed class EngineOptions_BallDropPredictionForCrosses
    : SerializedSingletonScriptable<EngineOptions_BallDropPredictionForCrosses>
{
    public float Angle_Pow { get; init; } = 2;

    public float Angle_Mod { get; init; } = 0.01f;

    public float DistToAngle_Pow { get; init; } = 1.2f;

    public float CrossHeight_Pow { get; init; } = 0.01f;

    public float CrossHeight_Mod { get; init; } = 1;

    public float DistanceToBallPow { get; init; } = 1;

    public float DistanceToBallMod { get; init; } = 1;

    public float PlayerVelocityDivider { get; init; } = 7;

    public float PlayerVelocityMul { get; init; } = 2;

    public float Velocity_Height_Mod_As_Minus { get; init; } = 0.1f;
}
