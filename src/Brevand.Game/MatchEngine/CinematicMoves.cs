namespace Brevand.MatchEngine;

/// <summary>The camera rig's moves in the cinematic. Each starts from where its stage's camera puts the rig.</summary>
public sealed record CinematicMoves
{
    public required Move IntroTurn { get; init; }

    public required Move WalkInMove { get; init; }

    public required Move LineUpMove { get; init; }

    public required Move PositioningMove { get; init; }

    public required Move PositioningTurn { get; init; }

    /// <summary>The near clip plane while the camera is among the players.</summary>
    public required float CloseUpNearClip { get; init; }

    /// <summary>The near clip plane from the last stage on.</summary>
    public required float PlayNearClip { get; init; }

    /// <summary>A glide to a position, or a turn to Euler angles.</summary>
    public readonly record struct Move(Vector3 To, float Seconds, float Delay);
}
