/*
 * Remembers subscriptions to one bus as pairs of actions that make and undo them. The public
 * overloads only build a key and such a pair; Join, Leave and Switch keep the rule that members
 * are subscribed while the group listens and not while it is stopped.
 */
namespace QModules.EventsManager;

/// <summary>Subscriptions that are switched on and off together.</summary>
public sealed class EventListenerGroup(IEventBus m_eventBus, bool startListening = true) : IDisposable
{
    sealed record Member(Type eventType, object target, string? eventName);

    /// <summary>
    /// The actions capture the event type, which lets members of different types share one
    /// dictionary.
    /// </summary>
    sealed record Wrapper(Action StartListening, Action StopListening);

    readonly OrderedDictionary<Member, Wrapper> m_wrappers = [];
    bool m_isListening = startListening;

    public void Add<T>(IEventListener<T> listener)
        where T : IEvent =>
        Join(
            new(typeof(T), listener, null),
            new(() => m_eventBus.AddListener(listener), () => m_eventBus.RemoveListener(listener))
        );

    public void AddToName<T>(IEventListener<T> listener, string eventName)
        where T : IEvent =>
        Join(
            new(typeof(T), listener, eventName),
            new(
                () => m_eventBus.AddListenerToName(listener, eventName),
                () => m_eventBus.RemoveListenerFromName(listener, eventName)
            )
        );

    public void Add<T>(Action<T> callback)
        where T : IEvent =>
        Join(
            new(typeof(T), callback, null),
            new(() => m_eventBus.AddListener(callback), () => m_eventBus.RemoveListener(callback))
        );

    public void AddToName<T>(Action<T> callback, string eventName)
        where T : IEvent =>
        Join(
            new(typeof(T), callback, eventName),
            new(
                () => m_eventBus.AddListenerToName(callback, eventName),
                () => m_eventBus.RemoveListenerFromName(callback, eventName)
            )
        );

    /// <summary>
    /// Finds only what was added without a name; a member from AddToName needs RemoveFromName with
    /// the same name.
    /// </summary>
    public void Remove<T>(IEventListener<T> listener)
        where T : IEvent => Leave(new(typeof(T), listener, null));

    public void RemoveFromName<T>(IEventListener<T> listener, string eventName)
        where T : IEvent => Leave(new(typeof(T), listener, eventName));

    public void Remove<T>(Action<T> callback)
        where T : IEvent => Leave(new(typeof(T), callback, null));

    public void RemoveFromName<T>(Action<T> callback, string eventName)
        where T : IEvent => Leave(new(typeof(T), callback, eventName));

    public void StartListening() => Switch(listens: true);

    public void StopListening() => Switch(listens: false);

    public void Dispose()
    {
        // Has to precede the clearing, which discards the actions that unsubscribe. The group
        // stays stopped, so anything added later waits for StartListening.
        StopListening();
        m_wrappers.Clear();
    }

    void Switch(bool listens)
    {
        // A new group may start as listening with no members, in which case Join subscribes them
        // one by one.
        if (m_isListening == listens)
            return;
        foreach (var wrapper in m_wrappers.Values)
            (listens ? wrapper.StartListening : wrapper.StopListening)();
        m_isListening = listens;
    }

    void Join(Member member, Wrapper wrapper)
    {
        // A repeated member is ignored, and one that joins a stopped group is only remembered
        // until Switch subscribes it.
        if (m_wrappers.TryAdd(member, wrapper) && m_isListening)
            wrapper.StartListening();
    }

    void Leave(Member member)
    {
        // In a stopped group the member is already off the bus, so forgetting it is enough.
        if (m_wrappers.Remove(member, out var wrapper) && m_isListening)
            wrapper.StopListening();
    }
}
