using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Players;

/// <summary>What one side knows this frame. The side fills it once; its players and all their behaviours read it.</summary>
public sealed class TickContext
{
    public float Time { get; set; }
    public float DeltaTime { get; set; }
    public int FieldEndX { get; set; }
    public int FieldEndY { get; set; }
    public MatchStatus MatchStatus { get; set; }
    public TeamBehaviour TeamBehaviour { get; set; }

    /// <summary>The x of the line that this side's attackers must respect.</summary>
    public float OffsideLine { get; set; }

    /// <summary>The x of the line that this side's defenders draw.</summary>
    public float OurOffsideLine { get; set; }

    public Ball Ball { get; set; } = null!;

    /// <summary>The goal that this side defends.</summary>
    public GoalNet GoalNet { get; set; } = null!;

    public GoalNet TargetGoalNet { get; set; } = null!;
    public PlayerBase[] Teammates { get; set; } = [];
    public PlayerBase[] Opponents { get; set; } = [];
}
