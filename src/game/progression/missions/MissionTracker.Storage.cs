/*
 * Reads both mission lists and their counters from the save, and writes them back after changes.
 * Load empties the lists, restores the counters and then rebuilds the missions, drawing or
 * starting new ones where records are lacking. Save skips a list that is still null, together with
 * its counters, so a half-finished load cannot erase what is stored.
 */
namespace Tumbrook.Game;

// The saved form of both lists.
public sealed partial class MissionTracker
{
    /// <summary>
    /// These strings are the names in existing saves; changing one loses the value stored under it.
    /// </summary>
    public const string DAILY_MISSIONS_KEY = "MISSIONS";
    public const string DAILY_MISSIONS_DAY_KEY = "MISSIONS_DAY";
    public const string DAILY_MISSIONS_NEW_KEY = "MISSIONS_NEW";
    public const string DAILY_MISSIONS_MASTER_REWARD_CLAIMED_KEY = "MISSIONS_MASTER_REWARD_CLAIMED";
    public const string DAILY_MISSIONS_REWARD_NUMBER_KEY = "DAILY_MISSIONS_REWARD_NUMBER";
    public const string DAILY_MISSIONS_SENT_ANALYTICS_KEY = "MISSIONS_SENT_ANALYTICS";
    public const string DAILY_MISSIONS_COMPLETED = "DAILY_MISSIONS_COMPLETED";
    public const string CONTINUOUS_MISSIONS_KEY = "CONTINUOUS_MISSIONS";
    public const string CONTINUOUS_MISSIONS_COMPLETED = "CONTINUOUS_MISSIONS_COMPLETED";

    void Load()
    {
        // Both are dropped first: completing a draw below saves, and would write a stale list back.
        dailyMissions = Exchange(dailyMissions, null);
        continuousMissions = Exchange(continuousMissions, null);

        // The counters come before the lists: a daily mission fixes its coin reward from
        // _dailyMissionRewardNumber when it is built, and a draw below saves these values.
        dayMissionsGenerated = SaveController.GetInt(DAILY_MISSIONS_DAY_KEY);
        // Sets the field, because the property's setter would save in the middle of loading.
        _areDailyMissionsNew = SaveController.GetInt(DAILY_MISSIONS_NEW_KEY, 1) == 1;
        hasClaimedMasterReward = SaveController.GetInt(DAILY_MISSIONS_MASTER_REWARD_CLAIMED_KEY) == 1;
        _dailyMissionRewardNumber = SaveController.GetInt(DAILY_MISSIONS_REWARD_NUMBER_KEY);
        _hasSentDailyAnalytics = SaveController.GetInt(DAILY_MISSIONS_SENT_ANALYTICS_KEY) == 1;
        numCompletedDailyMissions = SaveController.GetInt(DAILY_MISSIONS_COMPLETED);
        numCompletedContinuousMissions = SaveController.GetInt(CONTINUOUS_MISSIONS_COMPLETED);

        if (ReadMissions(DAILY_MISSIONS_KEY, isDaily: true) is { } slots)
        {
            // Only the first three records count. If one is unreadable, Draw gets the list with
            // its gaps: from A, null, C it keeps A and C in place if they are still open, and
            // fills the middle.
            Mission[] daily = [.. slots.Take(NUM_DAILY_MISSIONS).OfType<Mission>()];
            if (daily.Length == NUM_DAILY_MISSIONS)
                dailyMissions = Exchange(null, daily);
            else
                Draw(slots);
        }

        // Unreadable records are dropped here without a replacement; only a missing list starts
        // every series afresh.
        if (ReadMissions(CONTINUOUS_MISSIONS_KEY, isDaily: false) is { } continuous)
            continuousMissions = Exchange(null, [.. continuous.OfType<Mission>()]);
        else
            StartContinuousMissions();
    }

    void Save()
    {
        if (dailyMissions is not null)
        {
            WriteMissions(DAILY_MISSIONS_KEY, dailyMissions);
            Store(DAILY_MISSIONS_DAY_KEY, dayMissionsGenerated);
            Store(DAILY_MISSIONS_NEW_KEY, areDailyMissionsNew ? 1 : 0);
            Store(DAILY_MISSIONS_MASTER_REWARD_CLAIMED_KEY, hasClaimedMasterReward ? 1 : 0);
            Store(DAILY_MISSIONS_REWARD_NUMBER_KEY, _dailyMissionRewardNumber);
            Store(DAILY_MISSIONS_SENT_ANALYTICS_KEY, _hasSentDailyAnalytics ? 1 : 0);
            Store(DAILY_MISSIONS_COMPLETED, numCompletedDailyMissions);
        }
        if (continuousMissions is not null)
        {
            WriteMissions(CONTINUOUS_MISSIONS_KEY, continuousMissions);
            Store(CONTINUOUS_MISSIONS_COMPLETED, numCompletedContinuousMissions);
        }
    }

    /// <summary>
    /// Leaves a null for each unreadable record, so that the others keep their positions for Draw.
    /// </summary>
    static Mission?[]? ReadMissions(string key, bool isDaily) =>
        StoredDocument.Read(key, list => list.AsArray().Select(record => Mission.FromJSON(record, isDaily)).ToArray());

    static void WriteMissions(string key, Mission[] missions) =>
        StoredDocument.Write(key, missions.Select(mission => mission.ToJSON()).ToJsonArray());

    static void Store(string key, int value) =>
        SaveController.SetInt(key, value, SaveController.SaveLocation.LocalAndCloud);
}
