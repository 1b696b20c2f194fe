/*
 * Loads one database's records from the player store when constructed, answers from memory
 * afterwards, and writes them back as JSON on Save. Changes to a record set a dirty flag, and Save
 * does nothing while that flag is clear. Records that were merely looked up have a count of zero,
 * and are left out of both the stored text and the list of names.
 */
using System.Text.Json;

namespace QModules;

/// <summary>The records behind all handles of one database, and their stored text.</summary>
sealed class EventDatabaseInstance : IEventDatabase
{
    internal sealed record Stored(StoredRecord?[] m_serializedMetaData);

    internal sealed record StoredRecord(string m_name, int m_registerCount, long m_lastRegister);

    readonly OrderedDictionary<string, EventMetaData> m_metaData = [];
    readonly string m_storageKey;
    /// <summary>
    /// Starts true, so the first Save writes even when nothing has been registered.
    /// </summary>
    bool m_isDirty = true;

    public EventDatabaseInstance(string id)
    {
        this.id = string.IsNullOrWhiteSpace(id) ? throw new ArgumentException("Please, pass in a valid id") : id;
        m_storageKey = "EVENT_DATABASE_" + id;
        // OfType drops null entries, and TryAdd keeps the first of two records with the same name.
        foreach (var (name, count, last) in ReadStored().OfType<StoredRecord>())
            m_metaData.TryAdd(name ?? "", new(name ?? "", count, DateTimeExtensions.FromStoredMoment(last)));
    }

    public string id { get; }

    IEnumerable<EventMetaData> registered => m_metaData.Values.Where(record => record.hasBeenRegistered);

    public void Register(string eventName)
    {
        GetMetaData(eventName).OnSent();
        m_isDirty = true;
    }

    public EventMetaData GetMetaData(string eventName)
    {
        if (string.IsNullOrWhiteSpace(eventName))
            throw new ArgumentException("The name of an event can't be null or empty");
        // An existing record stays in place, so callers that hold it keep seeing its later counts.
        m_metaData.TryAdd(eventName, new(eventName));
        return m_metaData[eventName];
    }

    public void ResetMetaData(string eventName)
    {
        // Unlike GetMetaData, an unknown name makes no record here and leaves the dirty flag
        // alone.
        if (!m_metaData.TryGetValue(eventName, out var record))
            return;
        record.Reset();
        m_isDirty = true;
    }

    public IReadOnlyList<string> GetAllRegisteredEvents() => [.. registered.Select(record => record.name)];

    public void Save()
    {
        if (!m_isDirty)
            return;
        m_isDirty = false;
        // The query runs when the list is built for writing; a missing time is stored as 0.
        var records = registered.Select(r => new StoredRecord(
            r.name,
            r.registerCount,
            r.lastRegister?.ToBinary() ?? 0
        ));
        PlayerData.store.SetString(m_storageKey, Json.Write(new Stored([.. records])));
        PlayerData.store.Flush();
    }

    public void ResetAllMetaData()
    {
        foreach (var record in m_metaData.Values)
            record.Reset();
        // The stored text goes at once, without waiting for Save.
        PlayerData.store.DeleteKey(m_storageKey);
        m_isDirty = true;
    }

    StoredRecord?[] ReadStored()
    {
        try
        {
            return Json.Read<Stored>(PlayerData.store.GetString(m_storageKey, "{}"))?.m_serializedMetaData ?? [];
        }
        catch (JsonException)
        {
            EventsManagerDebug.LogError($"The event database \"{id}\" cannot be read, and starts empty.");
            return [];
        }
    }
}
