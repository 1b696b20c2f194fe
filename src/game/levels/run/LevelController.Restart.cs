/*
 * Writes the chosen level to the save, reloads the scene and picks the choice up again on the
 * other side. The Restart methods store a level number or name with a spawn, then pass through
 * Restart to RestartGameImmediate, which marks the load as a restart. In the new scene
 * UpdateLevelNumber resolves the level from the stored number, the stored name or the frontier, in
 * that order, and the keys it uses are deleted. IsRestart reads the mark.
 */
namespace Tumbrook.Game;

// Choosing a level, and handing that choice across the scene load that starts every run.
public sealed partial class LevelController
{
    const string SelectedNumberKey = "SELECTED_LEVEL_NUMBER";
    const string SelectedSpawnKey = "SELECTED_LEVEL_SPAWN";
    const string SelectedNameKey = "SELECTED_LEVE_NAME";
    const string WasRestartKey = "WAS_RESTART_KEY";
    /// <summary>
    /// Lowest level that RestartRandomLevel draws from.
    /// </summary>
    const int FirstChallengeLevel = 3;

    /// <summary>
    /// Stays null until UpdateLevelNumber first runs and is then kept, which is why a hub selection
    /// does not change the current run.
    /// </summary>
    GameLevel? _selectedGameLevel;

    /// <summary>The level of this scene's run. Picking another in the hub changes it only at the next scene load.</summary>
    public GameLevel selectedGameLevel => _selectedGameLevel ?? GetLastUnlockedGameLevel();

    /// <summary>From 1 in the campaign; 0 for an event level.</summary>
    public int selectedLevelNumber { get; private set; } = -1;
    public int selectedLevelSpawn { get; private set; }

    /// <summary>The selection is something other than the frontier level.</summary>
    public bool didForceLevel { get; private set; }
    /// <summary>
    /// Whole checkpoints summed over all levels: progress of 8, 3.7 and -1 gives 11.
    /// </summary>
    public int numCompletedSegments { get; private set; }
    public string currentLevelString { get; private set; } = "";

    /// <summary>
    /// Wraps past the last level: with 30 levels, number 31 maps to index 0. An event's number 0
    /// gives -1, so it must not be used to index a list. The first branch avoids dividing by zero.
    /// </summary>
    public int selectedLevelIndex =>
        maxLevelCount == 0 ? selectedLevelNumber - 1 : (selectedLevelNumber - 1) % maxLevelCount;

    public bool isEndgameLevel => selectedLevelNumber == maxLevelCount;

    public void SetSelectedLevel(int level)
    {
        // Without this flag the UpdateLevelNumber call below would put the selection straight back
        // to the frontier.
        didForceLevel = level != lastUnlockedLevelNumber;
        selectedLevelNumber = level;
        UpdateLevelNumber();
    }

    public void UpdateLevelNumber()
    {
        // Resolved once; each source is tried only if the one before it returned null.
        _selectedGameLevel ??= TakePresetLevel() ?? TakePresetEventLevel() ?? SelectFrontierLevel();
        // Keeps an unforced selection on the frontier as new levels open.
        if (!didForceLevel)
            (selectedLevelNumber, selectedLevelSpawn) = (lastUnlockedLevelNumber, 0);

        numCompletedSegments = levelProgress.Where(progress => progress >= 0).Sum(progress => (int)progress);
        currentLevelString = selectedLevelNumber.ToString();
    }

    GameLevel? TakePresetLevel()
    {
        if (!SaveController.HasKey(SelectedNumberKey))
            return null;

        // Sets selectedLevelNumber, which the index in the return line depends on.
        TakePreset(SaveController.GetInt(SelectedNumberKey), SelectedNumberKey);
        Log.Info($"[LevelController] Setting Level Number (preset): {selectedLevelNumber}");
        return mainLevelSet.levels[selectedLevelIndex];
    }

    GameLevel? TakePresetEventLevel()
    {
        if (!SaveController.HasKey(SelectedNameKey))
            return null;

        // Read before TakePreset deletes the key.
        string levelName = SaveController.GetString(SelectedNameKey);
        TakePreset(0, SelectedNameKey);
        // Uses the template set when no event set has been loaded, and keeps it for later reads.
        var level = (_eventLevelSet.Value ??= _templateEventLevelSet).levels.Find(candidate =>
            candidate.levelName == levelName
        );
        // The null result makes UpdateLevelNumber fall back to the frontier level.
        if (level == null)
            Log.Error($"Failed to find Level Name: {levelName}");
        return level;
    }

    /// <summary>
    /// Consumes the request, so the next scene load does not repeat it. The spawn key is shared by
    /// number and name requests and is deleted with either.
    /// </summary>
    void TakePreset(int levelNumber, string key)
    {
        didForceLevel = true;
        (selectedLevelNumber, selectedLevelSpawn) = (levelNumber, SaveController.GetInt(SelectedSpawnKey));
        SaveController.DeleteKey(key);
        SaveController.DeleteKey(SelectedSpawnKey);
    }

    GameLevel SelectFrontierLevel()
    {
        (selectedLevelNumber, selectedLevelSpawn) = (lastUnlockedLevelNumber, 0);
        Log.Info($"[LevelController] Setting Level Number (lastunlocked): {selectedLevelNumber}");
        return mainLevelSet.levels[selectedLevelIndex];
    }

    public void RestartSelectedLevel(float delay) =>
        RestartSpecificLevel(selectedLevelNumber, selectedLevelSpawn, delay);

    public void RestartNextSpawn(float delay) =>
        RestartSpecificLevel(selectedLevelNumber, selectedLevelSpawn + 1, delay);

    public void RestartSpecificLevel(int level, int spawn, float delay)
    {
        Log.Info($"[LevelController] Restarting Specific Level: {level} #{spawn}");
        StoreLocally(SelectedNumberKey, level);
        StoreLocally(SelectedSpawnKey, spawn);
        Restart(delay);
    }

    /// <summary>Starts a challenge on a completed level that is not a race.</summary>
    public void RestartRandomLevel(float delay)
    {
        // With level 7 completed last there are 5 candidates, 3 to 7. Below level 3 the count is
        // not positive and the loop is skipped.
        int count = lastCompletedLevelNumber - FirstChallengeLevel + 1;
        int drawn = count > 0 ? Rng.Range(0, count) : 0;
        for (int step = 0; step < count; step++)
        {
            // Starts at the drawn level and wraps round, so each candidate is tried at most once:
            // with 5 candidates and a draw of 3 the order is 6, 7, 3, 4, 5.
            int level = FirstChallengeLevel + (drawn + step) % count;
            if (mainLevelSet.levels[level - 1].isRaceLevel)
                continue;
            RestartSpecificLevel(level, 0, delay);
            return;
        }

        Log.Warning("[LevelController] No completed level is fit for a challenge.");
        // No run will start, so the challenge request must not linger.
        DeleteChallengeKeys();
    }

    public void RestartEventLevel(EventInfo eventInfo, float delay)
    {
        Log.Info($"[LevelController] Restarting Event Level: {eventInfo.levelName}");
        // A static value, set before the reload so that the level built afterwards can use it.
        InfiniteLevelManager.activeSeed = eventInfo.seed;
        RestartNamedLevel(eventInfo.levelName, delay);
    }

    public void RestartEndGameLevel(float delay)
    {
        Log.Info("[LevelController] Restarting EndGame Level.");
        RestartNamedLevel(eventLevelSet.levels[0].levelName, delay);
    }

    void RestartNamedLevel(string levelName, float delay)
    {
        // A campaign request that was dropped during an animation leaves its number behind, and a number wins over a name.
        SaveController.DeleteKey(SelectedNumberKey);
        SaveController.SetString(SelectedNameKey, levelName, SaveController.SaveLocation.LocalOnly);
        StoreLocally(SelectedSpawnKey, 0);
        Restart(delay);
    }

    public void Restart(float delay)
    {
        // A request made during a screen animation is dropped, but the keys its caller stored
        // remain.
        if (screens is { isAnimating: true })
            return;

        screens?.BlockInput(false);
        if (delay == 0)
            RestartGameImmediate();
        else
            this.CallInSeconds(delay, RestartGameImmediate);
    }

    public void RestartGameImmediate()
    {
        // Written before the load, as the new scene learns from it that a run should start.
        StoreLocally(WasRestartKey, 1);
        SoundManager.wasMenu = true;
        jumpsThisLevel = 0;
        // With a curtain, the reload waits for its callback; otherwise it happens at once.
        if (StateController.instance.wholeScreenTransition is { } curtain)
            curtain.PlayBlockAnimation(ReloadScene);
        else
            ReloadScene();

        static void ReloadScene() => Scene.Load(Scene.name);
    }

    /// <summary>Whether this scene was loaded to start a run.</summary>
    public bool IsRestart(bool clear)
    {
        bool isRestart = SaveController.GetInt(WasRestartKey) == 1;
        // Passing clear uses the mark up, so a later check returns false until the next restart.
        if (isRestart && clear)
            Store(WasRestartKey, 0);
        return isRestart;
    }
}
