using Brevand.UI.Panels;

namespace Brevand.UI.GamepadInput;

/// <summary>
/// Puts the controls below it on a layer of the focus navigation: while its panel is up or, without a panel, while it
/// is enabled. Controls that are made later join by themselves, and the layer is never left without a focus.
/// </summary>
public sealed class SnapLayer : Component
{
    private List<ISnappable> registered = [];
    private ISnappable? lastFocused;
    private (int Hierarchy, int Clears) registeredAt;
    private bool isRegistered;

    public Panel? targetPanel { get; set; }

    public required int Layer { get; init; }

    /// <summary>The objects whose controls are offered the focus, in order.</summary>
    public List<SceneObject> snapAtAppears { get; } = [];

    /// <summary>When set, the layer is registered only by explicit calls.</summary>
    public bool disableAutoRegistering { get; init; }

    public bool updateSnapWhenUnregister { get; set; } = true;

    /// <summary>
    /// Whether the focus returns to where it was when the screen was last left, unless that was by its way back.
    /// </summary>
    public bool RemembersFocus { get; init; }

    /// <summary>Logs every control as the layer is registered and removed.</summary>
    public bool debugger { get; set; }

    private List<ISnappable> mySnappables =>
        SceneObject.FindAllInChildren<ISnappable>(includeInactive: true)
            .FindAll(control => control.gObject?.FindInParents<SnapLayer>() == this);

    private static (int, int) Now => (Engine.Current.Scenes.HierarchyVersion, SnapManager.Current?.TimesCleared ?? 0);

    public void RegisterLayer()
    {
        Log.Info($"[SnapLayer] RegisterLayer on {Layer} => {this}");
        (isRegistered, registered, registeredAt) = (true, mySnappables, Now);
        LogMembers();
        SnapManager.Register(registered, Layer, Targets());
    }

    public void UnRegisterLayer()
    {
        if (!isRegistered)
            return;

        Log.Info($"[SnapLayer] UnRegisterLayer {Layer}");
        LogMembers();
        isRegistered = false;
        var focused = SnapManager.Current?.Pointed;
        if (RemembersFocus && focused is not null && registered.Contains(focused))
            lastFocused = focused.gObject?.Find<Navigation.CancelClick>() is null ? focused : null;
        SnapManager.UnRegister(registered, Layer, updateSnapWhenUnregister);
    }

    public void SetSnapTarget(SceneObject target)
    {
        snapAtAppears.Clear();
        snapAtAppears.Add(target);
    }

    /// <summary>Registers the controls afresh, without an automatic re-focus in between.</summary>
    public void UpdateLayer()
    {
        updateSnapWhenUnregister = false;
        UnRegisterLayer();
        updateSnapWhenUnregister = true;
        RegisterLayer();
    }

    protected override void OnEnable()
    {
        if (disableAutoRegistering || targetPanel is null)
            return;

        targetPanel.OnAppearingEvent += RegisterLayer;
        targetPanel.OnDisappearingEvent += UnRegisterLayer;
    }

    protected override void OnDisable()
    {
        targetPanel?.OnAppearingEvent -= RegisterLayer;
        targetPanel?.OnDisappearingEvent -= UnRegisterLayer;
        UnRegisterLayer();
    }

    // Late, so that a screen has filled its lists before the first control is chosen.
    protected override void OnLateUpdate()
    {
        if (!isRegistered && targetPanel is null && !disableAutoRegistering)
            RegisterLayer();
        if (!isRegistered || SnapManager.Current is not { } manager)
            return;

        if (registeredAt != Now)
        {
            (registered, registeredAt) = ([.. registered.Where(control => control.gObject is not null).Union(mySnappables)], Now);
            SnapManager.Register(registered, Layer);
        }

        if (manager.IsActiveLayer(Layer) && manager.Focused is null && registered.Exists(static control => control.isSnappable))
            SnapManager.Register(registered, Layer, Targets());
    }

    private void LogMembers()
    {
        if (debugger)
            registered.ForEach(static control => Log.Info($"{control.gObject}"));
    }

    private IEnumerable<ISnappable> Targets()
    {
        IEnumerable<ISnappable?> preferred = [lastFocused, .. snapAtAppears.Select(target => target.Find<ISnappable>())];
        return preferred.OfType<ISnappable>().Concat(mySnappables);
    }
}
