namespace Tumbrook.Game;

public sealed partial class StateController
{
    /// <summary>Frames from the scene's start until the hub shows or the run spawns.</summary>
    public const int PRIMARY_INIT_DELAY = 2;

    /// <summary>Frames from the scene's start until the missions load.</summary>
    public const int SECONDARY_INIT_DELAY = 3;

    /// <summary>Frames from the scene's start until the store and the ads come up.</summary>
    public const int TERTITARY_INIT_DELAY = 4;

    public const string NUM_GAMES_KEY = "NUM_GAMES";

    const float TitleCardHoldSeconds = 0.5f;
    const float TitleCardFadeSeconds = 0.5f;

    public SceneObject? debugConsole;

    /// <summary>Covers the tutorial run while it loads.</summary>
    public required CanvasGroup firstPlayTitleCard;
    public required WholeScreenTransition? wholeScreenTransition;
    public required ControlsText? controlsText;

    public override void Initialize()
    {
        if (wasLaunch)
        {
            SaveController.SetInt(SESSION_COUNT_KEY, sessionCount + 1, Everywhere);
            Log.Info($"[GameController] Session Count: {sessionCount}");
        }
        numSceneLoads++;
        Time.timeScale = 1;

        // Whoever has not finished the first run starts it with nothing.
        if (GetTutorialState() == TutorialState.FirstGame)
            SaveController.DeleteNonEssentialKeysImmediate();

        SetupStates();
        isDemoMode = SaveController.GetInt(IS_DEMO_MODE_KEY) == 1;
        this.CallNextFrame(() => wasLaunch = false);
    }

    protected override void Start()
    {
        this.CallInFrames(PRIMARY_INIT_DELAY, StartHubOrRun);
        this.CallInFrames(SECONDARY_INIT_DELAY, () => GetComponent<MissionTracker>()?.Initialize());
    }

    void SetupStates()
    {
        var stage = GetTutorialState();
        if (LevelController.instance.IsRestart(true))
            SetupRestart();
        else if (stage == TutorialState.FirstGame)
            SetupFirstGame();
        else
            SetupMainMenu(isGarageLesson: stage is TutorialState.FirstLootbox or TutorialState.Garage);
    }

    void SetupRestart()
    {
        SetGameState(State.GameRunning);
        SaveController.SetAddInt(NUM_GAMES_KEY, 1, 0, Everywhere);
        wholeScreenTransition?.Block(true);
    }

    void SetupFirstGame()
    {
        SetGameState(State.GameRunning);
        controlsText?.ShowTutorialMode();

        // The sound manager then sees a menu left behind, and starts the run's music.
        SoundManager.wasMenu = true;
        firstPlayTitleCard.sceneObject.SetActive(true);
        wholeScreenTransition?.Disable();
    }

    void SetupMainMenu(bool isGarageLesson)
    {
        if (isGarageLesson && Scene.Find<UIController>() is { } ui)
            ui.screenSagaMap.forcePlayerToGarage = true;
        SetGameState(State.MainMenu);
        Boulder.Instance?.DisablePhysics();
        this.CallNextFrame(SetupIAP);
        wholeScreenTransition?.Block(true);
    }

    void StartHubOrRun()
    {
        if (gameState != State.GameRunning)
            StartUI();
        else if (GetTutorialState() == TutorialState.FirstGame)
            StartFirstGame();
        else
            StartGame();
    }

    void StartUI()
    {
        if (UIController.instance is not { } ui || wholeScreenTransition is null)
            return;
        ui.SetActiveScreen(UIController.Screen.SagaMap);
        wholeScreenTransition.PlayUnblockAnimation(null);
    }

    void StartFirstGame() => LevelController.instance.InstantiateLevel(true, true, RevealFirstGame);

    void RevealFirstGame()
    {
        isFirstGame = true;
        UIController.instance?.SetActiveScreen(UIController.Screen.InGame);
        firstPlayTitleCard
            .TweenFade(0, TitleCardFadeSeconds)
            .Delayed(TitleCardHoldSeconds)
            .Unscaled()
            .OnComplete(() => firstPlayTitleCard.sceneObject.SetActive(false));
    }

    void StartGame()
    {
        isFirstGame = false;
        SaveController.DeleteKey(GarageScreen.FREE_BOULDER_UPGRADE_TYPE_KEY);
        SaveController.DeleteKey(GarageScreen.FREE_WEAPON_UPGRADE_WEAPON_KEY);
        LevelController.instance.InstantiateLevel(false, false, RevealGame);
    }

    void RevealGame()
    {
        UIController.instance?.SetActiveScreen(UIController.Screen.InGame);
        wholeScreenTransition?.PlayUnblockAnimation(null);
    }
}
