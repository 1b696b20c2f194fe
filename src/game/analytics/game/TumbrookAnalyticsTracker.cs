/*
 * Gates the game's events on the start of analytics: the other parts of the class build the data,
 * and it all passes through TrackEvent here.
 */
namespace Tumbrook.Game;

/// <summary>The game's front to analytics, with one method for each of its events.</summary>
/// <param name="m_endPoint">Where the pause event goes.</param>
public sealed partial class TumbrookAnalyticsTracker(ETrackingEndpoint m_endPoint)
    : AScriptableTracker<TumbrookUserData>
{
    bool _initilized;

    protected override string storageKey => "tumbrook_user_data";

    public override void Initialize()
    {
        // Must come before TrackCachedEvent: TrackEvent would otherwise skip the cached runs, and
        // their files would be deleted unsent.
        _initilized = true;
        TrackCachedEvent();
    }

    public override void OnApplicationPause(bool isPaused) =>
        TrackEvent($"On Application Pause Game event :: paused? {isPaused}", null, m_endPoint);

    public override void TrackEvent(
        string eventName,
        Dictionary<string, object?>? eventData = null,
        ETrackingEndpoint endPoint = ETrackingEndpoint.AMPLITUDE,
        bool force = false
    )
    {
        // Early events are dropped, not queued for later.
        if (_initilized)
            base.TrackEvent(eventName, eventData, endPoint, force);
        else
            Log.Warning($"Skipped track event \"{eventName}\" as tracker hasn't been initialized");
    }

    void Send(string eventName, params ReadOnlySpan<(string key, object? value)> parameters) =>
        TrackEvent(eventName, Data(parameters));
}
