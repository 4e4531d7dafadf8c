using Brevand.Runtime.Input;

namespace Brevand.Input;

/// <summary>What a player can do in a match.</summary>
public sealed class MatchEngineActions(PlayerControls player) : ActionMapView(player, GameInput.MatchEngineMap)
{
    public GameAction Move { get; } = Find(player, GameInput.MatchEngineMap);
    public GameAction ChangePlayer { get; } = Find(player, GameInput.MatchEngineMap);
    public GameAction Pass { get; } = Find(player, GameInput.MatchEngineMap);
    public GameAction Tackle { get; } = Find(player, GameInput.MatchEngineMap);
    public GameAction Shoot { get; } = Find(player, GameInput.MatchEngineMap);
    public GameAction Cross { get; } = Find(player, GameInput.MatchEngineMap);
    public GameAction Pause { get; } = Find(player, GameInput.MatchEngineMap);
    public GameAction ChangeTacticHigh { get; } = Find(player, GameInput.MatchEngineMap);
    public GameAction ChangeTacticLow { get; } = Find(player, GameInput.MatchEngineMap);
    public GameAction ThroughtPass { get; } = Find(player, GameInput.MatchEngineMap);
}
