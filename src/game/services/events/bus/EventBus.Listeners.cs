/*
 * Keeps, for each event type, the subscriptions that SendWithType delivers to. The overloads for
 * listeners and callbacks all lead to Add and Remove, and both build their key in Describe, which
 * is how a removal finds what was added.
 */
namespace QModules.EventsManager;

public partial class EventBus
{
    /// <summary>Two subscriptions are the same when listener (or callback) and name are.</summary>
    /// <param name="eventName">Null for one that takes every name.</param>
    sealed record Subscription(object target, string? eventName);

    /// <summary>
    /// The inner dictionary keeps the order of adding, which is also the order of delivery.
    /// </summary>
    readonly Dictionary<Type, OrderedDictionary<Subscription, Action<IEvent>>> m_senders = [];

    public void AddListener<T>(IEventListener<T>? listener)
        where T : IEvent => Add<T>(listener, null, sent => listener?.OnEventSent(sent));

    /// <summary>
    /// Null would mean every name further down, so it becomes an empty name, which IsName refuses
    /// with a warning.
    /// </summary>
    public void AddListenerToName<T>(IEventListener<T>? listener, string eventName)
        where T : IEvent => Add<T>(listener, eventName ?? "", sent => listener?.OnEventSent(sent));

    public void AddListener<T>(Action<T>? callback)
        where T : IEvent => Add<T>(callback, null, sent => callback?.Invoke(sent));

    public void AddListenerToName<T>(Action<T>? callback, string eventName)
        where T : IEvent => Add<T>(callback, eventName ?? "", sent => callback?.Invoke(sent));

    public void RemoveListener<T>(IEventListener<T>? listener)
        where T : IEvent => Remove<T>(listener, null);

    public void RemoveListenerFromName<T>(IEventListener<T>? listener, string eventName)
        where T : IEvent => Remove<T>(listener, eventName ?? "");

    public void RemoveListener<T>(Action<T>? callback)
        where T : IEvent => Remove<T>(callback, null);

    public void RemoveListenerFromName<T>(Action<T>? callback, string eventName)
        where T : IEvent => Remove<T>(callback, eventName ?? "");

    void Add<T>(object? target, string? eventName, Action<T> deliver)
    {
        if (Describe(target, eventName) is not { } subscription)
            return;
        m_senders.TryAdd(typeof(T), []);
        // Adding the same subscription again changes nothing, so it is delivered once and one
        // removal ends it. Callbacks are equal when method and target object are, so passing the
        // same method group again matches.
        m_senders[typeof(T)].TryAdd(subscription, sent => deliver((T)sent));
    }

    void Remove<T>(object? target, string? eventName)
    {
        if (Describe(target, eventName) is { } subscription)
            m_senders.GetValueOrDefault(typeof(T))?.Remove(subscription);
    }

    static Subscription? Describe(object? target, string? eventName) =>
        Check(target is not null, "The listener can't be null") && (eventName is null || IsName(eventName))
            ? new(target!, eventName)
            : null;
}
