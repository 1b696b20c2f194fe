namespace Tumbrook.Harness;

// Games that begin from a prepared save, as if somebody had played them so far.
public sealed partial class TestGame
{
    const SaveController.SaveLocation Everywhere = SaveController.SaveLocation.LocalAndCloud;

    Action? _writeSave;
    bool _opensOnHub;

    /// <summary>A returning player at the hub: the terms accepted, the tutorial done and the menus' lessons seen. Relaunching returns to the hub.</summary>
    /// <param name="level">The highest level unlocked; those before it are cleared.</param>
    /// <param name="save">Writes whatever else the save should hold, before the first frame of the first launch.</param>
    public static TestGame AtHub(
        int coins = 0,
        int gems = 0,
        int level = 1,
        Action? save = null,
        GameSetup? setup = null
    ) =>
        new TestGame(setup)
        {
            _opensOnHub = true,
            _writeSave = () =>
            {
                WriteProgress(coins, gems, level);
                save?.Invoke();
            },
        }.Launch();

    /// <summary>Starts again on a data folder that an earlier game left, and waits for its hub.</summary>
    /// <param name="setup">Its data folder holds the save.</param>
    public static TestGame Returning(GameSetup setup) => new TestGame(setup) { _opensOnHub = true }.Launch();

    /// <summary>A player who has accepted the terms and seen the opening, at the start of the tutorial run.</summary>
    public static TestGame InTutorial(GameSetup? setup = null) =>
        new TestGame(setup) { _writeSave = () => WriteStage(StateController.TutorialState.FirstGame) }
            .Launch()
            .RunUntil(() => StateController.isFirstGame);

    /// <summary>Runs until the main scene rests in its menu with all its start-up steps behind it.</summary>
    public TestGame WaitForHub() =>
        RunUntil(() =>
                Scene.name == GameScenes.Main && StateController.instance.gameState == StateController.State.MainMenu
            )
            .Step(StateController.TERTITARY_INIT_DELAY + 1)
            .RunUntil(() =>
                !UIController.instance.isAnimating && Scene.Find<WholeScreenTransition>() is not { isBlocking: true }
            );

    protected override void Settle()
    {
        _writeSave?.Invoke();
        _writeSave = null;
        Step();
        if (_opensOnHub)
            WaitForHub();
    }

    static void WriteStage(StateController.TutorialState stage)
    {
        PlayerData.store.SetInt("TOS_AND_PP_1_ACCEPTED", 1);
        StateController.SetTutorialState(stage);
    }

    static void WriteProgress(int coins, int gems, int level)
    {
        WriteStage(StateController.TutorialState.Done);
        SaveController.SetInt("PLAYER_COINS", coins, Everywhere);
        SaveController.SetInt("PLAYER_GEMS", gems, Everywhere);
        SaveController.SetString("UNLOCKED_LEVELS", Json.Write(Enumerable.Range(1, level)), Everywhere);
        SaveController.SetString("COMPLETED_LEVELS", Json.Write(Enumerable.Range(1, level - 1)), Everywhere);
        // Somebody who has played so far has met the menus' lessons, and a test that wants one forgets it.
        foreach (string lesson in MenuLessons.keys)
            SaveController.SetInt(lesson, 1, Everywhere);
    }
}
