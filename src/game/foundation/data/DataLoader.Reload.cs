namespace Tumbrook.Game;

public sealed partial class DataLoader
{
    /// <summary>New data waits for a quiet moment to tell the player and reload the scene.</summary>
    public bool hasPendingRestart { get; private set; }

    static IQuietScreens? screens => Scene.Find<IQuietScreens>();

    void TryForceReload()
    {
        StopWatchingScreens();
        hasPendingRestart = true;
        screens?.changed += TryShowPopup;
        TryShowPopup();
    }

    void TryShowPopup()
    {
        if (screens is { isQuiet: true } quiet)
            ShowReloadPopup(quiet);
    }

    void ShowReloadPopup(IQuietScreens quiet)
    {
        StopWatchingScreens();
        hasPendingRestart = false;
        quiet.AskToReload(() => Scene.Load(GameScenes.Main));
    }

    void StopWatchingScreens() => screens?.changed -= TryShowPopup;

    // Any scene load picks the new data up, and the controllers that were watched go with their scene.
    void OnSceneLoaded(string sceneName) => hasPendingRestart = false;
}
