namespace QModules;

/// <summary>A handle to an event database. All handles with one id share the same records.</summary>
public class EventDatabase : IEventDatabase
{
    static readonly PerGame<Dictionary<string, EventDatabaseInstance>> m_instances = new(() => []);

    readonly EventDatabaseInstance m_instance;

    public EventDatabase(string id) =>
        m_instance = m_instances.Value.GetValueOrDefault(id) ?? (m_instances.Value[id] = new(id));

    public string id => m_instance.id;

    public void Register(string eventName) => m_instance.Register(eventName);

    public EventMetaData GetMetaData(string eventName) => m_instance.GetMetaData(eventName);

    public void ResetMetaData(string eventName) => m_instance.ResetMetaData(eventName);

    public IReadOnlyList<string> GetAllRegisteredEvents() => m_instance.GetAllRegisteredEvents();

    public void Save() => m_instance.Save();

    public void ResetAllMetaData() => m_instance.ResetAllMetaData();
}

/// <summary>An event database to file as an asset, which the index opens at first use.</summary>
public sealed class ScriptableEventDatabase(string m_id) : EventDatabase(m_id);
