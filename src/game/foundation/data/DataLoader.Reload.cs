namespace Tumbrook.Game;

public sealed partial class DataLoader
{
    /// <summary>New data waits for a quiet moment to tell the player and reload the scene.</summary>
    public bool hasPendingRestart { get; private set; }

    void TryForceReload()
    {
        StopWatchingScreens();
        hasPendingRestart = true;
        PopupController.instance?.EventStackChanged += TryShowPopup;
        UIController.instance?.EventAnimationComplete += TryShowPopup;
        TryShowPopup();
    }

    void TryShowPopup()
    {
        bool isInRun =
            UIController.instance?.currentActiveScreen is UIController.Screen.InGame or UIController.Screen.Result;
        if (!isInRun && PopupController.instance is { numActivePopups: 0 } popups)
            ShowReloadPopup(popups);
    }

    void ShowReloadPopup(PopupController popups)
    {
        StopWatchingScreens();
        hasPendingRestart = false;
        popups.genericTextPopup.Show(
            GameLocalization.GetTranslation(Identifiers.DOWNLOAD_COMPLETE),
            GameLocalization.GetTranslation(Identifiers.NEW_DATA_AVAILABLE),
            () => Scene.Load(GameScenes.Main),
            GameLocalization.GetTranslation(Identifiers.TAP_TO_CONTINUE)
        );
    }

    void StopWatchingScreens()
    {
        PopupController.instance?.EventStackChanged -= TryShowPopup;
        UIController.instance?.EventAnimationComplete -= TryShowPopup;
    }

    // Any scene load picks the new data up, and the controllers that were watched go with their scene.
    void OnSceneLoaded(string sceneName) => hasPendingRestart = false;
}
