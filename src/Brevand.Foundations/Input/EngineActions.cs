using Brevand.Runtime.Input;

namespace Brevand.Input;

/// <summary>A player's maps, actions and control schemes by name. It cannot be made from bindings that lack an action.</summary>
public sealed class EngineActions(PlayerControls player)
{
    public const string BindingsFile = "bindings.json";

    public const string KeyboardMouseScheme = "Keyboard&Mouse";
    public const string GamepadScheme = "Gamepad";
    public const string TouchScheme = "Touch";
    public const string JoystickScheme = "Joystick";
    public const string XRScheme = "XR";
    public const string XBoxControllerScheme = "XBoxController";

    public MatchEngineActions MatchEngine { get; } = new(player);

    public UIActions UI { get; } = new(player);

    /// <summary>Looks in both maps, which share no name.</summary>
    public GameAction? FindAction(string actionName, bool throwIfNotFound = false) =>
        player.FindAction(GameInput.MatchEngineMap, actionName)
        ?? player.FindAction(GameInput.UIMap, actionName)
        ?? (throwIfNotFound ? throw new ArgumentException($"There is no action '{actionName}'.", nameof(actionName)) : null);
}
