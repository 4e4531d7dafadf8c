using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;
using Brevand.UI.Navigation;

namespace Brevand.UI.GamepadInput;

public sealed partial class SnapManager
{
    /// <summary>How long a scroll view follows a control that has just been focused.</summary>
    public const float SNAP_FOR_SECONDS = 2;

    public const float SNAP_SPEED = 10;
    public const float CURSOR_SNAP_SPEED = 10;

    private const float ScrollSensitivity = 8;
    private const float FittingBarSize = 0.998f;
    private const int MostSearches = 1000;
    private const int MillisecondsBetweenSearches = 2;

    private ISnappable? currentPointed;
    private int currentPointedLayer;
    private Vector2 currentPointerPosition;
    private ScrollView? scrollRect;
    private SnapScrollViewExtension? scrollRectExtension;
    private SnapScrollViewExtension? scrollBarExtension;
    private float snapFor;

    /// <summary>Logs why each automatic move of the focus was made or refused.</summary>
    public bool debugger { get; set; }

    /// <summary>Marks the focused control.</summary>
    public FocusCursor? gamepadCursor { get; init; }

    /// <summary>The control that was last given the focus, even if it has since been hidden or covered.</summary>
    internal ISnappable? Pointed => currentPointed;

    /// <summary>The control that holds the focus on the active layer, if it is still shown.</summary>
    public ISnappable? Focused =>
        currentPointed?.gObject is { IsActiveInScene: true } && currentPointedLayer == activeLayer ? currentPointed : null;

    /// <summary>
    /// Gives the focus to the given control or, with none, to the one that last had it on the active layer or else
    /// the nearest. Tells whether it did.
    /// </summary>
    public static async Task<bool> AutoSnap(ISnappable? snapTo, bool force = false)
    {
        if (Current is not { ActiveMembers.Count: > 0 } manager || !manager.MayMoveFocus(snapTo, force))
            return false;

        var left = manager.currentPointed;
        if (left?.gObject is not null)
            Log.Info("[SnapManager] Old pointed leaving.");

        manager.LeaveFocus();
        var target = snapTo ?? manager.Remembered() ?? await manager.SearchNearest(left);
        if (target is null)
            return false;

        manager.Trace("AUTO Snap to ", target);
        manager.Snap(Clock.RealTime, target);
        return true;
    }

    /// <summary>Moves the focus to a control that the pointer has come to, which shows its hover look by itself.</summary>
    public void FollowPointer(ISnappable target)
    {
        if (target == currentPointed || !IsInLayer(target))
            return;

        LeaveFocus();
        (currentPointed, currentPointedLayer, scrollRect) = (target, activeLayer, null);
    }

    public void Snap(float time, ISnappable target)
    {
        LeaveFocus();
        (currentPointed, currentPointedLayer) = (target, activeLayer);
        Log.Info($"Snapped: {target}");
        scrollRect = target.OnSnap();
        if (scrollRect.IsAlive())
            BeginFollowing(scrollRect, time);

        // A fresh push after a rest always moves at once; a held one waits longer the further the cursor goes.
        var travel = Vector2.Distance(currentPointerPosition, target.position);
        var isPushed = currentPointerDirection.Length() >= minInputMagnitude;
        nextSnap = isPushed ? time + Scalar.Clamp(snapFrequencyByDistance * travel, minSnapFrequency, maxSnapFrequency) : 0;
    }

    public void SnapScrollRect(float time)
    {
        if (!scrollRect.IsAlive() || Focused is not { } focused)
            return;

        if (time > snapFor || scrollRectExtension is { IsDraggingByUser: true }
            || scrollBarExtension is { IsDraggingByUser: true })
        {
            scrollRect = null;
            return;
        }

        if (scrollRect.Bar is { Size: > FittingBarSize })
            return;

        var snappingTarget = NavigationScrollSnapper.CalculateSnapOffset(scrollRect, focused.position);
        scrollRect.Offset = Scalar.Lerp(scrollRect.Offset, snappingTarget, Clock.RealDeltaTime * SNAP_SPEED);
    }

    public void UpdateSnapPosition()
    {
        var focused = Focused;
        gamepadCursor?.Follow(focused?.gObject?.Find<Widget>(), Clock.RealDeltaTime * CURSOR_SNAP_SPEED);
        if (focused is not null)
            currentPointerPosition = MeasuringPoint(focused);
    }

    /// <summary>Moves out of a nested control are measured from the control that contains it.</summary>
    private static Vector2 MeasuringPoint(ISnappable control) =>
        (control.gObject?.Parent?.FindInParents<ISnappable>() ?? control).position;

    private static SnapScrollViewExtension ExtensionOf(Control control) =>
        control.SceneObject.Find<SnapScrollViewExtension>() ?? control.SceneObject.Add(new SnapScrollViewExtension());

    private void BeginFollowing(ScrollView view, float time)
    {
        view.Sensitivity = view.Sensitivity > 0 ? ScrollSensitivity : -ScrollSensitivity;
        snapFor = time + SNAP_FOR_SECONDS;
        Log.Info("Scroll rected snap.");
        scrollRectExtension = ExtensionOf(view);
        scrollBarExtension = view.Bar is { } bar ? ExtensionOf(bar) : null;
    }

    private bool MayMoveFocus(ISnappable? snapTo, bool force)
    {
        if (snapTo is null)
        {
            if (Focused is not null)
                Trace("No needed for auto snap");
            return Focused is null;
        }

        var isAccepted = Accepts(snapTo, force);
        Trace("Snapping to ", snapTo);
        Trace(isAccepted ? "Snap target approved." : "Snap target declined.");
        return isAccepted;
    }

    private void Trace(string step, ISnappable? control = null)
    {
        if (debugger)
            Log.Info($"{step}{control}");
    }

    private bool Accepts(ISnappable target, bool force) => (force || target.isSnappable) && IsInLayer(target);

    private ISnappable? Remembered() => layers[activeLayer].LastPointed is { } last && Accepts(last, force: false) ? last : null;

    private void LeaveFocus()
    {
        var leaving = currentPointed;
        currentPointed = null;
        if (leaving?.gObject is null)
            return;

        layers[currentPointedLayer].LastPointed = leaving;
        leaving.OnSnapLeft();
    }

    /// <summary>Waits for a member to become focusable. It gives up in time, or once something else has the focus.</summary>
    private async Task<ISnappable?> SearchNearest(ISnappable? except)
    {
        for (var search = 0; search < MostSearches && Focused is null && ActiveMembers.Count > 0; search++)
        {
            var candidates = ActiveMembers.Where(member => member != except && member.isSnappable);
            if (candidates.MinBy(member => Vector2.Distance(member.position, currentPointerPosition)) is { } nearest)
                return nearest;
            await Delay(Wait.RealMilliseconds(MillisecondsBetweenSearches));
        }

        return null;
    }
}
