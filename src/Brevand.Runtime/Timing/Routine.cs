namespace Brevand.Runtime.Timing;

/// <summary>Work spread over frames: a routine, a delayed call, a tween or the rest of an awaiting method.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait waitingFor;
    private TaskCompletionSource? completion;
    private Exception? failure;
    private bool ranToEnd;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Completes when the routine ends; fails if it fails, and is cancelled if it is stopped.</summary>
    public Task Completion
    {
        get
        {
            completion ??= new TaskCompletionSource();
            if (!IsRunning)
                Settle();
            return completion.Task;
        }
    }

    /// <summary>False for the kinds that go on while their owner is inactive and end only with its destruction.</summary>
    internal bool NeedsActiveOwner { get; init; }

    /// <summary>What a delayed call will run, by which it can be cancelled.</summary>
    internal Action? Call { get; init; }

    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        owner.Release(this);
        Settle();
    }

    internal void ResumeIfDue(FramePhase phase)
    {
        if (!IsRunning || waitingFor.Phase != phase)
            return;

        try
        {
            if (!waitingFor.IsOver)
                return;
        }
        catch (Exception e)
        {
            Fail(e);
            return;
        }

        Advance();
    }

    internal void Advance()
    {
        try
        {
            while (IsRunning && !StepToNextWait())
            {
                if (callers is { Count: > 0 })
                {
                    steps = callers.Pop();
                    continue;
                }

                ranToEnd = true;
                Stop();
            }
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    private bool StepToNextWait()
    {
        while (steps.MoveNext())
        {
            waitingFor = steps.Current;
            if (waitingFor.Inner is not { } inner || !IsRunning)
                return true;

            (callers ??= []).Push(steps);
            steps = inner;
        }

        return false;
    }

    private void Fail(Exception e)
    {
        failure = e;
        if (completion is null || !IsRunning)
            Failures.Report(e);
        Stop();
    }

    private void Settle()
    {
        if (failure is not null)
            completion?.TrySetException(failure);
        else if (ranToEnd)
            completion?.TrySetResult();
        else
            completion?.TrySetCanceled();
    }
}
