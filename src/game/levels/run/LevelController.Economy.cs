namespace Tumbrook.Game;

// The economy below reads the player's progress through its own interface.
public sealed partial class LevelController : ILevelProgress
{
    int ILevelProgress.numUnlockedLevels => unlockedLevels.Count;

    float ILevelProgress.GetLevelProgress(int level) => levelProgress.ElementAtOrDefault(level - 1);
}
