/*
 * Flattens an event's two dictionaries into parallel lists of keys and texts, and rebuilds them on
 * request. Fill may be called again on a used entry, which is how the queue recycles them. Values
 * come back as text or null, not in their former type, so an amount of 3 returns as "3" and its
 * reader has to convert it.
 */
namespace QModules;

/// <summary>A queued event, with its values turned into text so that it can be stored.</summary>
public sealed class TrackEventCacheData
{
    public string eventName = "";
    public List<string> m_eventDataKeys = [];
    public List<string> m_eventDataValues = [];
    public List<string> m_userDataKeys = [];
    public List<string> m_userDataValues = [];
    public ETrackingEndpoint endPoint;

    // The names under which older versions stored the lists.
    // csharpier-ignore-start
    public List<string> eventDataKeys { set => m_eventDataKeys = value; }
    /// <summary>
    /// Having no getter, these properties are read from old entries but not written, so the next
    /// save uses the m_ names.
    /// </summary>
    public List<string> eventDataValues { set => m_eventDataValues = value; }
    public List<string> userDataKeys { set => m_userDataKeys = value; }
    public List<string> userDataValues { set => m_userDataValues = value; }
    // csharpier-ignore-end

    public void Fill(
        string name,
        Dictionary<string, object?> eventData,
        Dictionary<string, object?> userData,
        ETrackingEndpoint service
    )
    {
        (eventName, endPoint) = (name, service);
        Store(eventData, m_eventDataKeys, m_eventDataValues);
        Store(userData, m_userDataKeys, m_userDataValues);
    }

    public Dictionary<string, object?> RestoreEventData() => Restore(m_eventDataKeys, m_eventDataValues);

    public Dictionary<string, object?> RestoreUserData() => Restore(m_userDataKeys, m_userDataValues);

    static void Store(Dictionary<string, object?> entries, List<string> keys, List<string> values)
    {
        // Emptied first, because a recycled entry still holds the previous event. A dictionary's
        // Keys and Values list their entries in the same order, which keeps the pairs together.
        keys.Clear();
        keys.AddRange(entries.Keys);
        values.Clear();
        values.AddRange(entries.Values.Select(AnalyticsModule.ToText));
    }

    static Dictionary<string, object?> Restore(List<string> keys, List<string> values)
    {
        Dictionary<string, object?> entries = [];
        foreach (var (key, text) in keys.Zip(values))
            entries[key ?? ""] = AnalyticsModule.FromText(text);
        return entries;
    }
}
