/*
 * Fades a hint in and out and loops its hand while it is shown. Show, ShowTutorialMode or a long
 * enough stand asks for it, and the request waits in _hasQueuedShow until the component has
 * started and is active. Update hides it once the boulder is pushed or dead or the game is not
 * running. Fade sets _isAnimating, which keeps Update from deciding anything until the fade is
 * over.
 */
namespace Tumbrook.Game;

/// <summary>The hint on how to roll, for a new player and for one who has stood still for a while.</summary>
public sealed class ControlsText : Component
{
    /// <summary>Units a second below which the boulder counts as standing.</summary>
    public required float slowVelocity;

    // Seconds of game time.
    public required float slowDuration;
    public required float hideDelay;
    public required float hideTutorialDelay;
    public required float showDuration;
    public required float hideDuration;
    public float initialShowDelay = 3;

    public required HandAnimator hand;

    /// <summary>Turns the hint's boulder while the hand is down.</summary>
    public required Component boulderRotator;

    bool _isAnimating;
    bool _isTutorial;
    bool _hasQueuedShow;
    float _slowTimeElapsed;
    float _enabledTime;
    Routine? _handLoop;

    public bool isShown { get; private set; }
    public bool isInitialized { get; private set; }

    CanvasGroup group => field ??= RequireComponent<CanvasGroup>();

    public void Show(bool force = false)
    {
        if (isShown && !force)
            return;
        isShown = _hasQueuedShow = true;
        PlayQueuedShow();
    }

    public void ShowTutorialMode()
    {
        // Until Hide clears it, this stops the idle count and selects hideTutorialDelay.
        _isTutorial = true;
        Show(force: true);
    }

    public void Hide()
    {
        if (!isShown)
            return;
        // Read before _isTutorial is cleared below, or the tutorial's delay would never apply.
        float delay = _isTutorial ? hideTutorialDelay : hideDelay;
        isShown = _isTutorial = false;
        // isShown is already false here, though the hint stays visible through the delay and the
        // fade; the hand stops only at their end.
        Fade(0, hideDuration, () => _handLoop?.Stop()).Delayed(delay);
    }

    protected override void Start()
    {
        group.alpha = 0;
        isInitialized = true;
        hand.EventTapStart += () => boulderRotator.enabled = true;
        hand.EventTapEnd += () => boulderRotator.enabled = false;
        PlayQueuedShow();
    }

    protected override void OnEnable()
    {
        // Each enabling starts the wait of initialShowDelay anew.
        _enabledTime = Time.time;
        PlayQueuedShow();
    }

    protected override void Update()
    {
        if (_isAnimating || Boulder.Instance is not { } boulder)
            return;
        if (boulder.motor.pushed || boulder.dead || !StateController.isGameRunning)
            Hide();
        else if (!_isTutorial && !boulder.motor.isFuelEmpty && IsGoodMoment())
            CountIdleTime(boulder.rigid2d.velocity.Length());
    }

    bool IsGoodMoment() =>
        Time.time >= _enabledTime + initialShowDelay && !UIController.instance.screenInGame.comboText.isShown;

    void CountIdleTime(float speed)
    {
        // One frame at slowVelocity or faster clears the count, so 4 seconds of standing and then
        // a nudge start again from 0.
        _slowTimeElapsed = speed < slowVelocity ? _slowTimeElapsed + Time.deltaTime : 0;
        if (_slowTimeElapsed > slowDuration)
            Show();
    }

    void PlayQueuedShow()
    {
        if (!_hasQueuedShow || !isInitialized || !sceneObject.activeInHierarchy)
            return;
        _hasQueuedShow = boulderRotator.enabled = false;
        Fade(1, showDuration, StartHand);
    }

    void StartHand()
    {
        // A forced Show can come while the hand is looping, and two loops would then move it.
        _handLoop?.Stop();
        // The game may have stopped, or the hint been switched off, during the fade.
        if (StateController.isGameRunning && sceneObject.activeInHierarchy)
            _handLoop = StartRoutine(hand.TapHoldLoop());
    }

    /// <summary>
    /// Returns the tween so that Hide can delay it. _isAnimating is true during that delay as well.
    /// </summary>
    Tween Fade(float alpha, float duration, Action then)
    {
        _isAnimating = true;
        group.KillTweens();
        return group
            .TweenFade(alpha, duration)
            .OnComplete(() =>
            {
                _isAnimating = false;
                then();
            });
    }
}
