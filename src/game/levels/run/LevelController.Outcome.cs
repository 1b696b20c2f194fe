/*
 * Settles how a run ends and writes the result into progress, streaks, rewards and analytics.
 * Update calls EndGame at the finish line; EndGame asks DidWinGame and passes on to WinGame or
 * LoseGame. Both return unless the state is still GameRunning, and both then change that state, so
 * one run is not recorded twice. A win is recorded as tutorial, event or campaign, a loss as event
 * or campaign, with shared helpers for best progress and streaks. Results follow a short victory
 * lap after a win and come at once after a loss.
 */
namespace Tumbrook.Game;

// Deciding a run and recording its win or loss.
public sealed partial class LevelController
{
    /// <summary>
    /// Together with UNLOCK_SLOT_CHECKPOINT, the condition for the first ad boulder slot: progress
    /// of 8 or more on level 1.
    /// </summary>
    const int UNLOCK_SLOT_LEVEL = 1;
    const int UNLOCK_SLOT_CHECKPOINT = 8;
    const float VictoryLapSeconds = 3;
    const int FirstLevelWithoutTips = 20;

    /// <summary>Taken off a loss at the very finish, so that only a win stores a full level.</summary>
    const float ShortOfFinish = 0.05f;

    /// <summary>
    /// Counts campaign wins and losses only; event and tutorial runs do not reach CountCampaignRun.
    /// </summary>
    const string TimesPlayedKey = "RVX_TOTAL_TIMES_PLAYED";
    const string WinsInARowKey = "RVX_WINS_IN_A_ROW";
    const string LossesInARowKey = "RVX_LOSSES_IN_A_ROW";

    public required StringVariable endGameLeaderboardKey;
    public LevelChest? collectedLevelChest;

    public event Action? playerWinEvent;
    public event Action? playerDeadEvent;

    public bool hasGameEnded { get; private set; }
    /// <summary>
    /// After a campaign loss at the very finish this still holds the full total, while the stored
    /// best is ShortOfFinish lower.
    /// </summary>
    public float currentGameProgress { get; private set; }
    /// <summary>
    /// Set by a campaign loss; OnEndScreenChange starts the hub's progress bar animation from it.
    /// </summary>
    public float oldProgressValueForAnimation { get; private set; }
    /// <summary>
    /// Also decides which screen event LeaveRun waits for before the level objects are switched
    /// off.
    /// </summary>
    public bool animateProgressBarOnEndGame { get; private set; }
    /// <summary>
    /// Set by each StoreBestProgress call, so a better 3.4 after 3.1 sets it too, though no whole
    /// checkpoint was passed.
    /// </summary>
    public bool didUnlockNewCheckpoint { get; private set; }
    public int sessionWinStreak { get; private set; }
    public int sessionLoseStreak { get; private set; }

    /// <summary>
    /// Falls back to Sprint while no level is loaded, so callers need no null check.
    /// </summary>
    LevelGoal goal => _currentLevelManager?.goal ?? LevelGoal.Sprint;

    /// <summary>Why a lost run ended and what would help; none for a won run, or an ending that explains itself.</summary>
    public LossReason? lossReason { get; private set; }

    /// <summary>How the run ended before a missed goal took over its title.</summary>
    DeathCondition _endedBy;

    public void EndGame()
    {
        // Set before the outcome is known, which stops Update from counting further frames into
        // the average frame rate.
        hasGameEnded = true;
        // Kept before a missed goal can overwrite deathCondition below, because ExplainLoss needs
        // the physical cause.
        _endedBy = deathCondition;
        if (SlowMoController.instance is { isTimeStopped: true } or { isSlowMo: true })
            SlowMoController.instance.ResumeTime(true);
        GameUpdateController.Instance.ClearAllUpdaters();

        if (DidWinGame())
        {
            Log.Info("EndGame.WinGame()");
            WinGame();
            return;
        }

        // A missed goal replaces the cause of death, except for an explosion or avalanche, which
        // keep their own. Goals without a fail condition leave the cause unchanged.
        if (
            deathCondition is not (DeathCondition.Explode or DeathCondition.Avalanche)
            && goal.GetFailCondition() is not DeathCondition.None and var failure
        )
            deathCondition = failure;
        Log.Info("EndGame.LoseGame()");
        LoseGame();
    }

    /// <summary>
    /// Needs the finish line reached and the goal met. Progress is 0 without a finish line, so an
    /// endless level cannot be won here. Goals not listed, such as Race, ask only for the finish.
    /// </summary>
    public bool DidWinGame() =>
        _currentLevelManager is { } level
        && ComputeAbsoluteLevelCompletionProgress() >= 1
        && level.goal switch
        {
            LevelGoal.PropertyDamage => destroyedDamage >= level.damageGoal,
            LevelGoal.ZombieHunter => killedZombies >= level.killGoal,
            LevelGoal.CollectCargo => level.DidDropoffAllCargo(),
            LevelGoal.Boss => level.boss is { dead: true },
            _ => true,
        };

    /// <summary>Does nothing once the run is decided: the boss's death clip calls this whatever has happened meanwhile.</summary>
    public void WinGame()
    {
        // Celebrate moves the state off GameRunning, so a second call, or a LoseGame after a win,
        // ends at its first check.
        if (!isRunning)
            return;
        // Repeated here because the boss's death clip gets here without passing through EndGame.
        hasGameEnded = true;
        Celebrate();

        float total = selectedGameLevel.totalProgress;
        if (StateController.GetTutorialState() == StateController.TutorialState.FirstGame)
            RecordTutorialWin();
        else if (StateController.isEventMode)
            RecordEventWin(total);
        else
            RecordCampaignWin(total);

        UpdateLevelNumber();
        UpdateLevelStatuses();
        screens?.HideTips();
        playerWinEvent?.Invoke();
        // The follow-up is picked now, not when the delay ends, so a change of tutorial state
        // during the lap does not alter it.
        this.CallInSeconds(VictoryLapSeconds, StateController.IsTutorialActive() ? EndTutorialGame : ShowResults);
    }

    void Celebrate()
    {
        screens?.confettiFx.SetActive(true);
        _currentLevelManager?.ExplodeFinishLine();
        SoundManager.PlaySound("victory", true);
        deathCondition = DeathCondition.Cleared;
        StateController.instance.SetGameState(StateController.State.GameCompleted);
        LevelController.camera.enabled = false;
        LevelController.boulder.EndGameBoost();
        doomwall?.DisableInstantDestroy();
        Inventory.activeInventory.RemoveAllTrialWeapons();
    }

    /// <summary>
    /// This path skips ReportOutcome, so it fills in the level number and area name that LeaveRun
    /// later sends. No level progress is stored.
    /// </summary>
    void RecordTutorialWin()
    {
        CoinsController.instance.SaveTutorialEarnedCoins();
        (_analyticsLevelNumber, _analyticsAreaName) = (-1, AreaId(selectedLevelIndex));
        animateProgressBarOnEndGame = true;
    }

    void RecordEventWin(float total)
    {
        // Read before the next line overwrites it, since the results show the step from old to
        // new.
        float old = eventProgress;
        eventProgress = currentGameProgress = total;
        Log.Info($"[LevelController] Setting for GAME_LEVEL_COMPLETED (Complete - Event): {total}");
        AddEventLevelRewards(total);
        ReportOutcome(isWin: true, isFirstTime: false, old, total, total);
    }

    void RecordCampaignWin(float total)
    {
        int level = selectedLevelNumber;
        CountStreaks(isWin: true);
        MissionTracker.instance?.NotifyTracker("COMPLETELEVEL");
        if (isChallenge)
            MissionTracker.instance?.NotifyTracker("CHALLENGELEVEL");
        AddLevelRewards(level, total);

        // Must be read before SetLevelCompleted below, which would make every win look like a
        // repeat.
        bool isFirstTime = !IsLevelCompleted(level);
        // A repeat win counts from 0, so UpdateProgressStreak sees new checkpoints and clears the
        // no-progress streak, while the bar stays still because isFirstTime is false.
        float old = isFirstTime ? levelProgress[selectedLevelIndex] : 0;
        if (isFirstTime)
            RecordFirstCompletion(total);

        animateProgressBarOnEndGame = isFirstTime && old < total;
        UpdateProgressStreak(old, total);
        Log.Info($"[LevelController] Win Game. Progress: {old} > {total}");
        SetLevelCompleted(level);
        currentGameProgress = total;

        CountUp("RVX_TOTAL_WINS");
        CountCampaignRun(WinsInARowKey, LossesInARowKey);
        ReportOutcome(isWin: true, isFirstTime, old, total, total);
    }

    void RecordFirstCompletion(float total)
    {
        Log.Info($"UNLOCKING: {selectedLevelNumber} > {total} > {UNLOCK_SLOT_LEVEL} > {UNLOCK_SLOT_CHECKPOINT}");
        StoreBestProgress(total);
        if (goal == LevelGoal.Race)
            MissionTracker.instance?.NotifyTracker("TRACKING_COMPLETERACE");
        MissionTracker.instance?.NotifyTracker("TRACKING_COMPLETENEWLEVEL");
    }

    public void LoseGame()
    {
        if (!isRunning)
            return;
        CountStreaks(isWin: false);

        currentGameProgress = ComputeLevelCompletionProgress();
        float total = selectedGameLevel.totalProgress;
        // With a total of 8, a loss at the finish becomes 7.95. That floors to 7, so the last
        // checkpoint and its reward are left for a win.
        float reached = currentGameProgress == total ? total - ShortOfFinish : currentGameProgress;
        float old = StateController.isEventMode ? RecordEventLoss(reached) : RecordCampaignLoss(reached);
        // An endless event has no fixed end, so the results use the next whole checkpoint as the
        // total: 3.4 is shown out of 4.
        if (StateController.isEventMode && _currentLevelManager is { isInfinite: true })
            total = MathF.Ceiling(reached);

        animateProgressBarOnEndGame = !IsLevelCompleted(selectedLevelNumber) && old < reached;
        // Runs after the records, because it needs the old best that they return.
        ReportOutcome(isWin: false, PassesNewCheckpoint(old, reached), old, reached, total);
        SetGameOverTips();
        ExplainLoss();

        // Changed only after everything is recorded; from here Update, WinGame and LoseGame do
        // nothing for this run.
        StateController.instance.SetGameState(StateController.State.GameOver);
        LevelController.boulder.rigid2d.bodyType = BodyType.Kinematic;
        ShowResults();
        playerDeadEvent?.Invoke();
    }

    /// <returns>The best progress before this run.</returns>
    float RecordEventLoss(float reached)
    {
        float old = eventProgress;
        Log.Info($"[LevelController] Progress: {old} > {currentGameProgress} / {selectedGameLevel.totalProgress}");
        currentGameProgress = reached;
        if (reached > old)
            eventProgress = reached;
        AddEventLevelRewards(reached);
        return old;
    }

    /// <returns>The best progress before this run.</returns>
    float RecordCampaignLoss(float reached)
    {
        // May be -1 for a level never played, so even a first run that ends at 0.4 counts as
        // better.
        float old = oldProgressValueForAnimation = levelProgress[selectedLevelIndex];
        if (old < reached)
            StoreBestProgress(reached);
        UpdateProgressStreak(old, reached);
        AddLevelRewards(selectedLevelNumber, reached);
        if (isEndgameLevel)
            PostEndgameScore();

        Log.Info($"[LevelController] First Time: {MathF.Floor(reached)} > {MathF.Floor(old)}");
        CountCampaignRun(LossesInARowKey, WinsInARowKey);
        CountUp(LevelAttemptsKey);
        return old;
    }

    void PostEndgameScore()
    {
        // Posts nothing without a backend or when the player has no display name.
        if (ChiliConnectLoader.instance is not { displayName.Length: > 0 } backend)
            return;
        // An endless level is scored by distance from its start; a finite one converts the
        // unreduced progress into a distance. The fraction is cut off when posting.
        float distance = _currentLevelManager is { isInfinite: true }
            ? ComputeDistanceTravelledInfiniteLevel()
            : selectedGameLevel.ComputeDistanceFromProgress(currentGameProgress);
        backend.EnqueueLeaderboardScore(endGameLeaderboardKey.Value, (int)distance);
    }

    /// <summary>
    /// Without a current event this reads 0 and writing has no effect.
    /// </summary>
    static float eventProgress
    {
        get => EventsController.instance?.eventInfo?.eventProgress ?? 0;
        set => EventsController.instance?.eventInfo?.eventProgress = value;
    }

    /// <summary>
    /// Overwrites without comparing, so callers check for an improvement or a first completion
    /// beforehand.
    /// </summary>
    void StoreBestProgress(float progress)
    {
        levelProgress[selectedLevelIndex] = progress;
        didUnlockNewCheckpoint = true;
        Save();
        // The count must still be 0, so replaying level 1 does not hand out a second slot.
        if (
            selectedLevelNumber == UNLOCK_SLOT_LEVEL
            && progress >= UNLOCK_SLOT_CHECKPOINT
            && WeaponController.GetNumAdBoulderSlotsUnlocked() == 0
        )
            WeaponController.UnlockSingleAdBoulderSlot();
    }

    /// <summary>
    /// Keeps the session and the saved streaks in step: one side grows by one while the other
    /// returns to 0. Three losses and then a win leave a win streak of 1 and a lose streak of 0.
    /// </summary>
    void CountStreaks(bool isWin)
    {
        (sessionWinStreak, sessionLoseStreak) = isWin ? (sessionWinStreak + 1, 0) : (0, sessionLoseStreak + 1);
        CountUp(isWin ? WinStreakKey : LoseStreakKey);
        Store(isWin ? LoseStreakKey : WinStreakKey, 0);
        StateController.didLoseLastGame = !isWin;
    }

    /// <summary>
    /// Callers pass the keys in opposite order for a win and a loss. Clearing didChangeBoulder lets
    /// the flag show changes made after this run.
    /// </summary>
    static void CountCampaignRun(string growingStreakKey, string brokenStreakKey)
    {
        CountUp(TimesPlayedKey);
        CountUp(growingStreakKey);
        Store(brokenStreakKey, 0);
        Inventory.activeInventory.didChangeBoulder = false;
    }

    public void UpdateProgressStreak(float oldProgress, float newProgress) =>
        Store(NoProgressStreakKey, PassesNewCheckpoint(oldProgress, newProgress) ? 0 : noProgressStreak + 1);

    /// <summary>
    /// Compares whole checkpoints: 2.9 to 3.1 passes one, 3.1 to 3.9 does not. From the
    /// never-played -1, even 0.4 counts, since its floor is 0.
    /// </summary>
    static bool PassesNewCheckpoint(float oldProgress, float newProgress) =>
        MathF.Floor(oldProgress) < MathF.Floor(newProgress);

    void ExplainLoss()
    {
        // The last argument pairs the material that last held the boulder up with the time from
        // then until death, or is null if nothing did.
        lossReason = LossReason.Of(
            _endedBy,
            goal,
            reachedFinish: ComputeAbsoluteLevelCompletionProgress() >= 1,
            LevelController.boulder.lastHeldUp is var (material, time) ? (material, deathTime - time) : null
        );
    }

    public void SetGameOverTips()
    {
        // The results know the tips; the run says whether to show one, and whether the goal's own or the general one.
        var ui = screens;
        // Event levels have number 0, so they still get tips.
        if (selectedLevelNumber >= FirstLevelWithoutTips || goal == LevelGoal.CoinCollector)
            ui?.HideTips();
        else if (goal == LevelGoal.Race)
            ui?.ShowLossTip(goal, isGeneric: false);
        else
        {
            // Whoever crossed the line and still lost missed the goal, so the goal's own tip fits;
            // anyone who fell short gets the general one.
            bool hasReachedFinish = ComputeAbsoluteLevelCompletionProgress() >= 1;
            ui?.ShowLossTip(goal, isGeneric: !hasReachedFinish);
        }
    }
}
