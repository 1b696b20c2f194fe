/*
 * Runs a row of prize slots that are claimed in order, with the progress kept in SaveController so
 * that it outlives the popup. Show fills the slots from the save, then loads the server time,
 * after which CheckUnlock decides between the open chain and the resting one. The slots' events
 * drive the rest: OnClaimReward writes the save and blocks input, and OnClaimAnimationComplete
 * redraws the slots or, after the last prize, plays the bar to its end and closes. While the
 * blocker is up, Update counts down and reopens the chain.
 */
namespace Tumbrook.Game;

/// <summary>
/// Five prizes taken one after another, each for an ad. The fifth completes the chain, which then rests for a while on
/// the server's clock and comes back richer.
/// </summary>
public sealed class ChainRewardPopup : SimplePopup
{
    public const float COUNTUP_DURATION = 0.5f;
    public const string TIMES_COMPLETED_KEY = "CHAIN_REWARD_TIMES_COMPLETED";
    /// <summary>
    /// Slots already claimed in the current chain, and so the index of the next one; it returns to
    /// 0 with the last claim.
    /// </summary>
    public const string CLAIM_INDEX_KEY = "CHAIN_REWARD_CLAIM_INDEX";
    public const string READY_KEY = "CHAIN_REWARD_READY_KEY";
    public const string TIME_START_KEY = "CHAIN_REWARD_TIME_START";
    public const string TIME_CLAIMED_KEY = "CHAIN_REWARD_TIME_CLAIMED";

    const SaveController.SaveLocation Everywhere = SaveController.SaveLocation.LocalAndCloud;
    const float CloseDelay = 0.5f;

    public required CanvasGroup canvasGroup;
    public required ChainRewardsList list;
    public required ChainRewardDisplay[] displays;
    public required Image progressFill;
    public required Text progressText;
    public required Curve progressCurve;
    public required LocalizationVariable _progressVariable;
    public required SceneObject confettiParent;

    /// <summary>Claims in one chain from which the player is asked to allow notifications.</summary>
    public required IntVariable numClaimsNotificationTrigger;
    public required SceneObject resetBlocker;
    public required Text resetText;
    public required LocalizationVariable _resetTimeVariable;

    /// <summary>Seconds for which a completed chain rests.</summary>
    public required IntVariable resetDuration;
    public required TimeLoadingBlocker timeLoadingBlocker;

    /// <summary>Hidden while the chain rests.</summary>
    public required Text timeText;
    public required SceneObject timeButton;

    /// <summary>
    /// Both are copies made by CheckUnlock, -1 until its first read. The last claim of a chain
    /// changes the save but not these.
    /// </summary>
    int _lastClaimTime = -1;
    int _nextClaimTime = -1;
    float _progress;
    bool _closePopupOnAnimationComplete;

    /// <summary>Completed chains, as read at the last look at the lock.</summary>
    public int timesCompleted { get; private set; }

    static TumbrookAnalyticsTracker? tracker => AnalyticsController.instance?.tracker;

    int numSlots => displays.Length;

    public override void Show()
    {
        canvasGroup.interactable = true;
        tracker?.ScreenScreenShown("chain_rewards_main");
        UpdateDisplay(animate: false);
        timeLoadingBlocker.LoadTime(_ =>
        {
            CheckUnlock();
            Log.Info($"[ChainRewardPopup] Show: {_lastClaimTime} > {_nextClaimTime}");
        });
        OpenPopup();
        UpdateSlotAnimations();
        tracker?.TrackChainScreenShown(
            displays
                .Select(display => display.GetAnalyticsReward())
                .Select(reward => (reward.name ?? "", reward.amount)),
            timesCompleted
        );
    }

    /// <summary>Reports once per rest that the chain is open again; the hub asks while it shows the chain's button.</summary>
    public void SendChainRewardsReadyAnalytics()
    {
        // A save without the key counts as 1, so the first chain is reported too.
        if (IsLocked(resetDuration.Value) || SaveController.GetInt(READY_KEY, 1) != 1)
            return;
        tracker?.TrackChainAdsReady();
        SaveController.SetInt(READY_KEY, 0, Everywhere);
    }

    /// <summary>The last prize's confetti.</summary>
    public void PlayConfetti() => Celebration.Play(confettiParent, "firework_1");

    /// <summary>With no server time the chain counts as resting.</summary>
    public static bool IsLocked(int resetDuration)
    {
        // The sum is made as long so that it can't overflow. The boundary second still counts as
        // locked: a claim at 1000 with a rest of 600 is locked at 1600 and open at 1601.
        int now = TimeController.GetEpochTime();
        return now <= 0
            || (long)SaveController.GetInt(RewardsController.CHAIN_REWARDS_LAST_CLAIM_KEY) + resetDuration >= now;
    }

    protected override void OnEnable()
    {
        _closePopupOnAnimationComplete = false;
        foreach (var display in displays)
        {
            display.EventAdStart += OnAdStart;
            display.EventAdEnd += OnAdEnd;
            display.EventClaimReward += OnClaimReward;
            display.EventClaimAnimationComplete += OnClaimAnimationComplete;
        }
    }

    protected override void OnDisable()
    {
        foreach (var display in displays)
        {
            display.EventAdStart -= OnAdStart;
            display.EventAdEnd -= OnAdEnd;
            display.EventClaimReward -= OnClaimReward;
            display.EventClaimAnimationComplete -= OnClaimAnimationComplete;
        }
    }

    protected override void Update()
    {
        if (!resetBlocker.activeSelf)
            return;
        int now = TimeController.GetEpochTime();
        if (now <= 0)
            return;
        // CheckUnlock lowers the blocker, which ends this countdown, but it only stops slot
        // animations, so they are started separately.
        if (_nextClaimTime < now)
        {
            CheckUnlock();
            UpdateSlotAnimations();
            return;
        }
        _resetTimeVariable.value = TimeHelper.GetHMSStringFromSeconds(_nextClaimTime - now, true, true);
        resetText.text = GameLocalization.GetTranslation(Identifiers.CHAIN_REWARDS_RESETS_IN);
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        // Time went on while the game was paused, so the server time is loaded again before the
        // lock is judged.
        if (!isPaused && sceneObject.activeInHierarchy)
            timeLoadingBlocker.LoadTime(_ => CheckUnlock());
    }

    // A later show without a callback must not call this one's.
    protected override void OnHideAnimationComplete()
    {
        base.OnHideAnimationComplete();
        _onClose = null;
        confettiParent.SetActive(false);
    }

    void UpdateDisplay(bool animate)
    {
        if (LevelController.instance is not { } levels)
        {
            Log.Error("LevelController instance is null");
            return;
        }

        int completed = SaveController.GetInt(TIMES_COMPLETED_KEY);
        int claimIndex = SaveController.GetInt(CLAIM_INDEX_KEY);
        float fraction = (float)claimIndex / numSlots;
        // CountUp gets the old _progress here, before the end of the method replaces it with the
        // new fraction.
        if (animate)
            StartRoutine(CountUp(_progress, fraction));
        else
        {
            progressFill.fillAmount = progressCurve.Evaluate(fraction);
            ShowPercentage(Maths.RoundToInt(fraction * 100));
        }

        var level = levels.GetLastUnlockedGameLevel();
        float multiplier = level
            .spawns[Math.Clamp(levels.lastCompletedCheckpoint, 0, level.spawns.Length - 1)]
            .coinMultiplier;
        bool isPass = BattlePassController.IsBattlePassActive();
        foreach (var (i, display) in displays.Index())
        {
            // A slot pays either coins or gems. An active battle pass turns coin slots into gem
            // slots.
            bool paysGems = isPass || !list.HasCoinsReward(i);
            int[] coinTable = list.GetCoinReward(i);
            // Each completed chain moves one entry along the slot's coin table, and the last entry
            // then repeats: with 3 entries, 2 completed chains use entry 2 and 7 still do. The
            // entry is scaled by the level's multiplier and rounded down.
            display.SetReward(
                i,
                paysGems ? 0 : Maths.FloorToInt(multiplier * coinTable[Math.Min(completed, coinTable.Length - 1)]),
                paysGems ? list.GetGemReward(i) : 0,
                paysGems && completed == 0 && i == 0,
                i < claimIndex,
                i == claimIndex
            );
        }
        _progress = fraction;
    }

    void CheckUnlock()
    {
        bool isFirstRead = _lastClaimTime < 0;
        _lastClaimTime = SaveController.GetInt(RewardsController.CHAIN_REWARDS_LAST_CLAIM_KEY);
        _nextClaimTime = _lastClaimTime + resetDuration.Value;
        if (isFirstRead)
            Log.Info($"[ChainRewardPopup] First update claim time: {_lastClaimTime} > {_nextClaimTime}");

        int now = TimeController.GetEpochTime();
        if (now <= 0 || _nextClaimTime >= now)
        {
            timeButton.SetActive(false);
            timeText.sceneObject.SetActive(false);
            resetBlocker.SetActive(true);
            // Writes the countdown at once instead of a frame later. The blocker has to be active
            // by now, or Update returns at its first test.
            Update();
            foreach (var display in displays)
                display.StopAllAnimations();
            return;
        }

        resetBlocker.SetActive(false);
        timeButton.SetActive(true);
        timeText.sceneObject.SetActive(true);
        timesCompleted = SaveController.GetInt(TIMES_COMPLETED_KEY);
        // Stores one start time per chain: an existing one is kept, and the last claim deletes it.
        // The default of -1 lets the very first chain pass, as -1 < 0, while a stored value equal
        // to timesCompleted keeps the timer from starting.
        if (!SaveController.HasKey(TIME_START_KEY) && SaveController.GetInt(TIME_CLAIMED_KEY, -1) < timesCompleted)
        {
            SaveController.SetInt(TIME_START_KEY, now, Everywhere);
            Log.Info("[ChainRewardPopup] Starting block timer: " + now);
        }
    }

    void UpdateSlotAnimations()
    {
        bool isOpen = _nextClaimTime < TimeController.GetEpochTime();
        foreach (var display in displays)
        {
            if (isOpen)
                display.StartAllAnimations();
            else
                display.StopAllAnimations();
        }
    }

    void OnAdStart() => canvasGroup.interactable = false;

    void OnAdEnd() => canvasGroup.interactable = true;

    void OnClaimReward(ChainRewardDisplay display)
    {
        // Includes the prize being claimed. With 5 slots, claims 1 to 4 are saved as the index,
        // and the fifth completes the chain.
        int claims = SaveController.GetInt(CLAIM_INDEX_KEY) + 1;
        if (claims < numSlots)
            SaveController.SetInt(CLAIM_INDEX_KEY, claims, Everywhere);
        else
        {
            int now = TimeController.GetEpochTime();
            SaveController.SetInt(TIMES_COMPLETED_KEY, SaveController.GetInt(TIMES_COMPLETED_KEY) + 1, Everywhere);
            SaveController.SetInt(CLAIM_INDEX_KEY, 0, Everywhere);
            SaveController.DeleteKey(TIME_START_KEY);
            SaveController.SetInt(RewardsController.CHAIN_REWARDS_LAST_CLAIM_KEY, now, Everywhere);
            SaveController.SetInt(READY_KEY, 1, Everywhere);
            Log.Info("[ChainRewardPopup] Claimed last reward: " + claims);
            Log.Info("[ChainRewardPopup] Time: " + now);
            _closePopupOnAnimationComplete = true;
        }

        // Uses the local count, as the saved index is already 0 after the last claim. With a
        // trigger of 3, the claims 3, 4 and 5 each ask.
        if (claims >= numClaimsNotificationTrigger.Value)
            NotificationController.instance?.RequestPermissions();
        canvasGroup.interactable = false;
    }

    void OnClaimAnimationComplete()
    {
        // The saved index is already 0 here, so UpdateDisplay would empty the bar; FinishChain
        // counts on from _progress to 1 instead.
        if (_closePopupOnAnimationComplete)
        {
            canvasGroup.interactable = false;
            StartRoutine(FinishChain());
            return;
        }
        UpdateDisplay(animate: true);
        canvasGroup.interactable = true;
    }

    IEnumerator<Wait> FinishChain()
    {
        yield return Wait.For(CountUp(_progress, 1));
        yield return Wait.Seconds(CloseDelay);
        ClosePopup();
    }

    /// <summary>
    /// The fill is tweened while the number is counted by hand over the same duration. From 0.2 to
    /// 0.4 the speed is 0.4 a second, so half a second reaches the end, where Math.Min stops an
    /// overshoot on a long frame. If the target isn't above the start, the text stays as it is.
    /// </summary>
    IEnumerator<Wait> CountUp(float from, float to)
    {
        progressFill.TweenFill(to, COUNTUP_DURATION);
        float speed = (to - from) / COUNTUP_DURATION;
        for (float shown = from; shown < to; )
        {
            shown = Math.Min(to, shown + speed * Time.deltaTime);
            ShowPercentage(Maths.FloorToInt(shown * 100));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The number reaches the text through the variable, so it has to be set before the translation
    /// is fetched.
    /// </summary>
    void ShowPercentage(int percent)
    {
        _progressVariable.value = $"{percent}";
        progressText.text = GameLocalization.GetTranslation(Identifiers.CHAIN_REWARD_PROGRESS);
    }
}
