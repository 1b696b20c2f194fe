/*
 * Takes a freshly loaded main scene to either the hub or a run, in two phases. Initialize prepares
 * the save, picks the game state and sets up the covers; Start then queues the visible part a few
 * frames later, where StartHubOrRun branches on that state. A run is revealed only from the
 * spawnLevel callback, once its level stands. Work that belongs to higher layers goes through
 * startUpSteps.
 */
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
    public required IScreenCover? wholeScreenTransition;
    public required StartUpSteps startUpSteps;

    public override void Initialize()
    {
        if (wasLaunch)
        {
            SaveController.SetInt(SESSION_COUNT_KEY, sessionCount + 1, Everywhere);
            Log.Info($"[GameController] Session Count: {sessionCount}");
        }
        numSceneLoads++;
        // SlowMoController puts back only the physics step when destroyed, so a scene left while
        // paused needs its time scale restored here.
        Time.timeScale = 1;

        // Whoever has not finished the first run starts it with nothing.
        if (GetTutorialState() == TutorialState.FirstGame)
            SaveController.DeleteNonEssentialKeysImmediate();

        // Must follow the wipe, which would otherwise erase the run count that SetupRestart saves.
        SetupStates();
        isDemoMode = SaveController.GetInt(IS_DEMO_MODE_KEY) == 1;
        // Delayed by a frame so that whatever else starts up in this frame still sees a launch.
        this.CallNextFrame(() => wasLaunch = false);
    }

    protected override void Start()
    {
        this.CallInFrames(PRIMARY_INIT_DELAY, StartHubOrRun);
        this.CallInFrames(SECONDARY_INIT_DELAY, startUpSteps.startMissions);
    }

    void SetupStates()
    {
        var stage = GetTutorialState();
        // Asked just once, since asking uses the request up; a restart wins over the tutorial
        // stage.
        if (startUpSteps.takeRestart())
            SetupRestart();
        else if (stage == TutorialState.FirstGame)
            SetupFirstGame();
        else
            SetupMainMenu(isGarageLesson: stage is TutorialState.FirstLootbox or TutorialState.Garage);
    }

    void SetupRestart()
    {
        SetGameState(State.GameRunning);
        // A missing count reads as 0, so the first run counted here saves 1.
        SaveController.SetAddInt(NUM_GAMES_KEY, 1, 0, Everywhere);
        wholeScreenTransition?.Block(true);
    }

    void SetupFirstGame()
    {
        SetGameState(State.GameRunning);
        startUpSteps.showTutorialControls();

        // The sound manager then sees a menu left behind, and starts the run's music.
        SoundManager.wasMenu = true;
        firstPlayTitleCard.sceneObject.SetActive(true);
        wholeScreenTransition?.Disable();
    }

    void SetupMainMenu(bool isGarageLesson)
    {
        if (isGarageLesson)
            startUpSteps.sendPlayerToGarage();
        SetGameState(State.MainMenu);
        startUpSteps.stopBoulder();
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
        // Without a cover, showHub is not even called.
        if (wholeScreenTransition is null || !startUpSteps.showHub())
            return;
        wholeScreenTransition.PlayUnblockAnimation(null);
    }

    void StartFirstGame() => startUpSteps.spawnLevel(true, RevealFirstGame);

    void RevealFirstGame()
    {
        isFirstGame = true;
        startUpSteps.showRun();
        // Gone after 0.5 + 0.5 = 1 second of real time, whatever the time scale.
        firstPlayTitleCard
            .TweenFade(0, TitleCardFadeSeconds)
            .Delayed(TitleCardHoldSeconds)
            .Unscaled()
            .OnComplete(() => firstPlayTitleCard.sceneObject.SetActive(false));
    }

    void StartGame()
    {
        // The flag is static and outlives the scene, so a normal run has to clear it before its
        // level spawns.
        isFirstGame = false;
        startUpSteps.forgetFreeUpgrades();
        startUpSteps.spawnLevel(false, RevealGame);
    }

    void RevealGame()
    {
        startUpSteps.showRun();
        wholeScreenTransition?.PlayUnblockAnimation(null);
    }
}
