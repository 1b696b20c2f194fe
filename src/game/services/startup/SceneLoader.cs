namespace Tumbrook.Game;

/// <summary>Leads on to the main scene, or for a player who has never begun the tutorial to the opening.</summary>
public class SceneLoader : Component
{
    public bool forceTumbrook;
    public string tumbrookSceneName = GameScenes.Main;
    public string openingCutscene = GameScenes.Cutscene;
    public bool runOnStart = true;

    public void StartLoad() =>
        Scene.Load(forceTumbrook || SaveController.HasKey("TUTORIAL_STATE") ? tumbrookSceneName : openingCutscene);

    /// <summary>The window never turns, so the action runs at once.</summary>
    public void CallOnOrientationFix(Action action)
    {
        Log.Info("Orientation Fixed.");
        action();
    }

    protected override void Start()
    {
        if (runOnStart)
            StartLoad();
    }
}
