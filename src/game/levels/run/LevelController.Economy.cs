using System.Diagnostics.CodeAnalysis;

namespace Tumbrook.Game;

// The economy below reads the player's progress through its own interface.
public sealed partial class LevelController : ILevelProgress
{
    int ILevelProgress.numUnlockedLevels => unlockedLevels.Count;

    IReadOnlyList<ILevelRewards>? ILevelProgress.mainLevels => mainLevelSet?.levels;

    int ILevelProgress.selectedRunChestStartingLevel => selectedGameLevel.runChestStartingLevel;

    bool ILevelProgress.FindWeaponRewardInstance(WeaponType weaponType, [NotNullWhen(true)] out WeaponReward? reward) =>
        mainLevelSet.FindWeaponRewardInstance(weaponType, out reward);

    float ILevelProgress.GetLevelProgress(int level) => levelProgress.ElementAtOrDefault(level - 1);
}
