namespace Tumbrook.Game;

/// <summary>
/// The developer's panel of cheats, an object of the main scene that only builds with the developer's tools on. It
/// keeps no state: its buttons write that of the rest of the game.
/// </summary>
public sealed class CheatPanel : Component
{
    /// <summary>What a quitting cheat does: the save goes to disk first, so that the next start reads the change.</summary>
    public static void FlushAndQuit()
    {
        SaveController.instance.ApplyChanges();
        Engine.Current.RequestQuit();
    }

    /// <summary>Loads the main scene again, so that everything reads the changed save afresh.</summary>
    public static void ReloadMainScene() => Scene.Load(GameScenes.Main);

    /// <summary>The panel itself.</summary>
    public required SceneObject window;

    /// <summary>Opens the panel away from the hub, which has a button of its own.</summary>
    public required SceneObject openButton;

    public bool isShown => window.activeSelf;

    // Whether the panel stopped a run's time when it opened, and so owes it a start on closing.
    bool _isHoldingRun;

    /// <summary>Opens the panel; a run waits behind it, as it does behind the pause overlay.</summary>
    public void Show()
    {
        if (!isShown && StateController.isGameRunning && SlowMoController.instance is { isTimeStopped: false } slowMo)
        {
            slowMo.StopTime();
            _isHoldingRun = true;
        }
        window.SetActive(true);
    }

    /// <summary>Closes the panel, and lets a run that it held go on at the chosen time scale.</summary>
    public void Hide()
    {
        // Before the window goes, since the time-scale slider applies its choice as it is switched off.
        if (_isHoldingRun)
            SlowMoController.instance.ResumeTime(resumeInstantly: true);
        _isHoldingRun = false;
        window.SetActive(false);
    }

    protected override void Update() =>
        openButton.SetActive(UIController.instance?.currentActiveScreen is not UIController.Screen.SagaMap);
}
