/*
 * Holds the state of a run and the player's level progress for other systems to read and write.
 * Queries report no active boosters, kills or claimed rewards, and radius searches return empty
 * arrays, not null. Progress starts with level 1 unlocked and nothing completed.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class LevelController : GenericBaseController<LevelController>
{
    /// <summary>
    /// Reads false even after a write, since the setter discards the value.
    /// </summary>
    public static bool forceReloadCSVs
    {
        get => false;
        set { }
    }

    public override void Initialize() { }

    public bool IsRestart(bool clear) => false;

    /// <summary>
    /// Calls onSpawnComplete before returning, even with loadAsync true, so whatever the callback
    /// uses must be ready before the call. hasLevelSpawned is left as it was.
    /// </summary>
    public void InstantiateLevel(bool loadAsync, bool isFirstLevel, Action? onSpawnComplete) =>
        onSpawnComplete?.Invoke();

    public Action? levelStartEvent;
    public Action? playerReviveEvent;
    public Action? EventBoostersActivate;
    public DeathCondition deathCondition;
    public float deathFuelLevel;
    public float zombieDragMultiplier = 1;
    public int jumpsThisLevel;
    public int lastUnlockedLevelNumber = 1;
    public bool hasLevelSpawned;
    public GameLevel selectedLevel = new();
    public LevelManager? currentLevelManager;
    public Doomwall? doomwall;

    public bool HasActiveBoosters() => false;

    public bool IsBoosterActive(BoosterType type) => false;

    public void DeactivateBooster(BoosterType type) { }

    public void GameOver() { }

    public void KillAndExplodeAllNearbyZombies(Vector2 position, float radius) { }

    public Zombie[] GetZombiesInRadius(Vector2 position, float radius) => [];

    public Destructible[] GetDestructiblesInRadius(Vector2 position, float radius) => [];

    public SimpleLevelSet mainLevelSet { get; } = new();
    /// <summary>
    /// A separate object from selectedLevel, so replacing that one leaves this one alone.
    /// </summary>
    public GameLevel selectedGameLevel { get; } = new();
    public List<int> unlockedLevels = [1];
    public List<int> completedLevels = [];
    public List<float> levelProgress = [];
    /// <summary>
    /// Gives the last entry, not the highest: [3, 1] gives 1, and an empty list gives 0.
    /// </summary>
    public int lastCompletedLevelNumber => completedLevels.LastOrDefault();
    public int lastCompletedCheckpoint => 0;
    public int killedZombies => 0;
    public int checkpointsPassed => 0;
    public int spawnPointSegment => 0;
    public int coinRewardBonus => 0;
    public float coinRewardMultiplier => 1;
    public int winStreak => 0;

    public static void ReloadEventLevelSet() { }

    public float ComputeAbsoluteLevelCompletionProgress() => 0;

    public bool IsRewardClaimed(int level, int checkpoint) => false;
}
