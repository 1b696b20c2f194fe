/*
 * Buffers events in order and writes them as one JSON text on Save. Enqueue fills a recycled or
 * new entry and Dequeue returns it to the pool, so a caller must restore the dictionaries before
 * enqueuing again. Both set IsDirty and Save clears it, which lets the module skip a save that
 * would change nothing.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace QModules;

/// <summary>The events that wait to be sent, oldest first. Stored, so that they survive a killed process.</summary>
public sealed class TrackEventCacheDataQueue
{
    public const string STORAGE_KEY = "Analytics_Events_To_Track";

    public Queue<TrackEventCacheData> m_data = new();

    readonly Stack<TrackEventCacheData> m_pool = new();

    [JsonIgnore]
    public bool IsDirty { get; private set; }

    [JsonIgnore]
    public int Count => m_data.Count;

    public static TrackEventCacheDataQueue Load()
    {
        if (PlayerData.store.GetString(STORAGE_KEY) is not { Length: > 0 } text)
            return new();
        try
        {
            var queue = Json.Read<TrackEventCacheDataQueue>(text);
            // A JSON null or a null entry is well-formed but unusable, so it is thrown into the
            // same catch as broken text.
            return queue is not null && queue.m_data.All(entry => entry is not null)
                ? queue
                : throw new JsonException();
        }
        catch (JsonException)
        {
            AnalyticsDebug.LogError("Saved data is corrupted, creating new Queue");
            return new();
        }
    }

    public void Enqueue(
        string eventName,
        Dictionary<string, object?> eventData,
        Dictionary<string, object?> userData,
        ETrackingEndpoint endPoint
    )
    {
        var entry = m_pool.TryPop(out var spent) ? spent : new();
        entry.Fill(eventName, eventData, userData, endPoint);
        m_data.Enqueue(entry);
        IsDirty = true;
    }

    /// <summary>The entry is good until the next <see cref="Enqueue"/>.</summary>
    public TrackEventCacheData Dequeue()
    {
        // Throws on an empty queue, so check Count first.
        var entry = m_data.Dequeue();
        m_pool.Push(entry);
        IsDirty = true;
        return entry;
    }

    public void Save()
    {
        IsDirty = false;
        PlayerData.store.SetString(STORAGE_KEY, Json.Write(this));
        PlayerData.store.Flush();
    }
}
