using Brevand.Events;
using Brevand.MatchEngine.Players;

namespace Brevand.MatchEngine.Events;

/// <summary>Something one player did. The bus dispatches on exact types, so subscribe to the events below.</summary>
public abstract record AbstractPlayerEvent(PlayerBase Player) : IBaseEvent;

/// <summary>A pass left the foot at this speed. Throw-ins do not count.</summary>
public sealed record PlayerPassEvent(PlayerBase Player, float Power) : AbstractPlayerEvent(Player);

/// <summary>A cross or long ball left the foot at this speed. Throw-ins do not count.</summary>
public sealed record PlayerCrossEvent(PlayerBase Player, float Power) : AbstractPlayerEvent(Player);

/// <summary>A shot left the foot at this speed.</summary>
public sealed record PlayerShootEvent(PlayerBase Player, float Power) : AbstractPlayerEvent(Player);

public sealed record PlayerChipShootEvent(PlayerBase Player) : AbstractPlayerEvent(Player);

public sealed record PlayerThrowInEvent(PlayerBase Player) : AbstractPlayerEvent(Player);

/// <summary>An outfield player took control of a ball that met him with this impulse.</summary>
public sealed record PlayerControlBallEvent(PlayerBase Player, float Power) : AbstractPlayerEvent(Player);

/// <summary>A goalkeeper took control of a ball that met him with this impulse.</summary>
public sealed record KeeperSavesTheBallEvent(PlayerBase Player, float Power) : AbstractPlayerEvent(Player);

/// <summary>A goalkeeper parried the ball, which now travels at this speed.</summary>
public sealed record KeeperHitTheBallButCouldNotControlEvent(PlayerBase Player, float Power) : AbstractPlayerEvent(Player);

public sealed record PlayerSlideTackleEvent(PlayerBase Player) : AbstractPlayerEvent(Player);

/// <summary>The player was brought down by a tackle.</summary>
public sealed record PlayerTackledEvent(PlayerBase Player) : AbstractPlayerEvent(Player);

/// <summary>The player lost his balance in a struggle.</summary>
public sealed record PlayerDisbalancedEvent(PlayerBase Player) : AbstractPlayerEvent(Player);

public sealed record PlayerWinTheBallEvent(PlayerBase Player) : AbstractPlayerEvent(Player);

public sealed record PlayerLossTheBallEvent(PlayerBase Player) : AbstractPlayerEvent(Player);
