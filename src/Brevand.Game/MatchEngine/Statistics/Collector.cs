using Brevand.Events;

namespace Brevand.MatchEngine.Statistics;

/// <summary>Counts something from the match's events, until it is disposed.</summary>
public abstract class Collector : IDisposable
{
    protected const int Sides = 2;

    private Action? unsubscribeAll;

    public void Dispose()
    {
        unsubscribeAll?.Invoke();
        unsubscribeAll = null;
    }

    protected void Listen<T>(Action<T> handler) where T : IBaseEvent
    {
        EventManager.Subscribe(handler);
        unsubscribeAll += () => EventManager.UnSubscribe(handler);
    }

    /// <summary>A share in whole percent; 0 of nothing.</summary>
    protected static int Percentage(float part, float whole) => whole > 0 ? (int)MathF.Round(part * 100 / whole) : 0;
}
