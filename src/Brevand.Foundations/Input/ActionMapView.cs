using System.Runtime.CompilerServices;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Input;

namespace Brevand.Input;

/// <summary>One of a player's action maps. A subclass has a property for each action, named as in the bindings.</summary>
/// <typeparam name="TCallbacks">The interface that has a handler for each action of the map.</typeparam>
public abstract class ActionMapView<TCallbacks>(PlayerControls player, string map) where TCallbacks : class
{
    private readonly List<TCallbacks> added = [];

    public bool enabled => player.CurrentMap == map;

    /// <summary>Switches the player to this map, and so away from the other.</summary>
    public void Enable() => player.SwitchMap(map);

    /// <summary>Leaves the player without a map, if this one was his.</summary>
    public void Disable()
    {
        if (enabled)
            player.SwitchMap("");
    }

    /// <summary>Has the instance hear every phase of every action. Adding it again changes nothing.</summary>
    public void AddCallbacks(TCallbacks? instance)
    {
        if (instance is null || added.Contains(instance))
            return;

        added.Add(instance);
        foreach (var (action, handler) in HandlersOf(instance))
        {
            action.Started += handler;
            action.Performed += handler;
            action.Canceled += handler;
        }
    }

    public void RemoveCallbacks(TCallbacks instance)
    {
        if (added.Remove(instance))
            UnregisterCallbacks(instance);
    }

    /// <summary>Makes the instance the only one that hears this view.</summary>
    public void SetCallbacks(TCallbacks? instance)
    {
        added.ForEach(UnregisterCallbacks);
        added.Clear();
        AddCallbacks(instance);
    }

    protected static GameAction Find(PlayerControls player, string map, [CallerMemberName] string action = "") =>
        player.FindAction(map, action)
        ?? throw new ContentException(EngineActions.BindingsFile, $"maps.{map}.{action}", "is missing");

    protected abstract (GameAction Action, Action<ActionContext> Handler)[] HandlersOf(TCallbacks instance);

    private void UnregisterCallbacks(TCallbacks instance)
    {
        foreach (var (action, handler) in HandlersOf(instance))
        {
            action.Started -= handler;
            action.Performed -= handler;
            action.Canceled -= handler;
        }
    }
}
