/*
 * Turns the user's buttons into input behaviours on the player he steers. The pass, shoot, cross
 * and tackle handlers check who has the ball or how far the button is down, then go through Press,
 * which refuses input during a pause and needs a ready player to start anything.
 * ActivatePlayerBehaviour then keeps a running input behaviour from being replaced. Changing the
 * player or the tactic bypasses that path.
 */
using Brevand.Events;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Behaviours;
using Brevand.MatchEngine.Players.InputBehaviours;
using Brevand.MatchEngine.Tactics;
using Brevand.Runtime.Input;

namespace Brevand.MatchEngine.Input;

// A handler answers true when it has consumed the input. Cross and tackle share a button: the ball decides which it is.
public sealed partial class TeamInputListener
{
    /// <summary>Moves the user's side one preset up or down, round and round.</summary>
    public static bool UpdateTactic(bool increase)
    {
        if (MatchManager.Required.UserTeam is { } side)
        {
            var next = (int)side.Team.TacticPresetType + (increase ? 1 : -1);
            // Stepping down from preset 0 gives -1, which wraps to the last preset, ParameterCount
            // - 1.
            side.Team.TacticPresetType = (TacticPresetTypes)Scalar.Wrap(next, (int)TacticPresetTypes.ParameterCount);
            EventManager.Trigger(new TeamChangedTactic(side, side.Team.TacticPresetType));
        }

        return true;
    }

    /// <summary>
    /// Only exactly 1 counts: an analogue value such as 0.8, or a release at 0, does not.
    /// </summary>
    private static bool IsFullyPressed(ActionContext context) => context.Value == 1f;

    /// <summary>Starts an input behaviour, unless another is still under way.</summary>
    private static void ActivatePlayerBehaviour<T>(PlayerBase player) where T : BaseBehaviour, IInputBehaviour
    {
        if (player.ActiveBehaviour is IInputBehaviour)
            return;

        Log.Info($"[TeamInputListener]{typeof(T).Name}");
        player.FindBehaviour<T>()?.IsTriggered = true;
        player.ActivateBehaviour<T>();
    }

    private static void DectivatePlayerBehaviour<T>(PlayerBase player) where T : BaseBehaviour, IInputBehaviour
    {
        player.FindBehaviour<T>()?.IsTriggered = false;
        player.ResetBehaviours();
    }

    private bool PassInput(ActionContext context) => Press<InputShortPassBehaviour>(IsFullyPressed(context));

    private bool ShootInput(ActionContext context) => Press<InputShootBehaviour>(IsFullyPressed(context));

    /// <summary>
    /// Refused here only when a ready player lacks the ball; with no ready player, Press consumes
    /// the input and starts nothing.
    /// </summary>
    private bool ThroughtPass(ActionContext context) =>
        ReadyPlayer is not { IsHoldingBall: false } && Press<InputThroughtPassBehaviour>();

    /// <summary>
    /// A ready player without the ball leaves the shared button to the tackle; with the ball, a
    /// partial press or a release is refused too.
    /// </summary>
    private bool CrossInput(ActionContext context) =>
        (ReadyPlayer is null || (ReadyPlayer.IsHoldingBall && IsFullyPressed(context))) && Press<InputCrossBehaviour>();

    private bool TackleInput(ActionContext context)
    {
        if (ReadyPlayer is { IsHoldingBall: true })
            return false;

        Log.Info($"[TackleInput] Tackle {(context.IsPressed ? "on" : "off")}");

        // Letting go counts even in mid-slide, or he would go on pressing with no button held.
        if (!context.IsPressed && ActivePlayer is { IsHoldingBall: false } player)
            DectivatePlayerBehaviour<InputTackleBehaviour>(player);
        return Press<InputTackleBehaviour>(context.IsPressed);
    }

    private bool ChangePlayerInput(ActionContext context)
    {
        if (MatchPause.IsPaused)
            return false;

        if (IsFullyPressed(context))
        {
            Log.Info("[TeamInputListener] Change Player");
            AssignPlayer();
        }

        return true;
    }

    /// <summary>
    /// Answers false only while paused; a press that starts nothing, for want of a ready player or
    /// a full press, still counts as consumed.
    /// </summary>
    private bool Press<T>(bool isPressed = true) where T : BaseBehaviour, IInputBehaviour
    {
        if (MatchPause.IsPaused)
            return false;

        if (isPressed && ReadyPlayer is { } player)
            ActivatePlayerBehaviour<T>(player);
        return true;
    }
}
