namespace Brevand.UI.GamepadInput;

// Controls are grouped in numbered layers, of which only the highest enabled one takes part.
// So an overlay takes the focus from the screen beneath it, and gives it back when it closes.
public sealed partial class SnapManager
{
    public const int MAX_LAYERS = 32;

    private LAYER[] layers = NewLayers();
    private int activeLayer;

    /// <summary>A request to log the active layer and its members in the next frame.</summary>
    public bool debugActiveLayer { get; set; }

    /// <summary>Rises with every <see cref="Clear"/>, so that a screen that is still up can register again.</summary>
    public int TimesCleared { get; private set; }

    public IReadOnlyList<ISnappable> ActiveMembers => layers[activeLayer].List;

    /// <summary>Forgets every control and the focus, without telling them.</summary>
    public static void Clear()
    {
        if (Current is not { } manager)
            return;

        (manager.layers, manager.activeLayer, manager.currentPointed) = (NewLayers(), 0, null);
        manager.TimesCleared++;
    }

    /// <summary>Adds controls to a layer and enables it; the first of the given targets that can takes the focus.</summary>
    public static void Register(IEnumerable<ISnappable> snappables, int layer, params IEnumerable<ISnappable> snapRightAway)
    {
        if (Current is not { } manager)
            return;

        var targets = snapRightAway.ToList();
        Log.Info($"[SnapManager] Register snap right away count {targets.Count}");
        var members = manager.layers[layer];
        members.IsEnabled = true;
        members.List.AddRange(snappables.Except(members.List).ToList());
        FixNulls();
        manager.UpdateActiveLayer();
        OfferFocus(targets).Forget();
    }

    public static void UnRegister(IEnumerable<ISnappable> snappables, int layer, bool updateSnap)
    {
        if (Current is not { } manager)
            return;

        var members = manager.layers[layer];
        var hadMembers = members.List.Count > 0;
        foreach (var control in snappables)
        {
            members.List.Remove(control);
            if (control == manager.currentPointed)
                manager.currentPointed = null;
        }

        if (updateSnap)
            FixNulls();
        members.IsEnabled &= members.List.Count > 0;
        manager.UpdateActiveLayer();
        if (hadMembers && updateSnap && manager.IsEnabled)
            AutoSnap(null).Forget();
    }

    /// <summary>Drops the controls whose objects have been destroyed.</summary>
    public static void FixNulls()
    {
        foreach (var layer in Current?.layers ?? [])
        {
            layer.List.RemoveAll(static member => member.gObject is null);
            if (layer.LastPointed is { } last && !layer.List.Contains(last))
                layer.LastPointed = null;
        }
    }

    public bool IsInLayer(ISnappable snappable) => layers[activeLayer].List.Contains(snappable);

    public bool IsActiveLayer(int layer) => layer == activeLayer;

    public void UpdateActiveLayer()
    {
        activeLayer = Math.Max(Array.FindLastIndex(layers, static layer => layer.IsEnabled), 0);
        Log.Info($"[SnapManager] Active layer: {activeLayer}");
    }

    private static async Task OfferFocus(List<ISnappable> targets)
    {
        Log.Info($"Target snappables count {targets.Count}");
        foreach (var target in targets)
        {
            Log.Info($"[Trying To Snap] {target}");
            if (await AutoSnap(target))
                return;
        }
    }

    private static LAYER[] NewLayers() => [.. Enumerable.Range(0, MAX_LAYERS).Select(number => new LAYER(number))];

    private void LogActiveLayer()
    {
        debugActiveLayer = false;
        Log.Info($"active layer: {activeLayer}");
        Log.Info($"active snapped: {currentPointed}");
        foreach (var member in layers[activeLayer].List)
            Log.Info($"{member.gObject} is interactable: {member.isSnappable}");
    }

    private sealed class LAYER(int layer)
    {
        public List<ISnappable> List { get; } = [];

        public bool IsEnabled { get; set; }

        /// <summary>The member that last lost the focus, to which it returns.</summary>
        public ISnappable? LastPointed
        {
            get;
            set
            {
                field = value;
                Log.Info($"LastPointed on layer {layer} assigned {value}");
            }
        }
    }
}
