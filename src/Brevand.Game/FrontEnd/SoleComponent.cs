namespace Brevand.FrontEnd;

/// <summary>A component that exists once. It publishes itself when it wakes; a second one destroys its object.</summary>
public abstract class SoleComponent<T> : Component where T : SoleComponent<T>
{
    private static T? published;

    static SoleComponent() => FreshStart.Register(() => published = null);

    /// <summary>The one that is awake, or null once its scene has gone.</summary>
    public static T? Instance => published.IfAlive();

    protected sealed override void OnWake()
    {
        if (Instance is not null)
        {
            Enabled = false;
            SceneObject.Destroy();
            return;
        }

        published = (T)this;
        OnPublished();
    }

    /// <summary>The wake hook of the one that stays.</summary>
    protected virtual void OnPublished() { }
}
