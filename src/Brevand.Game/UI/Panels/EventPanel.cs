using Brevand.Events;

namespace Brevand.UI.Panels;

/// <summary>A panel bound to one event type: an event opens or refreshes it, and a null event closes it.</summary>
public abstract class EventPanel<T> : Panel where T : class, IBaseEvent
{
    protected abstract void OnEventCalled(T? eventObject);

    protected override void OnEnable()
    {
        base.OnEnable();
        Hear<T?>(OnEventCalled);
    }
}
