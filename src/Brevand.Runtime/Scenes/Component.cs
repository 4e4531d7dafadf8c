using System.Reflection;

namespace Brevand.Runtime.Scenes;

/// <summary>One behaviour or property of a scene object. An exception in a hook is reported, and the frame goes on.</summary>
public abstract partial class Component
{
    private static readonly Dictionary<Type, Hooks> RepeatingHooksByType = [];

    private bool awake;
    private bool started;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
                SceneObject.Graph.Refresh(this);
        }
    } = true;

    /// <summary>True from its enable hook to its disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Within each repeating hook, lower orders run first.</summary>
    protected internal virtual int ExecutionOrder => 0;

    /// <summary>The repeating hooks that this type overrides; the others are never called.</summary>
    internal Hooks RepeatingHooks
    {
        get
        {
            var type = GetType();
            if (!RepeatingHooksByType.TryGetValue(type, out var hooks))
            {
                RepeatingHooksByType[type] = hooks = Overridden(type, nameof(OnPhysicsStep), Hooks.PhysicsStep)
                    | Overridden(type, nameof(OnUpdate), Hooks.Update)
                    | Overridden(type, nameof(OnLateUpdate), Hooks.LateUpdate);
            }

            return hooks;
        }
    }

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Once, when its object is first active, even if the component is not enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after it is first enabled and before any repeating hook.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if it ever woke.</summary>
    protected virtual void OnDestroy() { }

    internal void WakeIfActive()
    {
        if (awake || IsDestroyed || !SceneObject.IsActiveInScene)
            return;

        awake = true;
        Call(Hooks.Wake);
    }

    /// <summary>Runs whichever hooks bring this component in line with its own and its object's switches.</summary>
    internal void Reconcile()
    {
        WakeIfActive();
        if (!SceneObject.IsActiveInScene)
            StopRoutines();

        var shouldRun = awake && Enabled && !IsDestroyed && SceneObject.IsActiveInScene;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (started)
            SceneObject.Graph.SetRepeating(this, shouldRun);
        else if (shouldRun)
            SceneObject.Graph.StartLater(this);

        Call(shouldRun ? Hooks.Enable : Hooks.Disable);
    }

    internal void StartIfRunning()
    {
        if (started || !IsActiveAndEnabled)
            return;

        started = true;
        SceneObject.Graph.SetRepeating(this, true);
        Call(Hooks.Start);
    }

    internal void Dismantle()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        Reconcile();
        if (awake)
            Call(Hooks.Destroy);

        IsDestroyed = true;
        StopWhere(static _ => true);
    }

    internal void Call(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Wake: OnWake(); break;
                case Hooks.Enable: OnEnable(); break;
                case Hooks.Start: OnStart(); break;
                case Hooks.PhysicsStep: OnPhysicsStep(); break;
                case Hooks.Update: OnUpdate(); break;
                case Hooks.LateUpdate: OnLateUpdate(); break;
                case Hooks.Disable: OnDisable(); break;
                case Hooks.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception failure)
        {
            Failures.Report(failure);
        }
    }

    private static Hooks Overridden(Type type, string method, Hooks hook) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
            ? Hooks.None
            : hook;
}
