using System.Globalization;

namespace Tumbrook.Game;

/// <summary>
/// The hub: the levels on a hill that the player drags along, the side buttons, and a chain of what is due when the
/// player comes back (an unlocked level first). Clicking the level to play leads on to the garage.
/// </summary>
public sealed partial class SagaMapScreen : UIScreen, IHubScreen
{
    public const string HILL_TEMPLATE_PATH = "UI/Levels";
    public const string HUB_FIRST_OPEN_TIME_KEY = IAPController.HUB_FIRST_OPEN_TIME_KEY;
    public const string SIDE_BUTTON_UNLOCKED_KEY_PREFIX = "LEVELHUB_SIDEBUTTON_UNLOCKED_";
    public const string DELIVERY_BONUS_START_LEVEL_KEY = "DELIVERY_BONUS_START_LEVEL";
    public const string DELIVERY_BONUS_START_TIME_KEY = "DELIVERY_BONUS_START_TIME";
    public const string DELIVERY_BONUS_DURATION_KEY = "DELIVERY_BONUS_DURATION";
    public const string HAS_SHOWN_CHAIN_REWARDS_KEY = "HAS_SHOWN_CHAIN_REWARDS";

    const float CheatHoldSeconds = 10;

    /// <summary>How long a padlock's explanation stays up.</summary>
    public const float LockedToastSeconds = 1.6f;

    static readonly PerGame<bool> _hasShown24PackUpsellSession = new();
    static readonly PerGame<bool> _isCheatsOpen = new();

    public required AreaProgress areaProgress;
    public required ToastText toastText;

    /// <summary>Dims the screen and catches the pointer while a side button flies to its place.</summary>
    public required Image animationBlocker;
    public required Template starLevelSeparatorTemplate;
    public required SceneObject separatorParent;
    public required CanvasGroup garageVignette;
    public required SceneObject cheatButton;

    public required DailyRewardButton dailyRewardButton;
    public required ChainPopupButton chainPopupButton;
    public required MissionsButton missionsButton;
    public required ChallengeLevelButton challengeButton;
    public required Starter24HPackButton starter24HPackButton;
    public required EventButton eventsButton;
    public required UnclaimedEventRewardButton eventRewardButton;
    public bool enableEventsButton = true;

    /// <summary>The look of each side button, by its object's name, for the copy that flies in when it unlocks.</summary>
    public required IReadOnlyDictionary<string, Template> sideButtonLooks;

    // Checkpoints reached over all levels before each side button appears.
    public required IntVariable dailyRewardsUnlock;
    public required IntVariable chainPopupUnlock;
    public required IntVariable dailyMissionUnlock;
    public required IntVariable continuousMissionsUnlock;

    public required OfferSystemBase offerSystem;

    SagaHill? _hill;
    SimpleLevelSet? _levelSet;
    Canvas? _canvas;
    HubLevelDisplay[] _levelDisplays = [];
    readonly List<SceneObject> _lineSeparators = [];
    UpsellOfferDisplay? _offerDisplay;
    bool _hasInitialized;
    bool _hasPendingUnlock;
    bool _hasShownUpsell;
    float _cheatTimer;

    /// <summary>Raised at the end of every showing's set-up, before its chain runs.</summary>
    public event Action? EventSagaMapInitialized;

    /// <summary>Logged each time the hub has come to rest and takes clicks.</summary>
    public const string READY_LOG = "[SagaMapScreen] Ready";

    public static ref bool hasShown24PackUpsellSession => ref _hasShown24PackUpsellSession.Value;
    public static ref bool isCheatsOpen => ref _isCheatsOpen.Value;

    /// <summary>Sends the player on to the garage when the chain has nothing else to show.</summary>
    public bool forcePlayerToGarage { get; set; }

    public SagaHill? hill => _hill;
    public IReadOnlyList<HubLevelDisplay> levelDisplays => _levelDisplays;
    public bool hasInitialized => _hasInitialized;

    static LevelController levels => LevelController.instance;

    public override void SetActive(bool animate)
    {
        base.SetActive(animate);
        StartRoutine(Activate());
    }

    /// <summary>Sets every level in view to its status, and marks the selected one as the level to play.</summary>
    /// <summary>Says, for a padlock on a border, which level opens the area beyond it.</summary>
    public void ExplainSeparator(SceneObject separator)
    {
        int line = _lineSeparators.IndexOf(separator);
        if (line < 0 || _levelSet is not { } set || _hill?.lines[line].isUnlocked != false)
            return;
        int level = Enumerable.Range(1, set.GetLevelCount()).Where(set.IsBranchLevel).ElementAtOrDefault(line);
        if (level <= 0)
            return;
        SoundManager.PlaySound("ButtonClick");
        new LocalizationVariable("level").value = level.ToString(CultureInfo.InvariantCulture);
        toastText.Flash(GameLocalization.GetTranslation("HUB_AREA_LOCKED"), LockedToastSeconds);
    }

    public void UpdateButtonStates(bool playActivationAnimation)
    {
        foreach (var display in _levelDisplays)
        {
            if (display.reference is not { } reference)
                continue;
            display.state = StatusOf(reference.index);
            if (display.levelNumber == levels.selectedLevelNumber)
                display.SetCurrentLevel(playActivationAnimation);
            else
                display.SetInactiveButton(playActivationAnimation);
        }
    }

    public void AnimateProgressBarAtLevel(int level, float previousProgress, float currentProgress)
    {
        foreach (var display in _levelDisplays.Where(display => display.levelNumber == level))
            StartRoutine(AnimateProgress(display, previousProgress, currentProgress));
    }

    public void SetProgressBarValueAtLevel(int level, float toProgress)
    {
        foreach (var display in _levelDisplays.Where(display => display.levelNumber == level))
            display.SetProgress(toProgress, false);
    }

    protected override void OnShowAnimationComplete()
    {
        base.OnShowAnimationComplete();
        CheckNextPendingEvent();
    }

    protected override void OnHideAnimationStart()
    {
        UIController.instance.EventAnimationComplete += OnHidden;
        if (garageVignette.sceneObject.activeSelf)
            garageVignette.TweenFade(0, 0.5f).OnComplete(() => garageVignette.sceneObject.SetActive(false));
    }

    protected override void OnDestroy()
    {
        BattlePassController.OnBattlePassActivated -= OnBattlePassActivated;
        EventsController.instance?.EventUnclaimedAdded -= OnUnclaimedEventAdded;
        _hill?.EventFocusedLevelChange -= UpdateAreaProgress;
        _hill?.EventLevelInViewChange -= UpdateAreaProgress;
    }

    protected override void OnCreate()
    {
        cheatButton.SetActive(BuildInfo.info.isCheatsEnabled);
        if (!BattlePassController.IsBattlePassActive())
            BattlePassController.OnBattlePassActivated += OnBattlePassActivated;
    }

    protected override void Update()
    {
        if (!_hasInitialized || _hill is null || !_hill.sceneObject.activeSelf)
            return;
        _hill.OnUpdate();
        AssignDisplays();
        CountDownDeliveryBonus();
        CheckCheatGesture();
    }

    protected override void LateUpdate()
    {
        if (!_hasInitialized || _hill is null || _canvas is null || !_hill.sceneObject.activeSelf)
            return;
        foreach (var (separator, line) in _lineSeparators.Zip(_hill.lines))
        {
            separator.position = UIHelper.WorldToCanvasPoint(_hill.camera, _canvas, line.line.position);
            separator.children.FirstOrDefault()?.SetActive(!line.isUnlocked);
        }
        foreach (var display in _levelDisplays)
            display.OnUpdate();
    }

    IEnumerator<Wait> Activate()
    {
        if (!_hasInitialized)
            Initialize();

        _hill!.sceneObject.SetActive(true);
        _hill.Setup();
        UpdateButtonStates(false);
        CheckLevelUnlock();

        int frontier = levels.lastUnlockedLevelNumber;
        if (_levelSet!.levels.ElementAtOrDefault(frontier - 1) is { isCargoDropoff: true } dropoff)
            Log.Info(
                $"Level Number: {frontier} > {SaveController.GetInt(DELIVERY_BONUS_START_LEVEL_KEY)} > {dropoff.smallDeliveryBonus} / {dropoff.bigDeliveryBonus}"
            );

        yield return Wait.NextFrame;

        SetupDeliveryBonus();
        RefreshSideButtons();
        // The area in view, which is the one completed last only when the run just played has cleared it.
        UpdateAreaProgress(_hill.focusedLevelIndex);
        garageVignette.sceneObject.SetActive(false);
        UIController.instance.confettiFx.SetActive(false);
        _cheatTimer = 0;
        EventSagaMapInitialized?.Invoke();
        StartRoutine(AnnounceReady());
    }

    /// <summary>Logs the moment at which the hub first takes a click, which is what a player waits for.</summary>
    static IEnumerator<Wait> AnnounceReady()
    {
        while (UIController.instance.isAnimating || Scene.Find<WholeScreenTransition>() is { isBlocking: true })
            yield return Wait.NextFrame;
        Log.Info(READY_LOG);
    }

    void Initialize()
    {
        _levelSet = levels.mainLevelSet;
        _canvas = GetComponentInParent<Canvas>();
        _offerDisplay = new UpsellOfferDisplay(offerSystem.OfferProvider);

        // At once, and not over several frames: the chain waits only for the screen's transition.
        _hill = Assets.Load<Template<SagaHill>>(HILL_TEMPLATE_PATH).Spawn();
        _hill.EventFocusedLevelChange += UpdateAreaProgress;
        // The title names the area in view, so that it follows the hill as the player scrolls past locked levels.
        _hill.EventLevelInViewChange += UpdateAreaProgress;
        _hill.sceneObject.SetActive(true);
        _hill.Setup();

        foreach (var line in _hill.lines)
        {
            var separator = starLevelSeparatorTemplate.Spawn(separatorParent);
            separator.position = UIHelper.WorldToCanvasPoint(_hill.camera, _canvas!, line.line.position);
            separator.localRotation = 0;
            separator.children.FirstOrDefault()?.SetActive(!line.isUnlocked);
            separator.SetActive(true);
            _lineSeparators.Add(separator);
        }

        _levelDisplays = [.. GetComponentsInChildren<HubLevelDisplay>(includeInactive: true)];
        foreach (var display in _levelDisplays)
            display.sceneObject.SetActive(true);
        AssignDisplays();

        EventsController.instance?.EventUnclaimedAdded += OnUnclaimedEventAdded;
        if (!SaveController.HasKey(HUB_FIRST_OPEN_TIME_KEY))
            SaveController.SetInt(
                HUB_FIRST_OPEN_TIME_KEY,
                TimeHelper.GetSecondsEpoch(),
                SaveController.SaveLocation.LocalAndCloud
            );
        _hasInitialized = true;
    }

    /// <summary>Hands the displays to the levels nearest the camera, moving only those whose level went out of reach.</summary>
    void AssignDisplays()
    {
        var nearest = _hill!.GetCenteredReferences(Math.Min(_levelDisplays.Length, _hill.levelReferences.Length));
        bool didAssign = false;
        foreach (var reference in nearest)
        {
            if (_levelDisplays.Any(display => display.reference == reference))
                continue;
            var free = _levelDisplays.FirstOrDefault(display =>
                display.reference is null || !nearest.Contains(display.reference)
            );
            if (free is null)
                continue;
            int k = LevelIndexOf(reference.index);
            free.SetReference(reference.index + 1, _levelSet!.levels[k], reference, StatusOf(reference.index));
            didAssign = true;
        }
        if (didAssign)
            UpdateButtonStates(false);
    }

    int LevelIndexOf(int index) => _levelSet!.GetLevelCount() == 0 ? index : index % _levelSet.GetLevelCount();

    LevelStatus StatusOf(int index) => levels.levelStatuses.ElementAtOrDefault(LevelIndexOf(index));

    IEnumerator<Wait> AnimateProgress(HubLevelDisplay display, float from, float to)
    {
        const float Duration = 1.7f;
        for (float remaining = Duration; remaining > 0; remaining -= Time.deltaTime)
        {
            float t = Maths.Clamp01(1 - remaining / Duration);
            display.SetProgress(from + t * (to - from), true);
            yield return Wait.NextFrame;
        }
        display.SetProgress(to, true);
    }

    void UpdateAreaProgress(int levelIndex)
    {
        if (levelIndex < 0 || _hill is null || levelIndex >= _hill.levelReferences.Length)
            return;
        var inArea = _levelSet!.GetLevelsInArea(levelIndex + 1);
        areaProgress.SetArea(
            _hill.levelReferences[levelIndex].hillIndex,
            inArea.Count(levels.IsLevelCompleted),
            inArea.Count
        );
    }

    void OnHidden()
    {
        UIController.instance.EventAnimationComplete -= OnHidden;
        if (UIController.instance.currentActiveScreen != type)
            _hill?.sceneObject.SetActive(false);
    }

    void OnBattlePassActivated()
    {
        BattlePassController.OnBattlePassActivated -= OnBattlePassActivated;
        foreach (var display in _levelDisplays)
            display.UpdateDisplay();
    }

    void OnUnclaimedEventAdded() => eventRewardButton.UpdateState();

    void CheckCheatGesture()
    {
        if (!BuildInfo.CheatsEnabled)
            return;
        bool pressedKey = Input.WasPressed(Key.C);
        if (Input.fingerCount > 3 || pressedKey)
            _cheatTimer += Time.deltaTime;
        if (_cheatTimer >= CheatHoldSeconds || pressedKey)
        {
            isCheatsOpen = true;
            cheatButton.SetActive(true);
            _cheatTimer = 0;
        }
    }
}
