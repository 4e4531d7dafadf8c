using System.Runtime.CompilerServices;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Input;

namespace Brevand.Input;

/// <summary>One of a player's action maps. A subclass has a property for each action, named as in the bindings.</summary>
public abstract class ActionMapView(PlayerControls player, string map)
{
    public bool enabled => player.CurrentMap == map;

    /// <summary>Switches the player to this map, and so away from the other.</summary>
    public void Enable() => player.SwitchMap(map);

    protected static GameAction Find(PlayerControls player, string map, [CallerMemberName] string action = "") =>
        player.FindAction(map, action)
        ?? throw new ContentException(EngineActions.BindingsFile, $"maps.{map}.{action}", "is missing");
}
