/*
 * Works out session counts, days and time played, writing straight into the record it shares with
 * AnalyticsModuleTracker. It never saves; that is left to the tracker. Start fixes the baselines
 * from which UpdateTimeSpent later counts.
 */
using static QModules.AnalyticsUserData;

namespace QModules;

/// <summary>The arithmetic of one session, over the stored record.</summary>
sealed class AnalyticsModuleTrackerLogic(AnalyticsUserData m_userData)
{
    double m_timeSinceStartupOnSessionStart;
    int m_timeSpentInGameOnSessionStart = m_userData.timeSpentInGame;

    /// <summary>When the player was last known to be there. A pause from an earlier session says nothing about this one.</summary>
    public DateTime lastPauseMoment =>
        Moment(
            m_userData.hasPausedTime && Moment(m_userData.pauseSessionDateTime) >= sessionStart
                ? m_userData.pauseSessionDateTime
                : m_userData.lastSeen
        );

    public DateTime sessionStart => Moment(m_userData.lastSessionDateTime);

    public void Start(DateTime now, double timeSinceStartup)
    {
        m_timeSinceStartupOnSessionStart = timeSinceStartup;
        m_timeSpentInGameOnSessionStart = m_userData.timeSpentInGame;
        m_userData.hasOpenSession = true;
        m_userData.sessionCount++;

        // Compared before the stored start is replaced below. Sessions at 23:50 and 00:10 UTC fall
        // on different dates, so the count for the day restarts at 1.
        bool isNewDay = now.Date != sessionStart.Date;
        m_userData.sessionDuringDayCount = isNewDay ? 1 : m_userData.sessionDuringDayCount + 1;
        m_userData.activeDaysAfterInstall += isNewDay ? 1 : 0;
        // Whole periods of 24 hours, not calendar dates: 47 hours after the cohort moment gives 1.
        m_userData.daysAfterInstall =
            m_userData.cohortDateTime > 0 ? (now - Moment(m_userData.cohortDateTime)).Days : 0;
        m_userData.lastSessionDateTime = now.ToBinary();
    }

    /// <summary>
    /// Assigns baseline plus elapsed time instead of adding, so repeated calls do not count twice.
    /// With 100 stored, a start at 10 and now 25.7, the result is 115.
    /// </summary>
    public void UpdateTimeSpent(double timeSinceStartup) =>
        m_userData.timeSpentInGame =
            m_timeSpentInGameOnSessionStart + (int)(timeSinceStartup - m_timeSinceStartupOnSessionStart);
}
