using Brevand.Events;

namespace Brevand.MatchEngine.Events;

// A Part is a corner of the pitch: 0 and 1 at the home end, 2 and 3 at the away end, odd on the far touchline.

/// <summary>The ball hit the inside of a net, with this impulse.</summary>
public sealed record BallHitNetEvent(float Power) : IBaseEvent;

/// <summary>The ball hit a post or the bar, with this impulse.</summary>
public sealed record BallHitTheWoodWorkEvent(float Power) : IBaseEvent;

/// <summary>The ball hit the outside of a net, with this impulse.</summary>
public sealed record BallOutByNetEvent(float Power) : IBaseEvent;

/// <summary>The ball is in a goal; <paramref name="HomeOrAway"/> is true when the away side scored.</summary>
public sealed record GoalEvent(bool HomeOrAway) : IBaseEvent;

/// <summary>The ball went out over a goal line, nearest to this corner.</summary>
public sealed record OutEvent(int Part) : IBaseEvent;

/// <summary>The ball went out over a touchline here.</summary>
public sealed record ThrowInEvent(Vector3 Position) : IBaseEvent;

/// <summary>A corner was given.</summary>
public sealed record CornerEvent(int Part) : IBaseEvent;

/// <summary>The ball went out for a goal kick at this speed.</summary>
public sealed record ShootWentOutEvent(float Power) : IBaseEvent;
