namespace Tumbrook.Game;

/// <summary>Leaves the results for another screen.</summary>
/// <param name="setLoseGame">Overrules whether the run counts as lost, which decides on the garage's lesson.</param>
public sealed class EndGameButton(UIController.Screen screen, bool saveCoins = true, bool? setLoseGame = null)
    : BaseButton
{
    /// <summary>Whether <see cref="showDuringTutorial"/> is heeded.</summary>
    public bool checkTutorialState;
    public bool showDuringTutorial;

    public override void OnClick()
    {
        base.OnClick();
        if (setLoseGame is { } didLose)
            StateController.didLoseLastGame = didLose;
        Time.timeScale = 1;
        SlowMoController.instance.ResumeTime(resumeInstantly: true);
        LevelController.instance.EndGameThenLoadScreen(saveCoins, screen);
    }

    protected override void Start()
    {
        base.Start();
        if (checkTutorialState && StateController.IsTutorialActive())
            sceneObject.SetActive(showDuringTutorial);
    }
}
