/*
 * Sends events to the app-analytics service once its dependencies are checked. Initialize starts
 * the check, and until it ends TrackEvent keeps converted events in memory. Success sends them in
 * their order and lets later ones through directly; failure discards them and those that follow.
 * While the service is disabled, as it also is before Initialize, events are dropped with a
 * warning.
 */
using System.Globalization;

namespace QModules;

/// <summary>Speaks to the app-analytics service, holding events back until it is known to be ready.</summary>
sealed class FirebaseAdapter
{
    sealed record FirebaseEventCache(string eventName, KeyValuePair<string, object>[] parameters);

    readonly IAppAnalytics m_service = Services.Get<IAppAnalytics>();
    readonly List<FirebaseEventCache> m_eventsToTrack = [];
    bool m_isEnabled;
    /// <summary>
    /// Null until the check has ended, then its outcome.
    /// </summary>
    bool? m_hasDependenciesOk;

    public void Initialize(AnalyticsModuleSettings settings)
    {
        m_isEnabled = settings.isFirebaseEnabled;
        AnalyticsDebug.Log(m_isEnabled ? "Initialize Firebase" : "Skipping Firebase Initialization");
        if (m_isEnabled)
            CheckDependencies().Forget();
    }

    public void TrackEvent(string name, Dictionary<string, object?> eventData)
    {
        if (!m_isEnabled)
        {
            AnalyticsDebug.LogWarning("Trying to log events to Firebase, but Firebase is disabled! :: Event: " + name);
            return;
        }

        // Converted at once into an array of its own, so a cached event keeps its entries when the
        // caller's dictionary changes, as it does in AdjustAdapter.
        var converted = new FirebaseEventCache(name, [.. eventData.Select(ToParameter)]);
        if (m_hasDependenciesOk == true)
        {
            Send(converted);
        }
        else if (m_hasDependenciesOk is null)
        {
            AnalyticsDebug.Log("Caching Firebase Event: " + name);
            m_eventsToTrack.Add(converted);
        }
    }

    async Task CheckDependencies()
    {
        var status = await m_service.CheckAndFixDependencies();
        m_hasDependenciesOk = status == DependencyStatus.Available;
        if (m_hasDependenciesOk.Value)
        {
            AnalyticsDebug.Log("Firebase dependencies OK");
            m_eventsToTrack.ForEach(Send);
        }
        else
        {
            Log.Error("Could not resolve all Firebase dependencies: " + status);
        }
        m_eventsToTrack.Clear();
    }

    void Send(FirebaseEventCache converted)
    {
        AnalyticsDebug.Log("Sending Firebase Event: " + converted.eventName);
        m_service.LogEvent(converted.eventName, converted.parameters);
    }

    /// <summary>
    /// Values whose text reads as a number become doubles, so 12 and the queued text "12" are sent
    /// alike; true becomes the text "True" and null becomes STRING_NULL_VALUE. Spaces in names turn
    /// into underscores: "level name" gives "level_name".
    /// </summary>
    static KeyValuePair<string, object> ToParameter(KeyValuePair<string, object?> entry)
    {
        string text = AnalyticsModule.ToText(entry.Value);
        bool isNumber = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number);
        return new(entry.Key.Replace(' ', '_'), isNumber ? number : text);
    }
}
