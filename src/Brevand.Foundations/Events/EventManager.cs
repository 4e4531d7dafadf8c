namespace Brevand.Events;

/// <summary>
/// The typed publish-subscribe bus of the match and its interface. Handlers run at once, in the order in which they
/// subscribed, and only for the exact type given. A handler's failure reaches whoever raised the event.
/// </summary>
public static class EventManager
{
    /// <summary>How many handlers the bus holds. It should not grow from one match to the next.</summary>
    public static int SubscriberCount { get; private set; }

    public static void Subscribe<T>(Action<T> callback) where T : IBaseEvent? =>
        Channel<T>.Replace([.. Channel<T>.Callbacks ?? [], callback]);

    /// <summary>Removes the earliest subscription of that method on that object.</summary>
    public static void UnSubscribe<T>(Action<T> callback) where T : IBaseEvent?
    {
        if (Channel<T>.Callbacks is { } callbacks && Array.IndexOf(callbacks, callback) is var index and >= 0)
            Channel<T>.Replace([.. callbacks[..index], .. callbacks[(index + 1)..]]);
    }

    /// <summary>Raises an event. Panels take a null event as the order to close.</summary>
    public static void Trigger<T>(T? eventObject) where T : IBaseEvent?
    {
        if (Channel<T>.Callbacks is not { } callbacks)
        {
            Log.Info($"No callbacks found for typeof {typeof(T).FullName}");
            return;
        }

        foreach (var callback in callbacks)
            callback?.Invoke(eventObject!);
    }

    private static class Channel<T>
    {
        static Channel() => FreshStart.Register(() => Replace(null));

        /// <summary>Null until the first subscription. Never changed in place, so a trigger walks a snapshot for free.</summary>
        public static Action<T>[]? Callbacks { get; private set; }

        public static void Replace(Action<T>[]? callbacks)
        {
            SubscriberCount += (callbacks?.Length ?? 0) - (Callbacks?.Length ?? 0);
            Callbacks = callbacks;
        }
    }
}
