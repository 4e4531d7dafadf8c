using Brevand.Loaders;
using Brevand.Utilities;

namespace Brevand.MatchEngine.Graphics.EventRenderer;

/// <summary>Decorates the pitch with pooled copies of small objects. When a pool is used up, its oldest copy moves.</summary>
public abstract class AbstractEventRenderer<T> : SceneObjectSingleton<T> where T : AbstractEventRenderer<T>
{
    private Pool<Transform>[] pool = [];

    public required ObjectTemplate[] Templates { get; init; }

    /// <summary>How many copies are made of each template.</summary>
    public required int poolSize { get; init; }

    /// <summary>The parent of the copies; positions are in its frame.</summary>
    public required Transform holder { get; init; }

    protected override void OnStart() =>
        pool = Array.ConvertAll(Templates, template => new Pool<Transform>(template, holder, poolSize));

    protected Transform Next(int template) => pool[template].Get();

    protected void Place(int template, Vector3 position, Quaternion rotation)
    {
        var copy = Next(template);
        copy.LocalPosition = position;
        copy.LocalRotation = rotation;
    }
}
