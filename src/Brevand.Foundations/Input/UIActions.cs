/*
 * Resolves the actions of the UI map while it is constructed, so one missing binding stops the
 * whole view from being made. The base class then calls HandlersOf to connect an IUIActions
 * instance to them or to disconnect it.
 */
using Brevand.Runtime.Input;

namespace Brevand.Input;

/// <summary>What a player can do in menus and panels.</summary>
public sealed class UIActions(PlayerControls player) : ActionMapView<IUIActions>(player, GameInput.UIMap)
{
    /// <summary>
    /// Initializers run before the base constructor and cannot use instance members, so the player
    /// and map are passed to the static Find each time. The property's own name is the third
    /// argument, here "Navigate".
    /// </summary>
    public GameAction Navigate { get; } = Find(player, GameInput.UIMap);
    public GameAction Submit { get; } = Find(player, GameInput.UIMap);
    public GameAction Cancel { get; } = Find(player, GameInput.UIMap);
    public GameAction Point { get; } = Find(player, GameInput.UIMap);
    public GameAction Click { get; } = Find(player, GameInput.UIMap);
    public GameAction ScrollWheel { get; } = Find(player, GameInput.UIMap);
    public GameAction MiddleClick { get; } = Find(player, GameInput.UIMap);
    public GameAction RightClick { get; } = Find(player, GameInput.UIMap);
    public GameAction TrackedDevicePosition { get; } = Find(player, GameInput.UIMap);
    public GameAction TrackedDeviceOrientation { get; } = Find(player, GameInput.UIMap);
    public GameAction Scroll { get; } = Find(player, GameInput.UIMap);
    public GameAction Left { get; } = Find(player, GameInput.UIMap);
    public GameAction Right { get; } = Find(player, GameInput.UIMap);
    public GameAction Approve { get; } = Find(player, GameInput.UIMap);
    public GameAction ShowHideUI { get; } = Find(player, GameInput.UIMap);
    public GameAction SuperSlow { get; } = Find(player, GameInput.UIMap);
    /// <summary>
    /// A name added to this map must not occur in the match map too: EngineActions.FindAction tries
    /// that one first and would return its action instead.
    /// </summary>
    public GameAction ForceShoot { get; } = Find(player, GameInput.UIMap);

    /// <summary>
    /// Each pair is subscribed to three phases, so the 17 pairs make 51 subscriptions for one
    /// instance. An action left out here can still be read through its property, but its handler
    /// stays silent.
    /// </summary>
    protected override (GameAction Action, Action<ActionContext> Handler)[] HandlersOf(IUIActions instance) =>
    [
        (Navigate, instance.OnNavigate),
        (Submit, instance.OnSubmit),
        (Cancel, instance.OnCancel),
        (Point, instance.OnPoint),
        (Click, instance.OnClick),
        (ScrollWheel, instance.OnScrollWheel),
        (MiddleClick, instance.OnMiddleClick),
        (RightClick, instance.OnRightClick),
        (TrackedDevicePosition, instance.OnTrackedDevicePosition),
        (TrackedDeviceOrientation, instance.OnTrackedDeviceOrientation),
        (Scroll, instance.OnScroll),
        (Left, instance.OnLeft),
        (Right, instance.OnRight),
        (Approve, instance.OnApprove),
        (ShowHideUI, instance.OnShowHideUI),
        (SuperSlow, instance.OnSuperSlow),
        (ForceShoot, instance.OnForceShoot),
    ];
}
