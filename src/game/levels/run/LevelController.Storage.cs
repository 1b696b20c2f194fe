/*
 * Reads and writes the player's progress through SaveController, with the lists held as JSON text
 * and the counters as plain integers. Load fills the lists, puts defaults where nothing usable is
 * stored, and ends with Save, so the repaired state is written back at once. ReadStored therefore
 * sets damaged text aside before that write can replace it. The streaks and the number of games
 * have no field here: they are read from the store at each access.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

// The saved form of the progress.
public sealed partial class LevelController
{
    const string UnlockedLevelsKey = "UNLOCKED_LEVELS";
    const string CompletedLevelsKey = "COMPLETED_LEVELS";
    const string LevelProgressKey = "LEVEL_PROGRESS";
    const string ClaimedRewardsKey = "CLAIMED_LEVEL_REWARDS";
    const string ClaimedEventRewardsKey = "CLAIMED_EVENT_LEVEL_REWARDS";
    const string BoostersKey = "BOOSTERS";
    const string WinStreakKey = "WIN_STREAK";
    const string LoseStreakKey = "LOSE_STREAK";
    const string NoProgressStreakKey = "NO_PROGRESS_STREAK";
    const string LevelAttemptsKey = "LEVEL_ATTEMPTS";

    public int winStreak => SaveController.GetInt(WinStreakKey);
    public int loseStreak => SaveController.GetInt(LoseStreakKey);
    public int noProgressStreak => SaveController.GetInt(NoProgressStreakKey);
    public int numGames => SaveController.GetInt(StateController.NUM_GAMES_KEY);

    /// <summary>
    /// The pattern matches a list with at least one element, so a missing, damaged or empty list
    /// gives [1] and the first level stays open.
    /// </summary>
    public static List<int> GetSavedUnlockedLevels() =>
        ReadStored<List<int>>(UnlockedLevelsKey) is [_, ..] levels ? levels : [1];

    public static List<float> GetSavedLevelProgress() => ReadStored<List<float>>(LevelProgressKey) ?? [];

    public void Load()
    {
        unlockedLevels = GetSavedUnlockedLevels();
        completedLevels = ReadStored<List<int>>(CompletedLevelsKey) ?? [];
        levelProgress = GetSavedLevelProgress();
        // Gives levels added since the last save an entry: 18 saved values and 20 levels append
        // two. A longer list is not cut. This comes before the claimed rewards, which may be
        // derived from the list.
        while (levelProgress.Count < maxLevelCount)
            levelProgress.Add(NeverPlayed);

        // A stored but empty array counts as a list and stays empty; deriving happens only when
        // ReadStored gives null.
        claimedLevelRewards = ReadStored<JsonArray>(ClaimedRewardsKey) is { } claimed
            ? ParseClaimedRewards(claimed)
            : DeriveClaimedRewards();
        claimedEventLevelRewards = ReadStored<List<int>>(ClaimedEventRewardsKey) ?? [];
        LoadBoosters();
        Save();
    }

    public void Save()
    {
        StoreJson(UnlockedLevelsKey, unlockedLevels);
        StoreJson(CompletedLevelsKey, completedLevels);
        StoreJson(LevelProgressKey, levelProgress);
        // Each pair is written as text, such as "3-2" for level 3 and checkpoint 2, the form that
        // ParseClaimedRewards splits again.
        StoreJson(ClaimedRewardsKey, claimedLevelRewards.Select(reward => $"{reward.level}-{reward.checkpoint}"));
        SaveBoosters();
    }

    static List<(int, int)> ParseClaimedRewards(JsonArray entries)
    {
        List<(int, int)> rewards = [];
        foreach (var entry in entries)
        {
            // Takes exactly two whole numbers: "3-2" gives (3, 2), while "3", "3-2-1" and "a-2"
            // are kept aside and left out of the list, without stopping the other entries from
            // loading.
            if (
                entry.AsText().Split('-') is [var first, var second]
                && int.TryParse(first, out int level)
                && int.TryParse(second, out int checkpoint)
            )
                rewards.Add((level, checkpoint));
            else
                SaveController.KeepAside(ClaimedRewardsKey, $"'{entry}' names no checkpoint.");
        }
        return rewards;
    }

    // A save without the list has been paid for every checkpoint that it has reached.
    List<(int, int)> DeriveClaimedRewards() =>
        [
            .. levelProgress.SelectMany(
                (progress, index) => CheckpointsUpTo(progress).Select(checkpoint => (index + 1, checkpoint))
            ),
        ];

    /// <summary>Null when the key is empty or its text is damaged; the save that ends the load would overwrite it, so it is kept aside.</summary>
    static T? ReadStored<T>(string key)
        where T : class
    {
        string text = SaveController.GetString(key);
        try
        {
            // Empty text is a normal new save, so it gives null without being kept aside.
            return string.IsNullOrEmpty(text) ? null : Json.Read<T>(text);
        }
        catch (JsonException error)
        {
            SaveController.KeepAside(key, error.Message);
            return null;
        }
    }

    static void StoreJson<T>(string key, T value) =>
        SaveController.SetString(key, Json.Write(value), SaveController.SaveLocation.LocalAndCloud);

    static void Store(string key, int value) =>
        SaveController.SetInt(key, value, SaveController.SaveLocation.LocalAndCloud);

    /// <summary>
    /// For values that belong to this device, such as the start time of a run; Store sends its
    /// values to the cloud as well.
    /// </summary>
    static void StoreLocally(string key, int value) =>
        SaveController.SetInt(key, value, SaveController.SaveLocation.LocalOnly);

    static void CountUp(string key) => Store(key, SaveController.GetInt(key) + 1);
}
