using Brevand.Runtime.Input;

namespace Brevand.Input;

/// <summary>
/// Hears named actions of one map. All listeners share one list for each action: whoever began listening last is asked
/// first, and may consume the input.
/// </summary>
public class InputListener
{
    public const int MAX_CONTROLLER = 4;

    private static readonly Dictionary<string, InputEntry[]> registeredActions = [];

    private readonly string actionMap;
    private readonly Dictionary<string, InputEntry> myRegistrations = [];

    static InputListener() => FreshStart.Register(registeredActions.Clear);

    public InputListener(string actionMap, int playerIndex, int layer = 0)
    {
        Log.Info($"[InputListener] Player: {playerIndex}");
        if (playerIndex is < 0 or >= MAX_CONTROLLER)
            Log.Error($"[InputListener] Maximum {MAX_CONTROLLER} players allowed to join the game.");

        this.actionMap = actionMap;
        PlayerInput = InputSystem.Current.Players.ElementAtOrDefault(playerIndex);
    }

    /// <summary>Returns true when it has consumed the input.</summary>
    public delegate bool InputEntry(ActionContext context);

    /// <summary>How many callbacks all listeners hold. It should not grow from one match to the next.</summary>
    public static int CallbackCount => registeredActions.Values.Sum(callbacks => callbacks.Length);

    /// <summary>Null if that player has not joined; the listener then hears nothing.</summary>
    public PlayerControls? PlayerInput { get; }

    public void RegisterAction(string actionId, InputEntry callback)
    {
        if (PlayerInput is null)
            return;

        if (PlayerInput.FindAction(actionMap, actionId) is not { } action)
        {
            Log.Warning($"[InputListener] Action Id is not found {actionId}");
            return;
        }

        if (registeredActions.TryAdd(actionId, []))
        {
            action.Performed += InputCallback;
            Log.Info($"[{actionId}] Listening...");
        }

        registeredActions[actionId] = [.. registeredActions[actionId], callback];
        myRegistrations[actionId] = callback;
    }

    /// <summary>Withdraws this listener's callbacks.</summary>
    public virtual void Clear()
    {
        foreach (var (actionId, callback) in myRegistrations)
        {
            var callbacks = registeredActions.GetValueOrDefault(actionId, []);
            if (Array.IndexOf(callbacks, callback) is var index and >= 0)
                registeredActions[actionId] = [.. callbacks[..index], .. callbacks[(index + 1)..]];
        }
    }

    private static void InputCallback(ActionContext context)
    {
        // The list is replaced and never changed: one added on the way waits, and one withdrawn on the way is passed over.
        var callbacks = registeredActions[context.Name];
        for (var i = callbacks.Length - 1; i >= 0; i--)
        {
            if (Array.IndexOf(registeredActions[context.Name], callbacks[i]) >= 0 && callbacks[i](context))
                return;
        }
    }
}
