/*
 * Keeps the player's campaign state: the open and completed levels, the best progress on each, and
 * the rewards claimed or waiting. Recorded runs add rewards and completions here, while
 * UnlockNextLevel opens the following levels as a separate step and moves the selection to the new
 * frontier. Level numbers start at 1 and list indexes at 0, so lookups subtract one. The order of
 * unlockedLevels and completedLevels carries meaning, as their last entries are read as the
 * frontier and the latest completion. Changes to the saved lists end in Save, and levelStatuses is
 * a snapshot that UpdateLevelStatuses must rebuild.
 */
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

// Which levels are open, how far each was played, and which of its rewards are paid.
public sealed partial class LevelController
{
    /// <summary>
    /// Lies below 0 to tell an untouched level from one played without reaching a checkpoint; sums
    /// skip it and checkpoint counts clamp it to 0.
    /// </summary>
    const float NeverPlayed = -1;

    /// <summary>Losses in a row from which the garage offers help.</summary>
    public required IntVariable loseStreakHelp;

    /// <summary>In unlock order; the last is the frontier.</summary>
    public List<int> unlockedLevels = [];
    /// <summary>
    /// Ordered by latest completion, because SetLevelCompleted moves a repeated level to the end.
    /// </summary>
    public List<int> completedLevels = [];

    /// <summary>For each level, checkpoints reached plus the fraction toward the next; -1 when never played.</summary>
    public List<float> levelProgress = [];
    /// <summary>
    /// Checkpoints count from 0, so the first one reached on level 2 is stored as (2, 0).
    /// </summary>
    public List<(int level, int checkpoint)> claimedLevelRewards = [];
    public List<int> claimedEventLevelRewards = [];
    /// <summary>
    /// Earned but not yet handed over; SetUnclaimedRewardsClaimed moves the pairs to the claimed
    /// list.
    /// </summary>
    public readonly List<(int level, int checkpoint)> unclaimedLevelRewards = [];
    public readonly List<int> unclaimedEventLevelRewards = [];

    /// <summary>
    /// Raised as the last step of UnlockNextLevel, when selection, statuses and counters are
    /// already up to date.
    /// </summary>
    public event Action? levelUnlockedEvent;

    /// <summary>
    /// Index 0 is level 1.
    /// </summary>
    public LevelStatus[] levelStatuses { get; private set; } = [];

    /// <summary>
    /// Reads the saved list while the one in memory is still empty, and relies on that list having
    /// at least one entry.
    /// </summary>
    public int lastUnlockedLevelNumber => unlockedLevels.Count > 0 ? unlockedLevels[^1] : GetSavedUnlockedLevels()[^1];

    public int lastCompletedLevelNumber => completedLevels.Count > 0 ? completedLevels[^1] : 0;

    public int lastCompletedCheckpoint
    {
        get
        {
            var progress = levelProgress.Count > 0 ? levelProgress : GetSavedLevelProgress();
            if (progress.Count == 0)
                Log.Warning("Could not load level progress");
            // Whole checkpoints on the frontier level: 3.7 gives 3, while -1 or a missing entry
            // gives 0.
            return Math.Max((int)progress.ElementAtOrDefault(Math.Max(lastUnlockedLevelNumber - 1, 0)), 0);
        }
    }

    public GameLevel GetLastUnlockedGameLevel() => mainLevelSet.levels[(lastUnlockedLevelNumber - 1) % maxLevelCount];

    public bool IsLevelUnlocked(int level) => unlockedLevels.Contains(level);

    public bool IsLevelCompleted(int level) => completedLevels.Contains(level);

    public bool IsRewardClaimed(int level, int checkpoint) => claimedLevelRewards.Contains((level, checkpoint));

    public bool IsEventRewardClaimed(int checkpoint) => claimedEventLevelRewards.Contains(checkpoint);

    public void SetLevelCompleted(int level)
    {
        // Removing first avoids a duplicate and makes a replayed level the last one, which
        // lastCompletedLevelNumber returns.
        completedLevels.Remove(level);
        completedLevels.Add(level);
        Save();
    }

    public void SetLevelProgressComplete(int level)
    {
        levelProgress[level - 1] = mainLevelSet.levels[level - 1].totalProgress;
        Save();
    }

    public void SetNextLevelsUnlocked(int level)
    {
        // Where the path branches, the last level added becomes the frontier: next levels 5 and 6
        // make it 6.
        unlockedLevels.AddRange(mainLevelSet.nodes[level - 1].next);
        Save();
    }

    /// <summary>
    /// Locks everything reachable from the level but leaves the level itself open, and keeps stored
    /// progress. With 1 leading to 2 and 2 to 3, locking after 1 closes 2 and 3. The filter is
    /// checked again at each step, so a level shared by two branches is handled once.
    /// </summary>
    public void SetNextLevelsLocked(int level)
    {
        Queue<int> open = new([level]);
        while (open.TryDequeue(out int current))
        {
            foreach (int next in mainLevelSet.nodes[current - 1].next.Where(IsLevelUnlocked))
            {
                unlockedLevels.Remove(next);
                completedLevels.Remove(next);
                open.Enqueue(next);
            }
        }
        Save();
    }

    /// <summary>Forgets every level but the given ones.</summary>
    public void RemoveUncompletedLevels(IReadOnlyCollection<int> levels)
    {
        unclaimedLevelRewards.Clear();
        // Sets the progress of dropped levels back instead of removing entries, since the index
        // stands for the level number.
        for (int i = 0; i < levelProgress.Count; i++)
        {
            if (!levels.Contains(i + 1))
                levelProgress[i] = NeverPlayed;
        }
        completedLevels.RemoveAll(level => !levels.Contains(level));
        unlockedLevels.RemoveAll(level => !levels.Contains(level));
        Save();
    }

    /// <summary>Opens what follows the selected level. A win only completes a level; the hub calls this when it shows the win.</summary>
    public void UnlockNextLevel()
    {
        SetNextLevelsUnlocked(selectedLevelNumber);
        // Must be cleared before UpdateLevelNumber, which moves the selection to the new frontier
        // only when no level is forced.
        didForceLevel = false;
        UpdateLevelNumber();
        UpdateLevelStatuses();

        int frontier = lastUnlockedLevelNumber;
        if (mainLevelSet.levels[frontier - 1] is { isCargoDropoff: true, isSlotUnlock: true })
            FreeCargoSlot();
        MissionTracker.instance?.Initialize();

        // Attempts are counted on losses, so the winning run is added here: two losses give 3.
        // This has to be read before the counter is reset below.
        tracker?.TrackGameLevelUnlocked(frontier, SaveController.GetInt(LevelAttemptsKey) + 1);
        tracker?.TrackWorldLevelUnlocked(AreaId(frontier - 1));
        Store(LevelAttemptsKey, 0);
        levelUnlockedEvent?.Invoke();
    }

    static void FreeCargoSlot()
    {
        var inventory = Inventory.activeInventory;
        int slot = inventory.RemoveFromInventory(inventory.GetAnyWeaponOfType(WeaponType.Cargo), true);
        // A negative slot means there is no slot to mark as new.
        if (slot >= 0)
            garageSlots?.MarkNewSlot(slot);
    }

    /// <summary>
    /// Completed is tested first because a completed level is normally still in the unlocked list.
    /// </summary>
    public void UpdateLevelStatuses() =>
        levelStatuses = [
            .. Enumerable
                .Range(1, maxLevelCount)
                .Select(level =>
                    IsLevelCompleted(level) ? LevelStatus.Completed
                    : IsLevelUnlocked(level) ? LevelStatus.Unlocked
                    : LevelStatus.Locked
                ),
        ];

    /// <summary>The levels that the hub should bring into view when the player picks the given one.</summary>
    public List<int> GetEndBranchesOfLevel(int level, bool includeTerminalLevels)
    {
        if (IsLevelUnlocked(level))
        {
            // Follows unlocked levels only and keeps those still to be completed, plus finished
            // dead ends on request. Branches can meet again, hence Distinct. The result may be
            // empty.
            return
            [
                .. mainLevelSet
                    .Walk(level, node => node.next.Where(IsLevelUnlocked))
                    .Where(node =>
                        !IsLevelCompleted(node.levelNumber) || (includeTerminalLevels && node.next.Length == 0)
                    )
                    .Select(node => node.levelNumber)
                    .Distinct(),
            ];
        }

        // For a locked level, settles on the last unlocked one among the levels leading to it.
        if (mainLevelSet.GetAllLevelsTo(level).FindLast(node => IsLevelUnlocked(node.levelNumber)) is { } nearest)
            return [nearest.levelNumber];
        Log.Error("[LevelController] GetEndBranchesOflevel - Locked Level. Should not be here!");
        return [1];
    }

    /// <summary>
    /// Progress of 3.7 earns checkpoints 0, 1 and 2, less those already claimed on this level.
    /// </summary>
    public void AddLevelRewards(int level, float newProgress) =>
        unclaimedLevelRewards.AddRange(
            CheckpointsUpTo(newProgress)
                .Where(checkpoint => !IsRewardClaimed(level, checkpoint))
                .Select(checkpoint => (level, checkpoint))
        );

    public void AddEventLevelRewards(float newProgress) =>
        unclaimedEventLevelRewards.AddRange(
            CheckpointsUpTo(newProgress).Where(checkpoint => !IsEventRewardClaimed(checkpoint))
        );

    /// <summary>
    /// Covers campaign rewards only; the event lists are left as they are.
    /// </summary>
    public void SetUnclaimedRewardsClaimed()
    {
        claimedLevelRewards.AddRange(unclaimedLevelRewards);
        unclaimedLevelRewards.Clear();
        Save();
    }

    /// <summary>
    /// Drops the waiting rewards without marking them claimed, so a later run can earn them again.
    /// </summary>
    public void ClearUnclaimedRewards() => unclaimedLevelRewards.Clear();

    /// <summary>Describes a cloud document by its highest level and the checkpoints reached on it.</summary>
    public static void UpdateLevelSaveSummaryVariables(
        JsonNode? document,
        LocalizationVariable levelText,
        LocalizationVariable checkpointText
    )
    {
        // The stored value is itself JSON text, so it is parsed a second time; text that fails to
        // parse counts as an empty list.
        IList<JsonNode?> StoredList(string key) =>
            Json.TryParse(document.Member(key).Member("value").AsText(), out var list) ? list.Items() : [];

        // Takes the highest number, not the last entry. An empty list yields 0, which is shown as
        // level 1.
        int level = StoredList(UnlockedLevelsKey).Select(entry => entry.AsInt()).DefaultIfEmpty().Max();
        int checkpoints = StoredList(LevelProgressKey).ElementAtOrDefault(level - 1).AsInt();
        levelText.value = Math.Max(level, 1).ToString();
        checkpointText.value = Math.Max(checkpoints, 0).ToString();
    }

    /// <summary>
    /// The cast drops the fraction, so 0.9 yields nothing and 2.5 yields 0 and 1; the clamp turns
    /// -1 into an empty range.
    /// </summary>
    static IEnumerable<int> CheckpointsUpTo(float progress) => Enumerable.Range(0, Math.Max((int)progress, 0));
}
