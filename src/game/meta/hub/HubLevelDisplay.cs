/*
 * Keeps one reusable marker pinned to a level on the hill and redraws it as the level, its state
 * or the language changes. SetReference binds it to a level; UpdateDisplay then sets texts, badges
 * and clickability and has SetupTrack fill the checkpoints, which are spawned when short and kept
 * for later levels. SetCurrentLevel and SetInactiveButton switch between the look of the level to
 * play and that of the rest. OnUpdate must be called as the camera moves, because it turns the
 * hill position into a canvas position. A drag suppresses clicks until it ends.
 */
using System.Globalization;

namespace Tumbrook.Game;

/// <summary>
/// A level on the hub, drawn over its place on the hill: the area's name, a marker that says whether it is the one to
/// play, and its track of checkpoints. The hub hands a few of these to the levels nearest the camera.
/// </summary>
public sealed class HubLevelDisplay : Component
{
    const float ColourSeconds = 1;
    const float ArrowSeconds = 0.5f;
    const float CurrentArrowScale = 1.25f;

    /// <summary>How far in from the screen's left edge, in canvas units, the side buttons' panel reaches.</summary>
    const float SideClearance = 172;

    public required Image circleFill;
    public required Image circleOutline;
    public required Image arrow;
    public required Image playIcon;
    public required UiRect arrowContainer;
    public required UiRect levelInfo;
    public required Text levelText;
    public required Text fullLevelText;
    public required CallToActionAnimator selectedCTAAnimator;
    public required CanvasGroup levelInfoGroup;
    public required CanvasGroup progressContainerGroup;
    public required Template<HubLevelCheckpoint> levelCheckpointTemplate;

    /// <summary>The level's number on its marker.</summary>
    public required Text numberText;
    public required SceneObject clearedBadge;

    /// <summary>What marks the level to play besides its button, such as the boulder waiting on it.</summary>
    public SceneObject[] currentMarks = [];
    public required SceneObject lockedBadge;

    /// <summary>Catches a click on a locked level, which the level itself ignores, to say what opens it.</summary>
    public required SceneObject lockedHint;

    /// <summary>
    /// Only grows: a level with fewer stops hides the surplus, and a later one with more uses them
    /// again.
    /// </summary>
    readonly List<HubLevelCheckpoint> _hubCheckpoints = [];
    LevelStatus _state;
    bool _hasInitialized;
    bool _isCurrentLevel;
    /// <summary>
    /// True from the moment a drag passes the threshold until it ends; clicks are ignored
    /// meanwhile.
    /// </summary>
    bool _didDrag;
    List<DragTrigger> _dragTriggers = [];
    /// <summary>
    /// The name label's own position, read once before any shift, so that shifts do not add up from
    /// frame to frame.
    /// </summary>
    Vector2? _nameSpot;

    public SagaLevelReference? reference { get; private set; }
    public GameLevel? gameLevel { get; private set; }
    public int levelNumber { get; private set; }
    public Camera? worldCamera { get; private set; }
    public Canvas? canvas { get; private set; }
    public IReadOnlyList<HubLevelCheckpoint> checkpoints => _hubCheckpoints;

    /// <summary>The colours of the area that the level lies in.</summary>
    public HillReference? area => reference is { } shown ? SagaHill.instance?.hills[shown.hillIndex] : null;

    public LevelStatus state
    {
        get => _state;
        set
        {
            if (_state == value)
                return;
            _state = value;
            UpdateDisplay();
        }
    }

    protected override void OnCreate() => canvas = GetComponentInParent<Canvas>();

    protected override void Start()
    {
        worldCamera = SagaHill.instance?.camera;
        // SetReference may have come earlier, when UpdateDisplay still returned at once; the call
        // at the end of Start catches up on it.
        _hasInitialized = true;
        _dragTriggers = GetComponentsInChildren<DragTrigger>(includeInactive: true);
        foreach (var trigger in _dragTriggers)
        {
            trigger.EventDrag += OnDrag;
            trigger.EventEndDrag += OnEndDrag;
        }
        Localization.onLanguageChanged += UpdateDisplay;
        UpdateDisplay();
    }

    protected override void OnDestroy()
    {
        foreach (var part in new SceneObject[] { arrowContainer, levelInfo, circleFill.sceneObject, arrow.sceneObject })
            part.KillTweens();
        foreach (var trigger in _dragTriggers)
        {
            trigger.EventDrag -= OnDrag;
            trigger.EventEndDrag -= OnEndDrag;
        }
        Localization.onLanguageChanged -= UpdateDisplay;
    }

    /// <summary>
    /// Writes the state field directly rather than through the property, so the display is redrawn
    /// once, at the end, even if the new level has the same state as the last.
    /// </summary>
    public void SetReference(int levelNumber, GameLevel level, SagaLevelReference reference, LevelStatus state)
    {
        (this.levelNumber, gameLevel, this.reference, _state) = (levelNumber, level, reference, state);
        sceneObject.name = $"Level{levelNumber}";
        // Cleared so that the next SetCurrentLevel takes effect instead of being taken for a
        // repeat. The resets below undo whatever turn, scale or shift the previous level left
        // behind.
        _isCurrentLevel = false;
        levelInfo.KillTweens();
        levelInfo.localRotation = 0;
        levelInfo.localScale = Vector2.One;
        if (area is { } colours)
        {
            // Zero seconds paints at once, so a reused display does not fade in from the previous
            // area's colours.
            Recolour(circleFill, colours.fill, 0);
            Recolour(arrow, colours.outline, 0);
            Recolour(circleOutline, colours.outline, 0);
            Recolour(levelText, colours.contents, 0);
            Recolour(fullLevelText, colours.contents, 0);
            Recolour(playIcon, colours.contents, 0);
        }
        arrowContainer.KillTweens();
        arrowContainer.localScale = Vector2.One;
        arrowContainer.anchoredPosition = Vector2.Zero;
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        if (!_hasInitialized || reference is null || gameLevel is null)
            return;

        levelText.text = fullLevelText.text = AreaProgress.GetLocalizedAreaName(reference.hillIndex).ToUpperInvariant();
        numberText.text = levelNumber.ToString(CultureInfo.InvariantCulture);
        clearedBadge.SetActive(state == LevelStatus.Completed);
        lockedBadge.SetActive(state == LevelStatus.Locked);
        lockedHint.SetActive(state == LevelStatus.Locked);
        // An unlocking level cannot be clicked yet either, but it is drawn at full strength and
        // without the lock badge.
        bool isOpen = state is not (LevelStatus.Locked or LevelStatus.Unlocking);
        levelInfoGroup.alpha = state == LevelStatus.Locked ? 0.5f : 1;
        levelInfoGroup.interactable = levelInfoGroup.blocksRaycasts = isOpen;
        progressContainerGroup.alpha = 1;
        progressContainerGroup.interactable = progressContainerGroup.blocksRaycasts = isOpen;
        var progress = LevelController.instance.levelProgress;
        // Level numbers start at 1 and the list at 0, so level 3 reads entry 2. A level with no
        // entry gets -1, which puts even its first stop below zero and so shows it as not reached.
        SetupTrack(levelNumber - 1 < progress.Count ? progress[levelNumber - 1] : -1);
    }

    public void SetCurrentLevel(bool playActivationAnimation)
    {
        // A repeated call would otherwise restart the sound and the turn.
        if (_isCurrentLevel)
            return;
        if (playActivationAnimation)
        {
            SoundManager.PlaySound("levelunlock");
            arrowContainer.KillTweens();
            arrowContainer.TweenScale(CurrentArrowScale, ArrowSeconds);
            // The width follows a cosine over half a second: full at the start, zero at a quarter,
            // mirrored at the half and full again at the end.
            levelInfo.KillTweens();
            // A full turn about the upright axis, as the flat interface can show it.
            Tweens
                .Progress(levelInfo, 0.5f, t => levelInfo.localScale = new(MathF.Cos(t * MathF.Tau), 1))
                .OnComplete(() =>
                {
                    levelInfo.localScale = Vector2.One;
                    sceneObject.localRotation = 0;
                    // Colours wait for the turn to finish here, whereas the branch without
                    // animation starts them right away.
                    PlayCurrentColours();
                });
        }
        else
        {
            levelInfo.localRotation = 0;
            PlayCurrentColours();
        }
        levelText.sceneObject.SetActive(true);
        fullLevelText.sceneObject.SetActive(false);
        playIcon.sceneObject.SetActive(true);
        foreach (var mark in currentMarks)
            mark.SetActive(true);
        _isCurrentLevel = true;
        selectedCTAAnimator.enabled = true;
    }

    public void SetInactiveButton(bool playActivationAnimation)
    {
        if (_isCurrentLevel)
        {
            if (playActivationAnimation)
            {
                levelInfo.KillTweens();
                arrowContainer.KillTweens();
                arrowContainer.TweenScale(1, ArrowSeconds);
            }
            else
            {
                levelInfo.localRotation = 0;
            }
            PlayInactiveColours();
            _isCurrentLevel = false;
        }
        // Runs even when the level was not current, because a display just bound by SetReference
        // may still show the texts and marks of its last level.
        levelText.sceneObject.SetActive(false);
        fullLevelText.sceneObject.SetActive(true);
        playIcon.sceneObject.SetActive(false);
        foreach (var mark in currentMarks)
            mark.SetActive(false);
        selectedCTAAnimator.enabled = false;
    }

    /// <summary>Shows how far the level was played: checkpoints passed and the share of the way to the next.</summary>
    public void SetProgress(float progress, bool animate)
    {
        if (reference is null || gameLevel is null || _hubCheckpoints.Count == 0)
            return;
        // Stops run from the start, index 0, to one per reward; those beyond are left over from a
        // longer level and hidden.
        int rewards = gameLevel.GetRewardsLength();
        // At progress 1.4, stop 0 gets 1 and counts as completed, stop 1 gets 0.4 and stop 2 gets
        // -0.6, which marks it as still ahead.
        for (int i = 0; i < _hubCheckpoints.Count && i <= rewards; i++)
            _hubCheckpoints[i].SetProgressValue(LocalProgress(i, progress), progress >= i + 1, animate);
    }

    /// <summary>Follows the level's place on the hill; runs after everything else of the frame has moved.</summary>
    public void OnUpdate()
    {
        if (reference is null || worldCamera is null || canvas is null)
            return;
        var screenSpot = worldCamera.WorldToScreenPoint(reference.sceneObject.position);
        sceneObject.position = UIHelper.ScreenToCanvasPoint(canvas, screenSpot);
        // Takes the marker's screen position in pixels, not the canvas position just assigned.
        KeepNameClear(screenSpot.X);
        foreach (var checkpoint in _hubCheckpoints)
        {
            if (checkpoint.sceneObject.activeSelf)
                checkpoint.OnUpdate();
        }
    }

    public void OnClick()
    {
        if (_didDrag)
            return;
        // The first click on a level selects it and moves the camera there; only a click on the
        // level already current goes on to the garage.
        if (!_isCurrentLevel)
        {
            SelectLevel();
            // Brought to the middle, the level's button to play it stands clear of the hub's side buttons.
            if (SagaHill.instance is { } hill && reference is { } place)
                hill.StartRoutine(hill.MoveCameraToIndexBySpeed(place.index));
            return;
        }
        // The hub can be open in event mode, so the campaign's mode is restored before the garage
        // opens.
        StateController.isEventMode = false;
        UIController.instance.SetActiveScreen(UIController.Screen.MainGarage);
    }

    /// <summary>Tells the player which level to clear first.</summary>
    public void ExplainLock()
    {
        if (state != LevelStatus.Locked || _didDrag)
            return;
        SoundManager.PlaySound("ButtonClick");
        // Both variables are set before the translation is fetched. Level 5 gives 4 and 5, and the
        // floor of 1 keeps level 1 from naming a level 0.
        new LocalizationVariable("before").value = Math.Max(1, levelNumber - 1).ToString(CultureInfo.InvariantCulture);
        new LocalizationVariable("level").value = numberText.text;
        ((SagaMapScreen)UIController.instance.screenSagaMap).toastText.Flash(
            GameLocalization.GetTranslation("HUB_LEVEL_LOCKED"),
            SagaMapScreen.LockedToastSeconds
        );
    }

    public void SelectLevel()
    {
        LevelController.instance.SetSelectedLevel(levelNumber);
        ((SagaMapScreen)UIController.instance.screenSagaMap).UpdateButtonStates(false);
    }

    /// <summary>
    /// A level's name under its marker near the screen's left edge slides along towards the road, so that the panel of
    /// the side buttons there does not cut it.
    /// </summary>
    void KeepNameClear(float markerX)
    {
        if (fullLevelText.sceneObject is not UiRect label || canvas is null)
            return;
        _nameSpot ??= label.anchoredPosition;
        float scale = canvas.scaleFactor;
        // The label's left edge in screen pixels, which is why canvas lengths are multiplied by
        // the scale.
        float left = markerX + (_nameSpot.Value.X - label.width / 2) * scale;
        // With scale 2, a label 200 wide, no offset of its own and the marker at 400, the left
        // edge is 200 and the panel ends at 344, so the shift is 144 / 2 = 72 units. A marker at
        // 300 would need 122 but is held to 100, half the label's width. A label already clear
        // gets 0.
        float shift = MathF.Min(MathF.Max(0, SideClearance * scale - left) / scale, label.width / 2);
        label.anchoredPosition = _nameSpot.Value + new Vector2(shift, 0);
    }

    /// <summary>1 once the stop is passed, below 0 while it lies ahead.</summary>
    static float LocalProgress(int index, float progress) => progress >= index + 1 ? 1 : progress - index;

    /// <summary>
    /// Lays out the stops for the given progress, where the whole part counts stops passed and the
    /// fraction is the way to the next.
    /// </summary>
    void SetupTrack(float progress)
    {
        var level = gameLevel!;
        var positions = reference!.checkpointReferences;
        var run = LevelController.instance;
        bool hasBattlePass = BattlePassController.IsBattlePassActive();
        int rewards = level.GetRewardsLength();
        // The start has a stop of its own, so three rewards make four stops, while a single reward
        // makes just one. The hill's places cap the count, since each stop needs one to stand on.
        int count = rewards == 1 ? 1 : rewards + 1;
        count = Math.Min(count, positions.Length);

        // After a run on the selected level, the track is first laid out at the old progress, so
        // that the gain can be animated from there. Progress lower than the old value is shown
        // directly.
        bool isReplay =
            levelNumber == run.selectedLevelNumber
            && progress >= run.oldProgressValueForAnimation
            && run.animateProgressBarOnEndGame;
        float old = run.oldProgressValueForAnimation;
        bool isUnlocked = state != LevelStatus.Locked;

        for (int i = 0; i < count; i++)
        {
            if (i == _hubCheckpoints.Count)
            {
                var made = levelCheckpointTemplate.Spawn(progressContainerGroup.sceneObject);
                made.Initialize(this);
                _hubCheckpoints.Add(made);
            }
            var checkpoint = _hubCheckpoints[i];
            var target = positions[i];
            // Taken from the hill's places rather than the stop count, so the only stop of a level
            // with one reward still draws its line to the second place.
            var next = i + 1 < positions.Length ? positions[i + 1] : null;
            float local = LocalProgress(i, isReplay ? old : progress);
            // Stop i pays reward i - 1, and the start pays nothing. In a replay the old progress
            // decides instead: at 2.5, stops up to 2 count as claimed and stop 3 does not, even if
            // its reward has been taken since.
            bool isClaimed = isReplay ? old > i : i >= 1 && run.IsRewardClaimed(levelNumber, i - 1);
            var reward = i >= 1 ? level.GetCheckpointReward(i - 1) : null;
            // Has to come before the battle pass calls, which rely on the unlocked flag that this
            // one stores.
            checkpoint.Setup(target, next, reward, local, isClaimed, i, isUnlocked);
            if (hasBattlePass)
                checkpoint.DisableBattlePass(reward, isClaimed, next);
            else
                checkpoint.Setup(target, next, i >= 1 ? level.GetCheckpointReward(i - 1, true) : null, i, isUnlocked);
            // Puts the stop in place now rather than at the display's next update.
            checkpoint.OnUpdate();
        }
        for (int i = count; i < _hubCheckpoints.Count; i++)
            _hubCheckpoints[i].sceneObject.SetActive(false);
    }

    void PlayCurrentColours()
    {
        if (area is not { } colours)
            return;
        PlayColours(colours);
        arrowContainer.TweenScale(CurrentArrowScale, ArrowSeconds);
    }

    void PlayInactiveColours()
    {
        if (area is not { } colours)
            return;
        PlayColours(colours);
        arrowContainer.TweenAnchoredMove(Vector2.Zero, ColourSeconds);
        arrowContainer.TweenScale(1, ArrowSeconds);
    }

    void PlayColours(HillReference colours)
    {
        Recolour(circleFill, colours.fill, ColourSeconds);
        Recolour(arrow, colours.outline, ColourSeconds);
        Recolour(circleOutline, colours.outline, ColourSeconds);
        Recolour(levelText, colours.contents, ColourSeconds);
        Recolour(fullLevelText, colours.contents, ColourSeconds);
        Recolour(playIcon, colours.contents, ColourSeconds);
    }

    static void Recolour(Graphic part, Color to, float seconds)
    {
        // Stops an earlier fade, which would otherwise go on overwriting the new colour.
        part.KillTweens();
        if (seconds <= 0)
            part.color = to;
        else
            part.TweenColor(to, seconds);
    }

    void OnDrag(PointerEvent pointer)
    {
        // Small movements during a press still count as a click, and once a drag is recognised the
        // hill is told only once.
        if (_didDrag || !DPIHelper.IsDrag(pointer.position - pointer.pressPosition))
            return;
        _didDrag = true;
        SagaHill.instance?.SetMouseDragged();
    }

    void OnEndDrag(PointerEvent pointer) => _didDrag = false;
}
