using Brevand.MatchEngine.Players;

namespace Brevand.MatchEngine.EngineOptions;

/// <summary>A kind of spot that a passer considers around each receiver: to his feet, into his run, toward goal.</summary>
public sealed class ThroughtPassOption
{
    public required string Name { get; init; }

    public bool DisableCrossing { get; init; }

    /// <summary>Whether the user's pass buttons may pick this spot.</summary>
    public bool EnableUserInput { get; init; }

    /// <summary>How far the receiver's run leads the spot.</summary>
    public float TakerVelocityMultiplier { get; init; }

    /// <summary>Share of the way to the attacked goal, along the pitch.</summary>
    public float ToTargetGoalNetOnXAxis { get; init; }

    /// <summary>Share of the way to the attacked goal, across the pitch.</summary>
    public float ToTargetGoalNetOnZAxis { get; init; }

    /// <summary>Share of the way to the attacked goal, taken after the lead.</summary>
    public float ToAttackMultiplier { get; init; }

    public int Priority { get; init; }

    public bool OnlyWhenRunningForward { get; init; }

    public bool IsEnabled { get; init; }

    public PlayerBase.PassType[] PassTypes { get; set; } = [PlayerBase.PassType.ShortPass, PlayerBase.PassType.LongPass];

    public Rgba DebugColor { get; init; }
}
