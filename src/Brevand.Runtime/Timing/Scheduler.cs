namespace Brevand.Runtime.Timing;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume(FramePhase phase)
    {
        // Routines started on the way wait for the next time round.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(phase);

        if (phase == FramePhase.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
