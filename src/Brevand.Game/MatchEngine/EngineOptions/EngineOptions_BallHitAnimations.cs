using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Utilities;

namespace Brevand.MatchEngine.EngineOptions;

/// <summary>Which animation a kick gets, and what the animations forbid while they play.</summary>
public sealed class EngineOptions_BallHitAnimations : SerializedSingletonScriptable<EngineOptions_BallHitAnimations>
{
    /// <summary>The hit animations that may be played, by their right-footed members.</summary>
    public required SerializableEnumDictionary<PlayerAnimatorVariable, bool> AnimSettings { get; init; }

    /// <summary>While one of these states plays, the player takes no decisions.</summary>
    public required string[] BlockBehavioursWhenThisClipsAreaPlaying { get; init; }

    /// <summary>While one of these states plays, a kick is refused.</summary>
    public required string[] BallHitActionBlockers { get; init; }

    /// <summary>Seconds for which a player of full agility is out of play after a volley; likewise the next two.</summary>
    public float BlockForVolley { get; set; } = 1.5f;

    public float BlockForHeader { get; set; } = 0.75f;

    public float BlockForGroundHeader { get; set; } = 0.25f;

    /// <summary>The speed of a headed shot as a share of a kicked one.</summary>
    public float Header_VelMulti { get; set; } = 0.5f;

    public float BALL_HEIGHT_VOLLEY_END { get; set; } = 1.75f;

    public float BALL_HEIGHT_VOLLEY_START { get; set; } = 1.5f;

    public float BALL_HEIGHT_GROUND_HEADER_UNTIL { get; set; } = 1.1f;

    /// <summary>Seconds after taking the ball within which a hit counts as first-time.</summary>
    public float SPECIAL_BALL_HIT_TIME_OFFSET { get; set; } = 0.2f;
}
