using Brevand.Utilities;

namespace Brevand.MatchEngine.EngineOptions;

/// <summary>How far ahead of a rolling or flying ball a player aims to meet it.</summary>
public sealed class EngineOptions_BallDropPrediction : SerializedSingletonScriptable<EngineOptions_BallDropPrediction>
{
    public float BallPrediction_Velocity_Pow { get; set; } = 1.55f;

    public float BallPrediction_Velocity_Mod { get; set; } = 0.22f;

    public float BallPrediction_Velocity_Per_Distance_Mod { get; set; } = -0.01f;

    public float BallPrediction_Angle_Pow { get; set; } = 0.9f;

    public float BallPrediction_Angle_Mod { get; set; } = 0.0009f;

    /// <summary>Weight of the angle term by the player's distance from the ball.</summary>
    public required KeyCurve BallPrediction_Angle_Effect_DistanceCurve { get; init; }

    /// <summary>Factor on the ball's velocity by how relaxed the chase is.</summary>
    public required KeyCurve RelaxationToVelocityCurve { get; init; }

    public float BallPrediction_Velocity_YPow { get; set; } = 0.75f;

    public float BallPrediction_Velocity_YMod { get; set; } = 0.425f;

    /// <summary>Taller players meet a high ball earlier, by this much a metre of height.</summary>
    public float BallPrediction_Velocity_Height_Mod_As_Minus { get; set; } = 0.08f;
}
