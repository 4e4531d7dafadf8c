/*
 * Resolves the actions of the match map while it is constructed and pairs them with the methods of
 * IMatchEngineActions. The base class uses those pairs to subscribe and unsubscribe handlers.
 */
using Brevand.Runtime.Input;

namespace Brevand.Input;

/// <summary>What a player can do in a match.</summary>
public sealed class MatchEngineActions(PlayerControls player)
    : ActionMapView<IMatchEngineActions>(player, GameInput.MatchEngineMap)
{
    /// <summary>
    /// Find gets the action's name from the property that calls it, so this one looks up "Move".
    /// Renaming a property without its binding makes construction throw a ContentException.
    /// </summary>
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

    /// <summary>
    /// Runs for adding and for removing. The delegates are new each time but equal by target and
    /// method, so removal finds those added before.
    /// </summary>
    protected override (GameAction Action, Action<ActionContext> Handler)[] HandlersOf(IMatchEngineActions instance) =>
    [
        (Move, instance.OnMove),
        (ChangePlayer, instance.OnChangePlayer),
        (Pass, instance.OnPass),
        (Tackle, instance.OnTackle),
        (Shoot, instance.OnShoot),
        (Cross, instance.OnCross),
        (Pause, instance.OnPause),
        (ChangeTacticHigh, instance.OnChangeTacticHigh),
        (ChangeTacticLow, instance.OnChangeTacticLow),
        (ThroughtPass, instance.OnThroughtPass),
    ];
}
