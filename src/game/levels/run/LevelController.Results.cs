namespace Tumbrook.Game;

// Handing a decided run to the results screen and to analytics, and the way back to the hub.
public sealed partial class LevelController
{
    const string QuitReason = "quit";

    static readonly PerGame<Action?> _eventGameEnd = new();

    int _analyticsLevelNumber = -1;
    string _analyticsAreaName = "";
    bool _isWin;
    string _lossReason = "";

    /// <summary>Raised when the player leaves the results.</summary>
    public static event Action? EventGameEnd
    {
        add => _eventGameEnd.Value += value;
        remove => _eventGameEnd.Value -= value;
    }

    /// <summary>The name under which analytics knows the level being played.</summary>
    public string worldId => StateController.isEventMode ? selectedGameLevel.levelName : AreaId(selectedLevelIndex);

    int quitLevelNumber => StateController.isEventMode || StateController.IsTutorialActive() ? 0 : selectedLevelNumber;

    static TumbrookAnalyticsTracker? tracker => AnalyticsController.instance?.tracker;

    /// <summary>A level past the fixed list of area names goes by its own name, which the list repeats for the others.</summary>
    string AreaId(int levelIndex) =>
        AreaNames.ToAnalyticsID(
            AreaNames.ANALYTICS.ElementAtOrDefault(levelIndex) ?? mainLevelSet.levels[levelIndex].levelName
        );

    void ReportOutcome(bool isWin, bool isFirstTime, float oldProgress, float newProgress, float total)
    {
        _analyticsLevelNumber = StateController.isEventMode ? 0 : selectedLevelNumber;
        _analyticsAreaName = worldId;
        _isWin = isWin;
        _lossReason = isWin ? "" : deathCondition.GetAnalyticsString();
        tracker?.TrackMilestoneReached(
            _analyticsAreaName,
            (int)MathF.Floor(newProgress),
            StateController.isEventMode,
            isFirstTime
        );
        screens?.SetResultsProgress(oldProgress, newProgress, total);
    }

    void ShowResults()
    {
        _currentLevelManager?.DisableAllZombies();
        screens?.ShowResults();
    }

    public void EndTutorialGame()
    {
        StateController.SetTutorialState(StateController.TutorialState.Done);
        StateController.didLoseLastGame = false;
        if (DataLoader.instance is { hasPendingRestart: true })
            Scene.Load(GameScenes.Main);
        else
            EndGameThenShow(() => screens?.ShowHub());
    }

    /// <summary>
    /// Leaves the results, after an advertisement when one is due, and has <paramref name="showScreen"/> switch to the
    /// next screen. The screens offer it as <c>EndGameThenLoadScreen</c>, by the screen's name.
    /// </summary>
    public void EndGameThenShow(Action showScreen)
    {
        StopAllRoutines();
        if (interlude?.TryPlayThen(() => LeaveRun(showScreen)) != true)
            LeaveRun(showScreen);
        _eventGameEnd.Value?.Invoke();
    }

    public void DisableLevelObjects()
    {
        _currentLevelManager?.sceneObject.SetActive(false);
        LevelController.boulder.sceneObject.parent?.SetActive(false);
    }

    void LeaveRun(Action showScreen)
    {
        var ui = screens;
        Inventory.activeInventory.DecrementTrialWeapons();
        if (animateProgressBarOnEndGame)
            ui?.EventAnimationComplete += OnEndScreenChange;
        else
            ui?.EventHubInitialized += OnEndScreenChange;

        StateController.instance.SetGameState(StateController.State.MainMenu);
        tracker?.TrackLevelComplete(
            _analyticsLevelNumber,
            _analyticsAreaName,
            _isWin,
            _lossReason,
            StateController.isEventMode,
            _gemsSpentForContinue,
            _numContinues
        );
        showScreen();
    }

    void OnEndScreenChange()
    {
        var hub = screens;
        hub?.EventAnimationComplete -= OnEndScreenChange;
        hub?.EventHubInitialized -= OnEndScreenChange;

        int level = lastUnlockedLevelNumber;
        if (animateProgressBarOnEndGame)
        {
            animateProgressBarOnEndGame = false;
            hub?.AnimateProgressBarAtLevel(level, oldProgressValueForAnimation, levelProgress[level - 1]);
        }
        else
            hub?.SetProgressBarValueAtLevel(level, levelProgress[level - 1]);
        DisableLevelObjects();
    }

    // A minimised game may never come back, so the run is filed as abandoned until it does.
    protected override void OnPauseChanged(bool isPaused)
    {
        if (!isRunning)
            return;
        if (isPaused)
            tracker?.CacheLevelCompleteEventData(
                quitLevelNumber,
                worldId,
                false,
                QuitReason,
                StateController.isEventMode,
                _gemsSpentForContinue,
                _numContinues
            );
        else
            tracker?.DeleteCachedData();
    }

    protected override void OnQuit()
    {
        if (isRunning && hasLevelSpawned)
            tracker?.TrackLevelComplete(
                quitLevelNumber,
                worldId,
                false,
                QuitReason,
                StateController.isEventMode,
                _gemsSpentForContinue,
                _numContinues
            );
    }
}
