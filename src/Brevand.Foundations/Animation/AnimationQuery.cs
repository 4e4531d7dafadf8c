namespace Brevand.Animation;

/// <summary>Runs timed actions side by side on real time, and reports when all of them are done.</summary>
public sealed class AnimationQuery(params AnimationQuery.ProgressEvent[] progressEvents)
{
    private readonly List<BaseAction> queryList = [];
    private Routine? routine;
    private Action? onCompleted;

    public void AddToQuery(BaseAction animation) => queryList.Add(animation);

    /// <summary>Takes the first step now. The query ends without a report if its host is, or becomes, disabled.</summary>
    public void Start(Component host, Action? onCompleted = null)
    {
        this.onCompleted = onCompleted;
        if (queryList.Count == 0)
            onCompleted?.Invoke();
        else if (IsUp(host))
            routine = host.StartRoutine(Run(host, queryList.Count));
    }

    /// <summary>Leaves the actions where they are, and reports nothing.</summary>
    public void Stop()
    {
        routine?.Stop();
        routine = null;
    }

    /// <summary>Jumps every action to its end and reports completion, even for a query that has completed by itself.</summary>
    public void StopWithInstantFinish()
    {
        if (routine is null)
            return;

        queryList.ForEach(action => action.Finish());
        Stop();
        onCompleted?.Invoke();
    }

    private static bool IsUp(Component host) => host.Enabled && host.SceneObject.IsActiveInScene;

    private IEnumerator<Wait> Run(Component host, int actionCount)
    {
        while (IsUp(host))
        {
            if (Step(actionCount))
            {
                onCompleted?.Invoke();
                yield break;
            }

            yield return Wait.EndOfFrame;
        }
    }

    private bool Step(int actionCount)
    {
        var (allDone, progressSum) = (true, 0f);
        for (var i = 0; i < actionCount; i++)
        {
            allDone &= queryList[i].Update(Clock.RealDeltaTime);
            progressSum += queryList[i].Progress;
        }

        for (var i = 0; i < progressEvents.Length; i++)
        {
            if (progressEvents[i].Achieved || progressEvents[i].Time > progressSum / actionCount)
                continue;

            progressEvents[i].Achieved = true;
            progressEvents[i].Event?.Invoke();
        }

        return allDone;
    }

    /// <summary>Fires once, when the mean progress of the query's actions reaches <paramref name="Time"/>.</summary>
    public record struct ProgressEvent(float Time, Action? Event)
    {
        public bool Achieved { get; internal set; }
    }
}
