/*
 * Runs the life of a play session on top of the stored AnalyticsUserData, while
 * AnalyticsModuleTrackerLogic does the sums on that same record. StartSession creates the logic,
 * closes a session left open by an earlier run and opens a new one. PauseSession stores the
 * moment, and ResumeSession uses it to decide between carrying on and starting afresh.
 * StartSession must come before the other session calls, because closing a session or updating its
 * time needs the logic.
 */
namespace QModules;

/// <summary>The analytics module's own tracker: opens and closes play sessions and supplies the base user properties.</summary>
public sealed class AnalyticsModuleTracker : AScriptableTracker<AnalyticsUserData>
{
    AnalyticsModuleTrackerLogic? m_logic;

    public override int executionOrder => int.MinValue;

    /// <summary>Until then <see cref="hasOpenSession"/> may still speak of a process that died.</summary>
    public bool hasBegun => m_logic is not null;

    public bool hasOpenSession => userData.hasOpenSession;

    public int daysAfterInstall => userData.daysAfterInstall;

    protected override string storageKey => "AnalyticsModule_User_Data";

    AnalyticsModuleTrackerLogic logic => m_logic ?? throw new InvalidOperationException("No session has begun.");

    public override void Initialize() { }

    public void StartSession()
    {
        // Must precede EndPreviousSession, which reads the old session's start and last pause
        // through the logic.
        m_logic = new(userData);
        EndPreviousSession(whateverThePause: true);

        // Start overwrites the stored session start, so the old one is kept here for
        // time_since_last.
        var previousStart = logic.sessionStart;
        logic.Start(Clock.utcNow, Time.realTime);
        userData.appVersion = Device.appVersion;
        if (userData.isNewUser)
        {
            TrackEvent(AnalyticsEvents.LAUNCH_FIRST_TIME);
            // Cleared once the event is sent and stored by the saves that follow, so later
            // launches skip it.
            userData.isNewUser = false;
        }
        TrackEvent(
            AnalyticsEvents.LAUNCH_SESSION_STARTED,
            Data(
                ("session_during_day", userData.sessionDuringDayCount),
                ("time_since_last", (logic.sessionStart - previousStart).TotalSeconds)
            )
        );
        userData.Save();
    }

    public void PauseSession()
    {
        userData.pauseSessionDateTime = Clock.utcNow.ToBinary();
        userData.hasPausedTime = true;
        // Saved at once, so that if the process dies while paused, the next StartSession can still
        // end the session at this moment.
        userData.Save();
    }

    public void ResumeSession()
    {
        // After a short pause the session stays open and nothing restarts. After a long one it is
        // closed here, and the check below opens the next.
        EndPreviousSession(whateverThePause: false);
        if (!hasOpenSession)
            StartSession();
    }

    public void OnApplicationQuit()
    {
        AnalyticsDebug.Log($"OnApplicationQuit :: hasOpenSession = {hasOpenSession}");
        EndSession(UtcNowProvider.instance);
    }

    public void AnnounceInstallParameters()
    {
        userData.installParamChanged = AnalyticsUserData.DayText(Clock.utcNow);
        userData.Save();
        string token = AnalyticsModuleSettings.Load().adjustEventTokens.ADJUST_INSTALL_PARAMETERS_RECEIVED;
        // Forced, so each of the two calls reaches only its own endpoint, under the name or token
        // meant for it.
        TrackEvent(AnalyticsEvents.INSTALL_PARAMETERS_RECEIVED, null, ETrackingEndpoint.AMPLITUDE, force: true);
        TrackEvent(token, null, ETrackingEndpoint.ADJUST, force: true);
    }

    public override void OnBeforeTrackEvent(string eventName)
    {
        if (hasOpenSession)
            logic.UpdateTimeSpent(Time.realTime);
        else
            AnalyticsDebug.LogError($"The event {eventName} happened before the session start.");
        userData.lastSeen = Clock.utcNow.ToBinary();
        userData.Save();
    }

    void EndPreviousSession(bool whateverThePause)
    {
        if (!hasOpenSession)
            return;
        // Taken as a fixed value before any event is sent, because OnBeforeTrackEvent moves
        // lastSeen to the present. The pause must exceed the limit: with a limit of 60, exactly 60
        // seconds keeps the session and 61 ends it.
        var pausedAt = logic.lastPauseMoment;
        if (
            whateverThePause
            || (Clock.utcNow - pausedAt).TotalSeconds > AnalyticsModuleSettings.Load().maxSessionPauseTime
        )
            EndSession(new CustomTimeProvider(pausedAt));
    }

    void EndSession(ITimeProvider end)
    {
        double sessionTime = (end.time - logic.sessionStart).TotalSeconds;
        Log.Info("LaunchSessionCompleted : " + AnalyticsModule.ToText(sessionTime));
        TrackEvent(
            AnalyticsEvents.LAUNCH_SESSION_COMPLETED,
            Data(("session_time", sessionTime), ("session_during_day", userData.sessionDuringDayCount))
        );
        // Cleared only after the event, since OnBeforeTrackEvent treats an event without an open
        // session as an error.
        userData.hasOpenSession = false;
        userData.Save();
    }
}
