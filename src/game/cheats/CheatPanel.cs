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

    public void Show() => window.SetActive(true);

    public void Hide() => window.SetActive(false);

    protected override void Update() =>
        openButton.SetActive(UIController.instance?.currentActiveScreen is not UIController.Screen.SagaMap);
}
