namespace Tumbrook.Game;

/// <summary>Owns the game state and the tutorial stage, and decides at each scene load between the hub and a run.</summary>
public sealed partial class StateController : GenericBaseController<StateController>
{
    public enum State
    {
        MainMenu,
        GameRunning,
        GameCompleted,
        GameOver,
        GameIntro,
    }

    /// <summary>Saved by number.</summary>
    public enum TutorialState
    {
        Done = 0,
        FirstGame = 1,
        FirstLootbox = 2,
        Garage = 3,
    }

    public const string TUTORIAL_STATE_KEY = "TUTORIAL_STATE";
    public const string IS_DEMO_MODE_KEY = "IS_DEMO_MODE";
    public const string SHOW_DEBUG_CONSOLE = "SHOW_DEBUG_CONSOLE";
    public const string SESSION_COUNT_KEY = "SESSION_COUNT";

    const SaveController.SaveLocation Everywhere = SaveController.SaveLocation.LocalAndCloud;

    static readonly PerGame<bool> _wasLaunch = new(() => true);
    static readonly PerGame<bool> _didLoseLastGame = new();
    static readonly PerGame<bool> _isFirstGame = new();
    static readonly PerGame<int> _numSceneLoads = new();
    static readonly PerGame<bool> _isEventMode = new();
    static readonly PerGame<bool> _isDemoMode = new();
    static readonly PerGame<Action<State>?> _onStateChange = new();
    static readonly PerGame<Action?> _eventFocusLost = new();
    static readonly PerGame<Action<bool>?> _eventModeChanged = new();

    /// <summary>True until one frame after the main scene first loads.</summary>
    public static ref bool wasLaunch => ref _wasLaunch.Value;

    public static ref bool didLoseLastGame => ref _didLoseLastGame.Value;

    /// <summary>True from the spawn of the tutorial run until a normal run starts.</summary>
    public static ref bool isFirstGame => ref _isFirstGame.Value;

    public static ref int numSceneLoads => ref _numSceneLoads.Value;

    public static ref bool isDemoMode => ref _isDemoMode.Value;

    /// <summary>Raised by every <see cref="SetGameState"/>, also when the state stays the same.</summary>
    public static ref Action<State>? OnStateChange => ref _onStateChange.Value;

    /// <summary>Raised when the game loses the focus, before the sound is muted; the screens pause a run then.</summary>
    public static event Action? EventFocusLost
    {
        add => _eventFocusLost.Value += value;
        remove => _eventFocusLost.Value -= value;
    }

    /// <summary>Raised when the game enters or leaves the live event; progression then swaps what is active.</summary>
    public static event Action<bool>? EventModeChanged
    {
        add => _eventModeChanged.Value += value;
        remove => _eventModeChanged.Value -= value;
    }

    public static int sessionCount => SaveController.GetInt(SESSION_COUNT_KEY);

    /// <summary>Whether the live event's inventory, energy and coins stand in for the player's own.</summary>
    public static bool isEventMode
    {
        get => _isEventMode.Value;
        set
        {
            if (_isEventMode.Value == value)
                return;
            _isEventMode.Value = value;
            _eventModeChanged.Value?.Invoke(value);
        }
    }

    public override int priority => 20;

    /// <summary>Setting it directly tells nobody; see <see cref="SetGameState"/>.</summary>
    public State gameState { get; set; }

    public static bool isGameRunning => instance is { gameState: State.GameRunning };

    /// <summary>A stage that cannot be read counts as done, because a first game starts by erasing the save.</summary>
    public static TutorialState GetTutorialState() =>
        SaveController.HasKey(TUTORIAL_STATE_KEY)
            ? (TutorialState)SaveController.GetInt(TUTORIAL_STATE_KEY, (int)TutorialState.Done)
            : TutorialState.FirstGame;

    public static void SetTutorialState(TutorialState stage) =>
        SaveController.SetInt(TUTORIAL_STATE_KEY, (int)stage, Everywhere);

    public static bool IsTutorialActive() => GetTutorialState() != TutorialState.Done;

    public void SetGameState(State state)
    {
        gameState = state;
        OnStateChange?.Invoke(state);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            // The pause popup stays open: the player says when to roll on.
            SoundManager.Instance?.UnmuteAudio();
            return;
        }
        _eventFocusLost.Value?.Invoke();
        SoundManager.Instance?.MuteAudio();
    }
}
