using Brevand.Database;
using Brevand.Events;
using Brevand.MatchEngine.Tactics;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine.Events;

/// <summary>A match is being created between these teams.</summary>
public sealed record MatchDetailsEvent(MatchManager.MatchDetails matchDetails) : IBaseEvent;

/// <summary>The sides, the referees and the statistics exist.</summary>
public sealed record MatchInitializationCompletedEvent : IBaseEvent;

/// <summary>The camera changed; raised as null when it has nothing to follow.</summary>
public sealed record MatchCameraActiveEvent : IBaseEvent;

/// <summary>The match was paused; raised as null when it resumes.</summary>
public sealed record MatchPauseEvent : IBaseEvent;

/// <summary>The kick-off may be taken.</summary>
public sealed record KickOffEvent : IBaseEvent;

/// <summary>The clock, in match minutes.</summary>
public readonly record struct GameTimeEvent(float GameTime) : IBaseEvent;

/// <summary>A goal was given; <paramref name="Side"/> is true for the away side.</summary>
public readonly record struct GoalScoredEvent(bool Side, PlayerEntry Scorer, int Minute) : IBaseEvent;

/// <summary>A side changed its tactic preset.</summary>
public sealed record TeamChangedTactic(GameTeam Team, TacticPresetTypes TacticPreset) : IBaseEvent;

/// <summary>Sends the players to the dressing room.</summary>
public sealed record HalfTimeEvent : IBaseEvent;

/// <summary>A wish to skip a scene. Nothing raises or hears it: the cinematic is skipped through its own button.</summary>
public sealed record SkipEvent : IBaseEvent;
