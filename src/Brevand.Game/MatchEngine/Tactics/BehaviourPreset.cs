namespace Brevand.MatchEngine.Tactics;

/// <summary>How a side takes up its positions under one preset in one situation. Plain numbers are shares from 0 to 1.</summary>
public sealed record BehaviourPreset
{
    /// <summary>Below 0.5 the side slides back toward its own goal, above 0.5 forward.</summary>
    public float DefenceAttackSlider { get; init; }

    public required KeyCurve DefenceAttackSliderAddByBallProgress { get; init; }

    /// <summary>The pull across the pitch toward its middle.</summary>
    public float HorizontalSuppress { get; set; } = 0.5f;

    /// <summary>The pull along the pitch toward the halfway line.</summary>
    public float VerticalSuppress { get; set; } = 0.5f;

    /// <summary>The pull along the pitch toward the ball.</summary>
    public float StayCloseToBallVertically { get; set; } = 0.2f;

    /// <summary>The pull straight toward the ball.</summary>
    public required KeyCurve PlayCloseToBallByBallProgressCurve { get; init; }

    public required KeyCurve howManyPlayersWillChaseTheBall { get; init; }

    /// <summary>The pull toward the marked opponent, by how far he is from this side's goal (0 to 1).</summary>
    public required KeyCurve MarkOpponentByBallProgress { get; init; }

    // The side narrows as it nears either goal.
    public float HorizontalSupressWhenGoingForward { get; set; } = 1f;
    public required KeyCurve HorizontalSupressGoingForwardCurve { get; init; }
    public float HorizontalSupressWhenGoingDefense { get; set; } = 1f;
    public required KeyCurve HorizontalSupressGoingDefenseCurve { get; init; }

    public int HowManyPlayersWillChaseTheBall(float ballProgress) =>
        (int)MathF.Round(howManyPlayersWillChaseTheBall.Evaluate(ballProgress));
}
