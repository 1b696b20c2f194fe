/*
 * Stands in front of another bus: both send methods first add to a record in the database and then
 * pass the event on, while listener calls go straight through. GetMetaData and ResetMetaData
 * rebuild the record's name from the type, so it has to match the name that the sending side
 * counted under.
 */
using static QModules.EventsManager.IEventExtensions;

namespace QModules.EventsManager;

/// <summary>Counts each event in a database, and has another bus deliver it.</summary>
public class DatabasedEventBus(IEventBus m_eventBus, IEventDatabase database) : IDatabasedEventBus
{
    public IEventDatabase database { get; } = database;

    public void Send(IEvent? sent)
    {
        // Guards only the count; a refused event still goes to the inner bus, which judges it for
        // itself. Counting comes first, so a listener that reads the metadata during delivery
        // finds this event included.
        if (EventBus.IsSendable(sent))
            Count(sent.GetDefaultName());
        m_eventBus.Send(sent);
    }

    public void SendWithName(IEvent? sent, string eventName)
    {
        // Adds only to the record for type and name together. The inner bus is called directly, so
        // this class's Send doesn't count the event again.
        if (EventBus.IsSendable(sent) && EventBus.IsName(eventName))
            Count(GetMetaDataName(sent.GetDefaultName(), eventName));
        m_eventBus.SendWithName(sent, eventName);
    }

    public EventMetaData GetMetaData<T>(string eventName = "")
        where T : IEvent => database.GetMetaData(GetMetaDataName(NameOf(typeof(T)), eventName));

    public void ResetMetaData<T>(string eventName = "")
        where T : IEvent => database.ResetMetaData(GetMetaDataName(NameOf(typeof(T)), eventName));

    public void AddListener<T>(IEventListener<T>? listener)
        where T : IEvent => m_eventBus.AddListener(listener);

    public void AddListenerToName<T>(IEventListener<T>? listener, string eventName)
        where T : IEvent => m_eventBus.AddListenerToName(listener, eventName);

    public void AddListener<T>(Action<T>? callback)
        where T : IEvent => m_eventBus.AddListener(callback);

    public void AddListenerToName<T>(Action<T>? callback, string eventName)
        where T : IEvent => m_eventBus.AddListenerToName(callback, eventName);

    public void RemoveListener<T>(IEventListener<T>? listener)
        where T : IEvent => m_eventBus.RemoveListener(listener);

    public void RemoveListenerFromName<T>(IEventListener<T>? listener, string eventName)
        where T : IEvent => m_eventBus.RemoveListenerFromName(listener, eventName);

    public void RemoveListener<T>(Action<T>? callback)
        where T : IEvent => m_eventBus.RemoveListener(callback);

    public void RemoveListenerFromName<T>(Action<T>? callback, string eventName)
        where T : IEvent => m_eventBus.RemoveListenerFromName(callback, eventName);

    void Count(string recordName)
    {
        // Saves after each registration, so the cost of a save falls on each counted event.
        database.Register(recordName);
        database.Save();
    }
}

/// <summary>A counting bus to file as an asset, over two others.</summary>
public sealed class ScriptableDatabasedEventBus(ScriptableEventDatabase m_database, ScriptableEventBus m_eventBus)
    : DatabasedEventBus(m_eventBus, m_database);
