/*
 * Splits the event bus into three contracts, each extending the one before: subscribing, then
 * sending, then reading the counts of what was sent. A listener is either an object or a plain
 * callback, and each way of adding has a removal with the same parameters. A subscription made
 * under a name is undone through the removal that takes that name.
 */
namespace QModules.EventsManager;

/// <summary>Subscribes to events of one type, or only to those sent under one name.</summary>
public interface IReadOnlyEventBus
{
    void AddListener<T>(IEventListener<T>? listener)
        where T : IEvent;

    void AddListenerToName<T>(IEventListener<T>? listener, string eventName)
        where T : IEvent;

    void AddListener<T>(Action<T>? callback)
        where T : IEvent;

    void AddListenerToName<T>(Action<T>? callback, string eventName)
        where T : IEvent;

    void RemoveListener<T>(IEventListener<T>? listener)
        where T : IEvent;

    void RemoveListenerFromName<T>(IEventListener<T>? listener, string eventName)
        where T : IEvent;

    void RemoveListener<T>(Action<T>? callback)
        where T : IEvent;

    void RemoveListenerFromName<T>(Action<T>? callback, string eventName)
        where T : IEvent;
}

public interface IEventBus : IReadOnlyEventBus
{
    /// <summary>
    /// The signature admits a null event, so an implementation has to handle one.
    /// </summary>
    void SendWithName(IEvent? sent, string eventName);

    void Send(IEvent? sent);
}

/// <summary>A bus that also counts what is sent.</summary>
public interface IDatabasedEventBus : IEventBus
{
    IEventDatabase database { get; }

    EventMetaData GetMetaData<T>(string eventName = "")
        where T : IEvent;

    void ResetMetaData<T>(string eventName = "")
        where T : IEvent;
}
