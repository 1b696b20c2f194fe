/*
 * Opens the event garage at once when the event is ready, and otherwise blocks input and starts a
 * countdown in loadingTimeLeft. Two things can end that wait: a state change from the events
 * controller, which tries the garage once more, or Update running the countdown out. Both set
 * loadingTimeLeft back to -1 and unblock input, so whichever comes first silences the other.
 */
namespace Tumbrook.Game;

/// <summary>The way into the live event's garage, once the player has come far enough. It waits a while for the event to load.</summary>
public sealed class EventButton : BaseButton
{
    /// <summary>Seconds to wait for the event before giving up.</summary>
    public required IntVariable loadingTimeoutTime;

    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the same controller that Initialize subscribed to,
    /// whatever instance holds by then.
    /// </summary>
    EventsController? _events;

    public bool isInitialized { get; private set; }
    /// <summary>
    /// Counts down only during a wait; at -1 no press is pending, and a state change of the event
    /// is ignored.
    /// </summary>
    public float loadingTimeLeft { get; private set; } = -1;

    protected override void OnCreate() => Initialize();

    public void UpdateState()
    {
        if (!isInitialized)
        {
            Initialize();
            return;
        }
        sceneObject.SetActive(
            EventsController.instance is { } events
                && LevelController.instance.unlockedLevels.Contains(events.eventUnlockLevel.Value)
        );
    }

    public override void OnClick()
    {
        base.OnClick();
        if (TryOpenEventGarage())
            return;

        // The wait begins before the load, which may answer within the call.
        loadingTimeLeft = loadingTimeoutTime.Value;
        Log.Info("Blocking Input");
        UIController.instance.BlockInput(true, "");
        if (EventsController.instance is { isLoading: false } events)
            events.LoadEvents();
    }

    protected override void Update()
    {
        if (loadingTimeLeft <= 0)
            return;
        // Unscaled, so a paused or slowed game does not stretch the time with input blocked.
        loadingTimeLeft -= Time.unscaledDeltaTime;
        if (loadingTimeLeft > 0)
            return;
        loadingTimeLeft = -1;
        UIController.instance.UnblockInput();
        ShowFailure();
    }

    protected override void OnDestroy() => _events?.EventStateChange -= OnEventStateChange;

    bool TryOpenEventGarage()
    {
        var events = EventsController.instance;
        bool isActive = events is { isEventActive: true };
        bool canShow = events?.eventInfo is { } current && current.CanShowEvent();
        Log.Info($"Event Loaded: {isActive} > {canShow}");
        if (!isActive || !canShow)
            return false;
        StateController.isEventMode = true;
        UIController.instance.SetActiveScreen(UIController.Screen.EventGarage);
        return true;
    }

    void Initialize()
    {
        // The null check on _events keeps a repeated call from subscribing twice, which would run
        // the handler twice for one change.
        if (EventsController.instance is { } events && _events is null)
        {
            _events = events;
            events.EventStateChange += OnEventStateChange;
        }
        isInitialized = true;
    }

    void OnEventStateChange()
    {
        if (loadingTimeLeft <= 0)
            return;
        loadingTimeLeft = -1;
        UIController.instance.UnblockInput();
        if (!TryOpenEventGarage())
            ShowFailure();
    }

    static void ShowFailure() =>
        PopupController.instance.genericTextPopup.Show(
            GameLocalization.GetTranslation(Identifiers.FAILED_EVENT_LOAD_TITLE),
            GameLocalization.GetTranslation(Identifiers.FAILED_EVENT_LOAD_DESC)
        );
}
