namespace Brevand.Flick;

/// <summary>A delayed task on an object of its own. Tasks are grouped by owner, and cancelled together.</summary>
public sealed class RunAfter : Component
{
    private static readonly Dictionary<object, List<RunAfter>> Hash = [];

    private readonly object _owner;
    private readonly Action _task;

    private RunAfter(object owner, Action task) => (_owner, _task) = (owner, task);

    /// <summary>Runs a task after some seconds of scaled time, unless the scene ends first.</summary>
    public static void runAfter(object owner, Action task, float time)
    {
        var pending = new SceneObject(nameof(RunAfter)).Add(new RunAfter(owner, task));
        if (!Hash.TryGetValue(owner, out var tasks))
            Hash[owner] = tasks = [];

        tasks.Add(pending);
        pending.CallAfter(time, pending._runTask);
    }

    public static void removeTasks(object owner)
    {
        if (Hash.Remove(owner, out var tasks))
            tasks.ForEach(static task => task.CleanUp());
    }

    /// <summary>Forgets a task without cancelling it.</summary>
    public static void removeTask(object owner, RunAfter task)
    {
        if (Hash.TryGetValue(owner, out var tasks) && tasks.Remove(task) && tasks.Count == 0)
            Hash.Remove(owner);
    }

    protected override void OnDestroy() => removeTask(_owner, this);

    private void _runTask()
    {
        removeTask(_owner, this);
        CleanUp();
        _task();
    }

    private void CleanUp()
    {
        CancelCalls();
        SceneObject.Destroy();
    }
}
