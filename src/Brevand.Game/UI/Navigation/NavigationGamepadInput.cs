/*
 * Turns the two shoulder actions into steps of -1 and 1 through a tab group. The listener lives
 * from enabling to disabling, and a step changes the tab only if the nearest layer found from this
 * object is active.
 */
using Brevand.Input;
using Brevand.UI.Controls;
using Brevand.UI.GamepadInput;

namespace Brevand.UI.Navigation;

/// <summary>Steps through the tabs on its object with the shoulder buttons, while their layer is the active one.</summary>
public sealed class NavigationGamepadInput : Component
{
    public const string LEFT = nameof(UIActions.Left);
    public const string RIGHT = nameof(UIActions.Right);

    private InputListener? inputListener;

    public required NavigationManager manager { get; init; }

    /// <summary>The hints for the buttons, shown only while navigation is live.</summary>
    public SceneObject? navigationHelpers { get; init; }

    protected override void OnEnable()
    {
        inputListener = new InputListener(GameInput.UIMap, 0);
        inputListener.RegisterAction(LEFT, _ => Step(-1));
        inputListener.RegisterAction(RIGHT, _ => Step(1));
    }

    protected override void OnDisable()
    {
        inputListener?.Clear();
        inputListener = null;
    }

    protected override void OnUpdate() => navigationHelpers?.SetActive(SnapManager.Current is { IsEnabled: true });

    private bool Step(int by)
    {
        var layer = SceneObject.FindInParents<SnapLayer>();
        if (layer is null || SnapManager.Current?.IsActiveLayer(layer.Layer) != true)
            return true;

        var next = manager.CurrentIndex + by;
        // Stepping left from the first of four tabs gives -1 and wraps to 3; the upper end is left
        // to Selector.
        var index = next < 0 ? manager.Length - 1 : Selector.InRange(next, manager.Length);
        // The silent selection moves CurrentIndex first, so that the snap gets the new tab before
        // SetIndex tells the listeners of OnNavigationUpdate.
        manager.SetIndexSilent(index);
        SnapManager.AutoSnap(manager.GetActiveMember(), force: true).Forget();
        manager.SetIndex(index);
        return true;
    }
}
