/*
 * Declares signals without behaviour; the three referee whistles carry no data, so a listener can
 * tell them apart only by their type.
 */
using Brevand.Database;
using Brevand.Events;

namespace Brevand.MatchEngine.Events;

/// <summary>The match begins.</summary>
public sealed record FirstWhistleEvent : IBaseEvent;

/// <summary>The match is over.</summary>
public sealed record FinalWhistleEvent(TeamEntry HomeTeam, TeamEntry AwayTeam) : IBaseEvent;

public sealed record RefereeShortWhistleEvent : IBaseEvent;

public sealed record RefereeLongWhistleEvent : IBaseEvent;

public sealed record RefereeLastWhistleEvent : IBaseEvent;
