namespace Brevand.Flick;

/// <summary>A component of which a flick scene holds one, published from when it wakes until it is destroyed.</summary>
public abstract class SharedComponent<T> : Component where T : SharedComponent<T>
{
    static SharedComponent() => FreshStart.Register(() => Existing = null);

    /// <summary>The instance, for callers that can do without one.</summary>
    public static T? Existing { get; private set; }

    public static T share => Existing ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    protected override void OnWake() => Existing = (T)this;

    protected override void OnDestroy()
    {
        if (Existing == this)
            Existing = null;
    }
}
