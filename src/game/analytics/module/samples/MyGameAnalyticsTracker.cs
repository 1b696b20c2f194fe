/*
 * Sample tracker that sends level events for a game and keeps a small stored record of its own.
 * TrackLevelStart draws the level and stores it in currentLevel, which TrackLevelEnd reports
 * again, so the start has to come first. The two switch methods change the state behind later
 * events and pauses: the endpoint, and the interruption token.
 */
namespace QModules;

/// <summary>An example of a game's tracker, driven by <see cref="AnalyticsTest"/>.</summary>
public sealed class MyGameAnalyticsTracker : AScriptableTracker<MyGameUserData>
{
    public int currentLevel;

    ETrackingEndpoint m_endPoint = ETrackingEndpoint.AMPLITUDE;

    protected override string storageKey => "MyGame_User_Data";

    public override void Initialize() => TrackEvent("Initializing my awesome game tracker!");

    public override void OnApplicationPause(bool isPaused) =>
        TrackEvent($"On Application Pause Game event :: paused? {isPaused}", null, m_endPoint);

    /// <summary>
    /// Adds a key to the event's own entries. Add throws on a duplicate, so no event handled here
    /// may already carry game_extra.
    /// </summary>
    public override void PopulateExtraEventData(string eventName, Dictionary<string, object?> eventData)
    {
        if (eventName == AnalyticsEvents.LAUNCH_SESSION_STARTED)
            eventData.Add("game_extra", "adding extra stuff");
        else if (eventName == AnalyticsEvents.LAUNCH_SESSION_COMPLETED)
            eventData.Add("game_extra", "more stuff to add here");
    }

    public void TrackLevelStart()
    {
        userData.gamesPlayed++;
        // Saved before the event goes out, so the new count is stored even if tracking fails.
        userData.Save();
        currentLevel = Rng.Range(1, 10);
        TrackEvent("game_level_started", Data(("level", currentLevel)), m_endPoint);
    }

    public void TrackLevelEnd()
    {
        string result = Rng.value > 0.5f ? "win" : "lose";
        // Data clears and refills one dictionary per tracker, so these entries last only until its
        // next call. A null value is accepted as an entry.
        var data = Data(("level", currentLevel), ("result", result), ("floatValue", 4.99f), ("bad value", null));
        TrackEvent("game_level_completed", data, m_endPoint);
    }

    public void SwitchBlockEvents()
    {
        // The text is picked from the state before the flip on the next line: an active token logs
        // the unblocking message and then turns inactive.
        Log.Info(interruptionToken.isActive ? "Unblocking events!" : "Blocking events!");
        interruptionToken.isActive = !interruptionToken.isActive;
    }

    /// <returns>The new endpoint's name.</returns>
    public string SwitchEndPoint()
    {
        m_endPoint =
            m_endPoint == ETrackingEndpoint.AMPLITUDE ? ETrackingEndpoint.FIREBASE : ETrackingEndpoint.AMPLITUDE;
        return m_endPoint.ToString();
    }
}

public sealed class MyGameUserData : AUserData
{
    public int gamesPlayed;
    public string playerName = "";
    public string? deeplink;

    public override void InitializeUserData() => playerName = "Rocky";

    /// <summary>
    /// An empty name or a negative count makes UserDataLoader drop the stored record and create a
    /// new one.
    /// </summary>
    public override bool IsValid() => playerName != "" && gamesPlayed >= 0;

    public override void Populate(Dictionary<string, object?> userData)
    {
        userData.Add("gamesPlayed", gamesPlayed);
        userData.Add("playerAlias", playerName);
        userData.Add("deepLink", deeplink);
    }

    public override string ToString() => $"[MyCustomUserData] gamesPlayed:{gamesPlayed}";
}
