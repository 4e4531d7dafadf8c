namespace Brevand.Runtime.Tweening;

/// <summary>
/// A value eased over time, from the next frame on and on scaled time unless told otherwise.
/// It ends with the component that started it.
/// </summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private readonly Routine routine;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private bool onRealTime;
    private int passes = 1;
    private bool backAndForth;
    private Action? completed;

    /// <param name="owner">The component whose destruction ends the tween.</param>
    /// <param name="duration">The seconds that one pass takes.</param>
    /// <param name="begin">Called after any delay; returns what applies each eased blend from 0 to 1.</param>
    internal Tween(Component owner, float duration, Func<Action<float>> begin)
    {
        this.duration = duration;
        this.begin = begin;
        routine = owner.RunWhileAlive(Play());
    }

    /// <summary>For a routine to yield or a component to await.</summary>
    public Wait End => Wait.For(routine);

    private float FrameTime => onRealTime ? Clock.RealDeltaTime : Clock.DeltaTime;

    public Tween Eased(Ease shape)
    {
        ease = shape;
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween OnRealTime()
    {
        onRealTime = true;
        return this;
    }

    /// <summary>
    /// Plays several passes, by default without end; <paramref name="andBack"/> plays every second one backwards.
    /// </summary>
    public Tween Repeated(int count = int.MaxValue, bool andBack = false)
    {
        (passes, backAndForth) = (count, andBack);
        return this;
    }

    /// <summary>Calls when the tween reaches its end, but not when it is stopped.</summary>
    public Tween Then(Action call)
    {
        completed += call;
        return this;
    }

    /// <summary>Leaves the value where it is.</summary>
    public void Stop() => routine.Stop();

    private IEnumerator<Wait> Play()
    {
        var elapsed = 0f;
        do
        {
            yield return Wait.NextFrame;
            elapsed += FrameTime;
        }
        while (elapsed < delay);

        var apply = begin();
        for (elapsed -= delay; elapsed < duration * passes; elapsed += FrameTime)
        {
            var pass = (int)(elapsed / duration);
            apply(Blend(pass, elapsed / duration - pass));
            yield return Wait.NextFrame;
        }

        apply(Blend(passes - 1, 1));
        completed?.Invoke();
    }

    private float Blend(int pass, float progress) => ease.Apply(backAndForth && pass % 2 == 1 ? 1 - progress : progress);
}
