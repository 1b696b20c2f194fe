namespace Tumbrook.Game;

// TODO(#6)
public sealed class LevelController : GenericBaseController<LevelController>
{
    public static bool forceReloadCSVs
    {
        get => false;
        set { }
    }

    public override void Initialize() { }

    public bool IsRestart(bool clear) => false;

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
}
