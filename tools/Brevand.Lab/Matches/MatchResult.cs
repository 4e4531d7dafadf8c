namespace Brevand.Lab.Matches;

/// <summary>What the lab prints for one match. Pairs are home, then away.</summary>
public sealed record MatchResult
{
    public required int Seed { get; init; }

    public required string Home { get; init; }

    public required string Away { get; init; }

    public required int[] Goals { get; init; }

    public required int[] Shots { get; init; }

    public required int[] OnTarget { get; init; }

    public required int[] Passes { get; init; }

    public required int[] PassesCompleted { get; init; }

    public required int[] Possession { get; init; }

    public required int[] Corners { get; init; }

    public required int[] Saves { get; init; }

    public required int[] BallsWon { get; init; }

    public required int ThrowIns { get; init; }

    public required int GoalKicks { get; init; }

    /// <summary>Goals that were last kicked from inside the penalty area.</summary>
    public required int GoalsFromBox { get; init; }

    /// <summary>The most real seconds, celebrations aside, for which the ball stayed within 2 m of one spot.</summary>
    public required double LongestStall { get; init; }

    public required bool Finished { get; init; }

    /// <summary>Failures, and frames in which a position was not a number or a kick had hung in mid-swing.</summary>
    public required int Errors { get; init; }

    /// <summary>How long the match would last on screen, cinematic included.</summary>
    public required double RealSeconds { get; init; }

    public required double WallSeconds { get; init; }

    /// <summary>What each behaviour, kick and keeper did.</summary>
    public CensusResult? Census { get; init; }

    /// <summary>A hash of where the ball and the players were in every frame.</summary>
    public required string Digest { get; init; }
}
