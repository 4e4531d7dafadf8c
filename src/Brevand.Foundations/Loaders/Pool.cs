namespace Brevand.Loaders;

/// <summary>A fixed set of copies made up front and handed out in turn, whatever their state.</summary>
public sealed class Pool<T> where T : class
{
    private readonly T[] objectList;
    private int step;

    /// <param name="targetObject">The template of each copy.</param>
    /// <param name="holder">The parent of the copies.</param>
    /// <param name="poolSize">At least 1.</param>
    public Pool(ObjectTemplate targetObject, Transform? holder, int poolSize)
    {
        objectList = new T[poolSize];
        for (var i = 0; i < poolSize; i++)
        {
            var copy = targetObject.Instantiate(holder);
            objectList[i] = copy.Transform as T ?? copy.Get<T>();
        }
    }

    public IReadOnlyList<T> Members => objectList;

    public T Get()
    {
        var copy = objectList[step];
        step = (step + 1) % objectList.Length;
        return copy;
    }

    public void Reset() => step = 0;
}
