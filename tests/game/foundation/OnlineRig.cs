/*
 * Builds the game that the online tests run in and gives them short ways into its parts. Start
 * adds the dispatcher, the loader and the server clock before the first frame and marks the
 * tutorial as finished. The properties look up their object on each use, so they follow a relaunch
 * and need a running game. Upload, Download and CloudValue step the game themselves until an
 * answer is in, because the backend replies only while frames run.
 */
namespace Tumbrook.Tests;

/// <summary>The save, the backend loader and the server clock by themselves, in an otherwise empty scene.</summary>
static class OnlineRig
{
    public const string SavePath = "profile_data/savegame";

    /// <summary>
    /// IsType also fails on null, so a missing loader shows up as a failed assertion here and not
    /// as a null reference later.
    /// </summary>
    public static ChiliConnectLoader loader => Assert.IsType<ChiliConnectLoader>(ChiliConnectLoader.instance);

    public static TimeController serverClock => Assert.IsType<TimeController>(TimeController.instance);

    /// <summary>
    /// Faults exist only in the embedded backend, so a setup that puts another IBackend in its
    /// place cannot use this.
    /// </summary>
    public static FaultPlan faults => Assert.IsType<EmbeddedBackend>(Services.Get<IBackend>()).faults;

    public static INakamaAuthenticationService authentication =>
        NakamaServiceLocator.Instance.GetService<INakamaAuthenticationService>();

    public static INakamaCloudSaveService cloud => NakamaServiceLocator.Instance.GetService<INakamaCloudSaveService>();

    public static NakamaSettings settings => Assets.Load<NakamaSettings>(NakamaSettings.SETTINGS_RESOURCE_PATH);

    public static int syncSeconds => Assets.Load<IntVariable>(SaveController.CLOUD_SAVE_INTERVAL_PATH).Value;

    /// <summary>Starts a player who has finished the tutorial. The setup's own first step runs before the login.</summary>
    public static TestEngine Start(GameSetup? setup = null) =>
        new(
            (setup ?? new()) with
            {
                beforeFirstFrame = engine =>
                {
                    MainThreadDispatcher.CreateDispatcher();
                    Scene.Add(BackendContent.Loader(Assets.Load<LocalConfigsHolder>(LocalConfigsHolder.AssetPath)));
                    Scene.Add(BackendContent.ServerClock());
                    // Stored before the caller's hook runs, so that a test can choose another
                    // tutorial state.
                    Save("TUTORIAL_STATE", 0);
                    // The new hook takes the place of the caller's in the copied setup, so the
                    // caller's has to be invoked here or it would be lost.
                    setup?.beforeFirstFrame?.Invoke(engine);
                },
            },
            withGameAssets: true
        );

    public static void Save(string key, int value) =>
        SaveController.SetInt(key, value, SaveController.SaveLocation.LocalAndCloud);

    /// <summary>Gives this installation another's device id and, where that one has any, its embedded backend.</summary>
    public static void AdoptAccount(string dataFolder)
    {
        foreach (string name in new[] { Device.InstallIdFile, EmbeddedBackend.FileName })
        {
            string source = Path.Combine(dataFolder, name);
            // A file that this installation already has is kept, so this must run before the game
            // creates its own.
            if (File.Exists(source) && !PlayerData.folder.Exists(name))
                File.Copy(source, PlayerData.folder.PathOf(name));
        }
    }

    /// <summary>Asks for an upload, and runs until one has ended.</summary>
    public static bool Upload<T>(this Driver<T> game)
        where T : Driver<T>
    {
        // The log keeps the lines of earlier uploads, so their number is the baseline. If three
        // have begun and two have ended, the wait lasts until a fourth has ended, which means that
        // the result of the one still running is not mistaken for this one's.
        int begun = game.Lines("[SaveController] Saving to Cloud");
        SaveController.instance.SaveToCloud();
        game.WaitUntil(() => game.Lines("[SaveController] Cloud save ") > begun);
        return game.log.entries.Last(line => line.message.Contains("] Cloud save ")).message.Contains("success");
    }

    public static (bool success, string? text) Download(this TestEngine game)
    {
        // Turns the callback into a task, so that Await can step the game until the answer comes.
        var result = new TaskCompletionSource<(bool, string?)>();
        loader.GetPlayerDataAttachment((success, text) => result.SetResult((success, text)));
        return game.Await(result.Task);
    }

    /// <summary>
    /// With no text the literal null is parsed in its place, and a value that cannot be read as a
    /// number falls back to -1, which differs from the amounts the tests store.
    /// </summary>
    public static int CloudValue(this TestEngine game, string key) =>
        Json.Parse(game.Download().text ?? "null").Member(key).Member("value").AsInt(fallback: -1);

    public static int Lines<T>(this Driver<T> game, string text)
        where T : Driver<T> => game.log.entries.Count(line => line.message.Contains(text));
}
