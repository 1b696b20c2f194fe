/*
 * Starts a run and answers the tuning questions that its objects ask. InstantiateLevel runs
 * SpawnRoutine, which picks a template, spawns it and hands it to SetUpRun; that stores the level
 * manager and derives the spawn point, challenge settings, doomwall and best score line from it
 * and from the save. Listeners of levelStartEvent and the completion callback run last, so they
 * find this state in place. The difficulty and coin scales come from the level manager, or from
 * the next unfinished level while there is none.
 */
namespace Tumbrook.Game;

// Building the level of a run, and the tuning that its objects ask for.
public sealed partial class LevelController
{
    /// <summary>The share of a weapon's damage that is lost for each level above its tier.</summary>
    public const float LEVEL_GATE_DAMAGE_DEBUFF = 0.3f;

    const string ChallengeDragKey = "LEVEL_ZOMBIE_DRAG_MULTIPLIER";
    const string ChallengeCoinsKey = "LEVEL_COIN_REWARD_MULTIPLIER";
    const string ChallengeBonusKey = "LEVEL_COIN_REWARD_BONUS";
    const string IsChallengeKey = "LEVEL_IS_CHALLENGE";

    /// <summary>
    /// Deleted together once a run has taken its settings, so a challenge holds for one run. A new
    /// challenge key belongs in this list too, or its value would carry over into the next run.
    /// </summary>
    static readonly string[] _challengeKeys =
    [
        "LEVEL_ZOMBIE_HEALTH_MULTIPLIER",
        "LEVEL_ZOMBIE_DAMAGE_MULTIPLIER",
        "LEVEL_DESTRUCTIBLE_HEALTH_MULTIPLIER_KEY",
        ChallengeDragKey,
        ChallengeCoinsKey,
        ChallengeBonusKey,
        IsChallengeKey,
    ];

    /// <summary>The asset path of the tutorial.</summary>
    public required string firstLevelPath;
    public required Template doomwallTemplate;
    public required Template bestScoreLineTemplate;

    /// <summary>When set, is played in place of the selected level.</summary>
    public Template? forceLevelTemplate;

    /// <summary>The run's key has been paid already, so its chest is free.</summary>
    public bool didUseEnergyForLevel;

    /// <summary>
    /// Set by SetUpRun, and still null afterwards if the spawned template carries no LevelManager,
    /// so readers have to allow for null even once hasLevelSpawned is true.
    /// </summary>
    LevelManager? _currentLevelManager;

    public event Action? levelStartEvent;

    /// <summary>Null in the hub and during the first two frames of a run.</summary>
    public LevelManager? currentLevelManager => _currentLevelManager;
    public bool hasLevelSpawned { get; private set; }
    public SpawnPoint? activeSpawnPoint { get; private set; }

    /// <summary>How many checkpoints lie behind the spawn point.</summary>
    public int spawnPointSegment { get; private set; }
    public Doomwall? doomwall { get; private set; }

    /// <summary>Where the best earlier run on this level ended; far behind the start when there is none.</summary>
    public float bestDistanceX { get; private set; } = -1000;
    public SceneObject? bestScoreLine { get; private set; }

    public float zombieDragMultiplier { get; private set; }
    public float coinRewardMultiplier { get; private set; } = 1;
    public int coinRewardBonus { get; private set; }
    public bool isChallenge { get; private set; }

    public SceneObject? startPoint => _currentLevelManager?.startPoint;
    public SceneObject? finishLine => _currentLevelManager?.finishLine;
    public bool currentLevelRacing => _currentLevelManager is { isRace: true };

    /// <summary>
    /// The count of completed levels serves as the index of the next one: with 3 completed it is
    /// levels[3], the fourth. The clamp keeps a finished game on the last level: with 20 of 20
    /// completed, index 19.
    /// </summary>
    LevelSpawn nextUnfinishedSpawn =>
        mainLevelSet.levels[Math.Min(completedLevels.Count, maxLevelCount - 1)].firstSpawn;

    public LevelManager? GetSpawnedLevelManager() => _currentLevelManager;

    public float GetCurrentLevelDifficulty() => nextUnfinishedSpawn.difficultyRating;

    /// <summary>
    /// The tutorial is fixed at 1, whatever level is loaded. Otherwise the level manager scales by
    /// the entity, and without a manager the entity is ignored.
    /// </summary>
    public float CalculateCurrentDifficultyScale(SceneObject entity) =>
        StateController.IsTutorialActive()
            ? 1
            : _currentLevelManager?.ComputeDifficultyScale(selectedGameLevel, entity) ?? GetCurrentLevelDifficulty();

    public float CalculateCoinRewardScaleAtTransform(SceneObject entity) =>
        StateController.IsTutorialActive()
            ? 1
            : _currentLevelManager?.ComputeCoinMultiplier(selectedGameLevel, entity)
                ?? nextUnfinishedSpawn.coinMultiplier;

    public void InstantiateLevel(bool loadAsync, bool isFirstLevel, Action? onSpawnComplete) =>
        StartRoutine(SpawnRoutine(loadAsync, isFirstLevel, onSpawnComplete));

    /// <summary>
    /// The template is chosen before the optional wait, and the spawning happens after it. Without
    /// loadAsync the routine has no wait, so it spawns and notifies in a single step.
    /// </summary>
    IEnumerator<Wait> SpawnRoutine(bool loadAsync, bool isFirstLevel, Action? onSpawnComplete)
    {
        Log.Info($"[LevelController] Instantiating Level: {loadAsync}");
        checkpointsPassed = 0;
        // Has to be read before the flag is cleared on the next line, or a paid run would look
        // unpaid.
        didUseEnergyForLevel = EnergyController.DidUseEnergy();
        EnergyController.ClearEnergyUsedFlag();

        var template = ChooseTemplate(isFirstLevel);
        if (loadAsync)
            yield return Wait.NextFrame;

        SetUpRun(template.Spawn());
        levelStartEvent?.Invoke();
        onSpawnComplete?.Invoke();
    }

    /// <summary>
    /// The tutorial wins over a forced template, and a forced template over the selected level.
    /// </summary>
    Template ChooseTemplate(bool isFirstLevel)
    {
        if (isFirstLevel)
        {
            LogWithFrame("Loading Tutorial Level: ");
            return Assets.Load<Template>(firstLevelPath);
        }
        if (forceLevelTemplate != null)
        {
            LogWithFrame($"Loading Force Level: {forceLevelTemplate.name}");
            return forceLevelTemplate;
        }

        // A negative number also passes this test and is logged as having no level number. Past
        // the last level, say 21 of 20, the set must loop, or the run stops with an exception.
        if (selectedLevelNumber <= maxLevelCount)
            LogWithFrame(
                $"Loading ({(selectedLevelNumber < 0 ? "no" : "with")} level number) Level: {selectedLevelSpawn}"
            );
        else if (mainLevelSet.loopLevels)
            LogWithFrame("Loading looped level.");
        else
            throw new InvalidOperationException($"There is no level {selectedLevelNumber}.");
        return selectedGameLevel.LoadLevelTemplate(selectedLevelSpawn);
    }

    /// <summary>
    /// The level manager comes first because the spawn point and the best score line are worked out
    /// from it; without one, both are left out and the rest is still set up.
    /// </summary>
    void SetUpRun(SceneObject level)
    {
        LogWithFrame($"Instantiated {level.name}");
        _currentLevelManager = level.GetComponent<LevelManager>();
        if (_currentLevelManager != null)
            ChooseSpawnPoint(_currentLevelManager);

        TakeChallengeSettings();
        doomwall = doomwallTemplate.Spawn(level).GetComponent<Doomwall>();
        PlaceBestScoreLine();
        ActivateBoosters();

        _numContinues = _numContinueRepeats = _gemsSpentForContinue = 0;
        _frameRate = new FrameRateMeter();
        hasLevelSpawned = true;
        StoreLocally("LEVEL_START_TIME", TimeHelper.GetSecondsEpoch());
    }

    /// <summary>
    /// Needs at least one spawn point: the first becomes active and the others are switched off.
    /// </summary>
    void ChooseSpawnPoint(LevelManager manager)
    {
        activeSpawnPoint = manager.spawnPoints[0];
        foreach (var point in manager.spawnPoints)
            point.sceneObject.SetActive(point == activeSpawnPoint);

        float startX = manager.startPoint.position.X;
        // FindLastIndex gives -1 when no checkpoint lies behind the start, so adding 1 turns the
        // index into a count. With checkpoints at 100, 200 and 300 and a start at 250, the index
        // is 1 and the segment 2. This counts rightly as long as the checkpoints are ordered by X.
        spawnPointSegment =
            Array.FindLastIndex(manager.checkpoints, checkpoint => checkpoint.sceneObject.position.X < startX) + 1;
    }

    /// <summary>
    /// Reads before it deletes. A multiplier without a stored value is 1, which leaves the tuning
    /// unchanged.
    /// </summary>
    void TakeChallengeSettings()
    {
        zombieDragMultiplier = SaveController.GetFloat(ChallengeDragKey, 1);
        coinRewardMultiplier = SaveController.GetFloat(ChallengeCoinsKey, 1);
        coinRewardBonus = SaveController.GetInt(ChallengeBonusKey);
        isChallenge = SaveController.GetInt(IsChallengeKey) == 1;
        DeleteChallengeKeys();
    }

    static void DeleteChallengeKeys()
    {
        foreach (string key in _challengeKeys)
            SaveController.DeleteKey(key);
    }

    void PlaceBestScoreLine()
    {
        // A negative index means that no numbered level is selected; the 0 then leads to the early
        // return below.
        float best = selectedLevelIndex >= 0 ? levelProgress[selectedLevelIndex] : 0;
        // No line is drawn for a level without progress or one already finished, and bestDistanceX
        // keeps its far-off starting value.
        if (_currentLevelManager == null || best <= 0 || best >= selectedGameLevel.totalProgress)
            return;

        bestDistanceX = _currentLevelManager.ComputeXFromProgress(best);
        bestScoreLine = bestScoreLineTemplate.Spawn(new Vector2(bestDistanceX, 0));
    }

    static void LogWithFrame(string message) => Log.Info($"[LevelController] {message} @{Time.frameCount}");
}
