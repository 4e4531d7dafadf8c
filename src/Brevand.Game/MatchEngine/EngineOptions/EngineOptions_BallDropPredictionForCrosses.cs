/*
 * Holds plain numbers and computes nothing: each property starts at the default written here, so
 * an instance is complete without any being supplied, and each has a public setter, so a value may
 * change between one read and the next.
 */
using Brevand.Utilities;

namespace Brevand.MatchEngine.EngineOptions;

/// <summary>How far beyond its landing spot a player aims to meet a cross.</summary>
public sealed class EngineOptions_BallDropPredictionForCrosses
    : SerializedSingletonScriptable<EngineOptions_BallDropPredictionForCrosses>
{
    public float Angle_Pow { get; set; } = 2;

    public float Angle_Mod { get; set; } = 0.01f;

    public float DistToAngle_Pow { get; set; } = 1.2f;

    public float CrossHeight_Pow { get; set; } = 0.01f;

    public float CrossHeight_Mod { get; set; } = 1;

    public float DistanceToBallPow { get; set; } = 1;

    public float DistanceToBallMod { get; set; } = 1;

    public float PlayerVelocityDivider { get; set; } = 7;

    public float PlayerVelocityMul { get; set; } = 2;

    public float Velocity_Height_Mod_As_Minus { get; set; } = 0.1f;
}
