namespace Brevand.Runtime.Scenes;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs the routine's first step now. It ends early when this component's object is deactivated or destroyed,
    /// and does not start on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Begin(new Routine(this, steps) { NeedsActiveOwner = true });

    public void StopRoutines() => StopWhere(static routine => routine.NeedsActiveOwner);

    /// <summary>Calls after a span of scaled time, unless the component is destroyed first.</summary>
    public Routine CallAfter(float seconds, Action call) => CallAfter(Wait.Seconds(seconds), call);

    public Routine CallAfter(Wait wait, Action call) => Begin(new Routine(this, Once(wait, call)) { Call = call });

    /// <summary>Cancels the delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) =>
        StopWhere(routine => routine.Call is not null && (call is null || routine.Call == call));

    /// <summary>For <c>await</c>. If this component is destroyed meanwhile, the awaiting method ends there.</summary>
    public OwnedWait Delay(Wait wait) => new(this, wait);

    internal void ContinueAfter(Wait wait, Action continuation) => RunWhileAlive(Once(wait, continuation));

    internal Routine RunWhileAlive(IEnumerator<Wait> steps) => Begin(new Routine(this, steps));

    internal void Release(Routine routine) => routines?.Remove(routine);

    private static IEnumerator<Wait> Once(Wait wait, Action call)
    {
        yield return wait;
        call();
    }

    private Routine Begin(Routine routine)
    {
        if (IsDestroyed || (routine.NeedsActiveOwner && !SceneObject.IsActiveInScene))
        {
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        Engine.Current.Scheduler.Add(routine);
        routine.Advance();
        return routine;
    }

    private void StopWhere(Predicate<Routine> match)
    {
        if (routines is { Count: > 0 })
            routines.FindAll(match).ForEach(static routine => routine.Stop());
    }
}
