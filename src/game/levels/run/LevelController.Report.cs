/*
 * Answers analytics from the live run through IRunReport, giving null or 0 when no level is
 * loaded.
 */
namespace Tumbrook.Game;

// What analytics reads of the run, in the words it reports.
public sealed partial class LevelController : IRunReport
{
    int IRunReport.jumpsThisLevel => jumpsThisLevel;

    string? IRunReport.goalName => _currentLevelManager?.goal.ToString();

    float IRunReport.goalProgress => _currentLevelManager?.goal.GetProgress() ?? 0;

    bool IRunReport.collectedHiddenChest => collectedLevelChest is not null;

    /// <summary>
    /// Level 0 and numbers past the end of the list give false.
    /// </summary>
    bool IRunReport.HasHiddenChest(int levelNumber) =>
        levelNumber > 0
        && mainLevelSet.levels.ElementAtOrDefault(levelNumber - 1)?.firstSpawn.levelChestKey is { Length: > 0 };
}
