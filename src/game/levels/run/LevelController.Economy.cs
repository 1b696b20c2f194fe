/*
 * Lets the economy read the level progress and the run's tally without depending on the rest of
 * the controller. The members are explicit implementations, reachable only through ILevelProgress
 * and IRunTally, and each works out its value when it is read.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tumbrook.Game;

// The economy below reads the player's progress and the run's tally through its own interfaces.
public sealed partial class LevelController : ILevelProgress, IRunTally
{
    /// <summary>
    /// Counts only the checkpoints passed since the run's own spawn: starting from segment 2 with
    /// checkpointsPassed at 5, it adds the bonuses at indexes 2, 3 and 4.
    /// </summary>
    int IRunTally.passedCompletionBonus =>
        selectedGameLevel
            .spawns.Skip(spawnPointSegment)
            .Take(checkpointsPassed - spawnPointSegment)
            .Sum(spawn => spawn.completionBonus);

    int IRunTally.finishCompletionBonus => selectedGameLevel.lastSpawn.completionBonus + coinRewardBonus;

    int IRunTally.nextLevelCompletionBonus => selectedGameLevel.firstSpawn.completionBonus;

    float IRunTally.goalProgress => currentLevelManager?.goal.GetProgress() ?? 0;

    int ILevelProgress.numUnlockedLevels => unlockedLevels.Count;

    IReadOnlyList<ILevelRewards>? ILevelProgress.mainLevels => mainLevelSet?.levels;

    int ILevelProgress.selectedRunChestStartingLevel => selectedGameLevel.runChestStartingLevel;

    bool ILevelProgress.FindWeaponRewardInstance(WeaponType weaponType, [NotNullWhen(true)] out WeaponReward? reward) =>
        mainLevelSet.FindWeaponRewardInstance(weaponType, out reward);

    /// <summary>
    /// Levels count from 1 here but from 0 in the list; a level outside the list gives 0 instead of
    /// throwing.
    /// </summary>
    float ILevelProgress.GetLevelProgress(int level) => levelProgress.ElementAtOrDefault(level - 1);
}
