/*
 * Brings one screen in and sends the others out, holding input back while that happens.
 * SetActiveScreen has StartAnimations start the screens that must change, and Await counts each
 * one and listens for its end. When the count is back at zero, OnScreenAnimationComplete lifts the
 * blocker, drops the listeners and raises EventAnimationComplete; SafetyCheck forces that same end
 * if a screen stays silent. Purchases and restores share the blocker through BlockInput and
 * UnblockInput.
 */
namespace Tumbrook.Game;

/// <summary>The root of the main scene's interface: switches between the five screens and owns the input blocker.</summary>
public sealed partial class UIController : Component
{
    public enum Screen
    {
        MainGarage = 0,
        InGame = 1,
        Result = 2,
        SagaMap = 3,
        EventGarage = 6,
        None = 1000,
    }

    /// <summary>Seconds of game time after which a switch is ended by force.</summary>
    const float SafetyTimeout = 10;

    static readonly PerGame<UIController?> _instance = new();

    public required ResultsScreen screenResult;
    public required InGameScreen screenInGame;
    public required IGarageScreen screenMainGarage;
    public required IGarageScreen screenEventGarage;
    public required IHubScreen screenSagaMap;
    public required ContinuePopup continuePopup;
    public required PlayerUIControls? controls;
    public required ToastText globalToastText;
    public required SceneObject confettiFx;
    public required Image inputBlocker;
    public required Image loadingIcon;
    public required Text? inputBlockerText;
    public required Color blockingColor;

    UIScreen[] _screens = [];
    /// <summary>
    /// Until the first switch is made, nothing is animated, and the wanted screen is brought in
    /// even if the scene already has it active.
    /// </summary>
    bool _hasSetFirstActive;
    /// <summary>
    /// Screens still on their way in or out. A usual switch makes it 2, one leaving and one
    /// arriving, and it must fall to 0 before another switch is accepted.
    /// </summary>
    int _numActiveAnimations;
    Routine? _safetyCheck;

    /// <summary>Raised when the last animation of a screen switch has ended.</summary>
    public event Action? EventAnimationComplete;

    /// <summary>The main scene's controller. Code that also runs in other scenes must expect null there.</summary>
    public static UIController instance => (_instance.Value = _instance.Value.OrNull() ?? Scene.Find<UIController>())!;

    public Canvas canvas => RequireComponent<Canvas>();
    public Screen previousActiveScreen { get; private set; } = Screen.None;
    public Screen currentActiveScreen { get; private set; } = Screen.None;
    public Screen nextActiveScren { get; private set; } = Screen.None;
    public bool isAnimating => _numActiveAnimations > 0;

    protected override void OnCreate()
    {
        // The casts throw if an interface field holds something other than a UIScreen, whose
        // activation methods and event the switch needs.
        _screens =
        [
            (UIScreen)screenSagaMap,
            (UIScreen)screenMainGarage,
            (UIScreen)screenEventGarage,
            screenInGame,
            screenResult,
        ];
        ITierColors.current = this;
        HearTheLayersBelow(true);
    }

    protected override void OnDestroy()
    {
        HearTheLayersBelow(false);
        ForgetTheStore();
    }

    /// <summary>Shows one screen and hides the others. A request made during another switch is dropped.</summary>
    public void SetActiveScreen(Screen screen)
    {
        if (isAnimating)
            return;

        // Hooks and events of the screens run inside StartAnimations, when nextActiveScren already
        // names the new screen and currentActiveScreen still the old one.
        nextActiveScren = screen;
        previousActiveScreen = currentActiveScreen;
        _numActiveAnimations = 0;
        var target = StartAnimations(screen, animate: _hasSetFirstActive);
        // Blocker and timer start together, and only for an arriving screen that asks for them.
        // Requesting the screen that is already up gives no target, so neither starts.
        if (isAnimating && target is { blockInputOnTransition: true })
        {
            BlockInput();
            _safetyCheck = this.CallInSeconds(SafetyTimeout, SafetyCheck);
        }

        _hasSetFirstActive = true;
        currentActiveScreen = screen;
        TrackActiveScreen();
    }

    /// <summary>Swallows the pointer until <see cref="UnblockInput"/>: unseen, or behind a spinner.</summary>
    public void BlockInput(bool showLoading = false, string? showText = "")
    {
        inputBlocker.sceneObject.SetActive(true);
        inputBlocker.color = showLoading ? blockingColor : Color.Clear;
        loadingIcon.sceneObject.SetActive(showLoading);
        if (!showLoading)
        {
            inputBlockerText?.sceneObject.SetActive(false);
        }
        else if (inputBlockerText is not null && !string.IsNullOrEmpty(showText))
        {
            inputBlockerText.text = showText;
            inputBlockerText.sceneObject.SetActive(true);
        }
    }

    /// <summary>
    /// Blocks are not counted: one call ends them, whoever began them, and the end of a screen
    /// switch makes that call too.
    /// </summary>
    public void UnblockInput()
    {
        inputBlocker.sceneObject.SetActive(false);
        loadingIcon.sceneObject.SetActive(false);
    }

    /// <returns>The screen that is being brought in, unless it was up already.</returns>
    UIScreen? StartAnimations(Screen wanted, bool animate)
    {
        UIScreen? target = null;
        foreach (var screen in _screens.Where(screen => screen.IsAlive()))
        {
            bool isUp = screen.sceneObject.activeSelf;
            if (screen.type == wanted && (!isUp || !_hasSetFirstActive))
            {
                Await(screen).SetActive(animate);
                target = screen;
            }
            else if (screen.type != wanted && isUp)
            {
                Await(screen).SetInactive(animate);
            }
        }
        return target;
    }

    UIScreen Await(UIScreen screen)
    {
        _numActiveAnimations++;
        screen.EventAnimationComplete += OnScreenAnimationComplete;
        return screen;
    }

    void OnScreenAnimationComplete()
    {
        if (--_numActiveAnimations != 0)
            return;

        UnblockInput();
        // Removing the handler from a screen that was not awaited does nothing. Left on an awaited
        // one, it would count that screen's next end twice.
        foreach (var screen in _screens)
            screen.EventAnimationComplete -= OnScreenAnimationComplete;
        _safetyCheck?.Stop();
        _safetyCheck = null;
        EventAnimationComplete?.Invoke();
    }

    void SafetyCheck()
    {
        Log.Error("[UIController] An animation didn't end properly. Force ended by SafetyCheck()");
        // Whatever the count was, 1 makes the decrement in the next call reach 0. With 2 screens
        // silent it would otherwise stop at 1 and the blocker would stay.
        _numActiveAnimations = 1;
        OnScreenAnimationComplete();
    }
}
