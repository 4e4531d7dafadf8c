using Brevand.Data;
using Brevand.Database;
using Brevand.Events;

namespace Brevand.UI.Events;

// An event opens or refreshes its panel; the same event raised as null closes it.

/// <summary>The cover that hides a match while it loads.</summary>
public sealed class BigLoadingEvent : IBaseEvent;

/// <summary>Hides every panel that is enabled.</summary>
public sealed class CloseAllPanelsEvent : IBaseEvent;

/// <summary>A match has been asked for. The upcoming-match screen completes the request before it hands the event on.</summary>
public sealed class UpcomingMatchEvent(MatchCreateRequest details) : IBaseEvent
{
    public MatchCreateRequest details = details;
}

/// <summary>The kits that the two sides wear.</summary>
public sealed record MatchKitsEvent(KitEntry HomeTeamKit, KitEntry AwayTeamKit) : IBaseEvent;

/// <summary>The small scoreboard that is up during play.</summary>
public sealed class ShowScoreboardEvent : IBaseEvent;

/// <summary>The big score board with the scorers.</summary>
public sealed class InfoboardEvent : IBaseEvent;

/// <summary>The statistics screen at full time.</summary>
public sealed class MatchStatisticsEvent : IBaseEvent;

public sealed record LoadingEvent(string? Message = null) : IBaseEvent;

public sealed record ErrorEvent(string Error) : IBaseEvent;

public sealed class MatchCompleteEvent : IBaseEvent;

public sealed class UIClickEvent : IBaseEvent;

public sealed class UIPointerEnterEvent : IBaseEvent;

public sealed class UIPointerExitEvent : IBaseEvent;

public sealed class MainMenuEvent : IBaseEvent;

public sealed class OptionsEvent : IBaseEvent;
