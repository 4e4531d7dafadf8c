using Brevand.Animation;
using Brevand.Runtime.Widgets;

namespace Brevand.UI.Animators;

/// <summary>One delayed fade of a widget group, on real time so that it also plays while the match is paused.</summary>
public sealed class UIAnimation
{
    private readonly List<AnimationQuery> runningQueries = [];

    public string Name { get; init; } = "AppearAnimation";
    public bool PlayAlphaAnimation { get; init; }
    public WidgetGroup? CanvasGroup { get; init; }

    /// <summary>Progress per second.</summary>
    public float AlphaSpeed { get; init; }

    public KeyCurve AlphaCurve { get; init; } = KeyCurve.Straight;
    public float AlphaDelay { get; init; }
    public bool UseStartingAlpha { get; init; }
    public float StartingAlpha { get; init; }
    public float TargetAlpha { get; init; } = 1;

    /// <summary>Starts the fade on an enabled host. An entry without a fade completes at once.</summary>
    public void Play(Component host, Action? onCompleted = null)
    {
        if (!host.IsActiveAndEnabled)
            return;

        Stop();
        if (!PlayAlphaAnimation || CanvasGroup is not { } group)
        {
            onCompleted?.Invoke();
            return;
        }

        if (UseStartingAlpha)
            group.Alpha = StartingAlpha;
        if (AlphaDelay > 0)
            Run(new TimerAction(AlphaDelay), host, () => Run(FadeOf(group), host, onCompleted));
        else
            Run(FadeOf(group), host, onCompleted);
    }

    /// <summary>Leaves the fade where it is and reports nothing.</summary>
    public void Stop()
    {
        runningQueries.ForEach(query => query.Stop());
        runningQueries.Clear();
    }

    /// <summary>Jumps a running fade to its end and reports its completion.</summary>
    public void StopWithInstantFinish()
    {
        // Finishing the delay starts the fade, which the next round finishes.
        while (runningQueries is [var query, ..])
        {
            runningQueries.Remove(query);
            query.StopWithInstantFinish();
        }
    }

    private DynamicFloatAction FadeOf(WidgetGroup group) =>
        new(new UIAlphaAnimation(group), group.Alpha, TargetAlpha, AlphaSpeed, AlphaCurve);

    private void Run(BaseAction action, Component host, Action? then)
    {
        var query = action.GetQuery();
        runningQueries.Add(query);
        query.Start(host, () =>
        {
            runningQueries.Remove(query);
            then?.Invoke();
        });
    }
}
