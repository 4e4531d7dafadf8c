/*
 * Receives a player's match input: MatchEngineActions.HandlersOf pairs each method with an action,
 * and AddCallbacks subscribes it to Started, Performed and Canceled, so one press can call a
 * method more than once.
 */
using Brevand.Runtime.Input;

namespace Brevand.Input;

/// <summary>A handler for each of the <see cref="MatchEngineActions"/>.</summary>
public interface IMatchEngineActions
{
    void OnMove(ActionContext context);
    void OnChangePlayer(ActionContext context);
    void OnPass(ActionContext context);
    void OnTackle(ActionContext context);
    void OnShoot(ActionContext context);
    void OnCross(ActionContext context);
    void OnPause(ActionContext context);
    void OnChangeTacticHigh(ActionContext context);
    void OnChangeTacticLow(ActionContext context);
    void OnThroughtPass(ActionContext context);
}
