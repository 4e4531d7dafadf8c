namespace Brevand.Animation;

/// <summary>One timed step of a query. It lasts 1 / <paramref name="speed"/> seconds, and runs once.</summary>
public abstract class BaseAction(float speed)
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; protected set; }

    /// <summary>Advances and applies the action; true once it is done.</summary>
    public bool Update(float deltaTime)
    {
        Progress = float.IsInfinity(speed) ? 1 : MathF.Min(Progress + deltaTime * speed, 1);
        Apply();
        return Progress == 1;
    }

    /// <summary>Jumps to the end state.</summary>
    public abstract void Finish();

    public AnimationQuery GetQuery(params AnimationQuery.ProgressEvent[] progressEvents)
    {
        var query = new AnimationQuery(progressEvents);
        query.AddToQuery(this);
        return query;
    }

    /// <summary>Shows <see cref="Progress"/> on the target.</summary>
    protected abstract void Apply();
}
