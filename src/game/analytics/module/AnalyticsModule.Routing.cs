/*
 * Takes an event from a tracker to the services it is meant for. OnEvenTracked copies and mirrors
 * it, Route holds it until a session is open, and TrackEvent adds what the trackers know.
 * InternalTrackEvent then hands it to the service, unless install parameters or earlier events are
 * still awaited; in that case it joins m_eventsToTrack, which LateUpdate empties.
 */
namespace QModules;

public sealed partial class AnalyticsModule
{
    /// <summary>An event raised while no session was open.</summary>
    sealed record EventCache(string eventName, Dictionary<string, object?>? eventData, ETrackingEndpoint endPoint);

    /// <summary>
    /// Held in memory only and without user properties, which are gathered once the session is
    /// open.
    /// </summary>
    readonly Queue<EventCache> m_eventsBeforeSession = new();
    /// <summary>
    /// This and the next are reused: TrackEvent clears and refills them, so their content holds for
    /// one event only.
    /// </summary>
    readonly Dictionary<string, object?> m_eventDataDict = [];
    readonly Dictionary<string, object?> m_userDataDict = [];

    /// <summary>Sends one waiting event a frame.</summary>
    protected override void LateUpdate()
    {
        if (m_installParameters.canBeSent && m_eventsToTrack.Count > 0)
        {
            var pending = m_eventsToTrack.Dequeue();
            AnalyticsDebug.Log($"Track Pending Event: {pending.eventName} :: Remaining: {m_eventsToTrack.Count}");
            InternalTrackEvent(
                pending.eventName,
                pending.RestoreUserData(),
                pending.RestoreEventData(),
                pending.endPoint
            );
        }
        // Saving here writes a frame's changes to the queue in one go.
        if (m_eventsToTrack.IsDirty)
            m_eventsToTrack.Save();
        enabled = m_eventsToTrack.Count > 0;
    }

    /// <summary>
    /// Revenue does not pass through Route, so it waits neither for a session nor for the install
    /// parameters.
    /// </summary>
    void OnRevenueTracked(string itemId, int quantity, float priceInUsd)
    {
        AmplitudeAdapter.LogRevenue(itemId, quantity, priceInUsd);
        m_amplitude.TrackRevenue(itemId, quantity, priceInUsd);
    }

    void OnEvenTracked(string eventName, Dictionary<string, object?>? data, ETrackingEndpoint endPoint, bool force)
    {
        // Trackers refill their dictionary, and gathering the user properties can make one raise another event.
        Dictionary<string, object?>? copy = data is null ? null : new(data);
        // The two names form one pattern, so an unforced event for either service goes to both. A
        // forced one, or one for Firebase or Facebook, goes only where it was addressed.
        bool isMirrored = !force && endPoint is ETrackingEndpoint.AMPLITUDE or ETrackingEndpoint.ADJUST;
        if (isMirrored)
            Route(new(eventName, copy, ETrackingEndpoint.ADJUST));
        Route(new(eventName, copy, isMirrored ? ETrackingEndpoint.AMPLITUDE : endPoint));
    }

    void Route(EventCache raised)
    {
        // A tracker that does not exist yet counts as a closed session.
        bool isOpen = m_analyticsTracker is { hasBegun: true, hasOpenSession: true };
        AnalyticsDebug.Log(
            $"OnEventTracked [{raised.endPoint}]: {raised.eventName} :: {(isOpen ? "Open Session" : "Caching")}"
        );
        if (!isOpen)
        {
            m_eventsBeforeSession.Enqueue(raised);
            return;
        }

        TrackEvent(raised);
        // Each event leaves the queue before it is tracked, so one raised meanwhile, which comes
        // back through Route, cannot send it twice.
        while (m_eventsBeforeSession.TryDequeue(out var earlier))
            TrackEvent(earlier);
    }

    void TrackEvent(EventCache raised)
    {
        var (eventName, eventData, endPoint) = raised;
        AnalyticsDebug.Log(
            $"TrackEvent @{Time.frameCount} [{endPoint}]: {eventName} :: Install Parameters: "
                + $"Have been received? {m_installParameters.haveBeenReceived} :: Can be sent? {m_installParameters.canBeSent}"
        );

        m_eventDataDict.Clear();
        m_userDataDict.Clear();
        foreach (var (key, value) in eventData ?? [])
            m_eventDataDict.Add(key, value);
        foreach (var tracker in m_trackers)
        {
            tracker.OnBeforeTrackEvent(eventName);
            tracker.PopulateExtraEventData(eventName, m_eventDataDict);
            tracker.GetUserData().Populate(m_userDataDict);
        }

        // A new event also queues when others are waiting, so that it does not overtake them.
        if (m_installParameters.canBeSent && m_eventsToTrack.Count == 0)
            InternalTrackEvent(eventName, m_userDataDict, m_eventDataDict, endPoint);
        else
            m_eventsToTrack.Enqueue(eventName, m_eventDataDict, m_userDataDict, endPoint);
    }

    void InternalTrackEvent(
        string eventName,
        Dictionary<string, object?> userData,
        Dictionary<string, object?> eventData,
        ETrackingEndpoint endPoint
    )
    {
        AnalyticsDebug.Log(
            $"InternalTrackEvent @{Time.frameCount} [{endPoint}]: {eventName}\nEventData:\n{LogDictionary(eventData)}"
        );
        switch (endPoint)
        {
            case ETrackingEndpoint.AMPLITUDE:
                // Added at sending, so an event that waited carries the parameters received since.
                // The other services get the event data alone.
                m_installParameters.Populate(userData);
                m_amplitude.TrackEvent(eventName, eventData, userData);
                break;
            case ETrackingEndpoint.FIREBASE:
                m_firebase.TrackEvent(eventName, eventData);
                break;
            case ETrackingEndpoint.ADJUST:
                m_adjust.TrackEvent(eventName, eventData);
                break;
            case ETrackingEndpoint.FACEBOOK:
                m_facebook.TrackEvent(eventName, eventData);
                break;
        }
    }

    static string LogDictionary(Dictionary<string, object?> entries) =>
        string.Join("\n", entries.Select(entry => $"{entry.Key}: {ToText(entry.Value)}"));
}
