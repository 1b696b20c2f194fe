/*
 * Carries out the run's requests by passing them to the in-game, results and hub screens or the
 * continue popup. The members are explicit implementations, so they are reached only through
 * IRunScreens, and they keep no state of their own.
 */
namespace Tumbrook.Game;

// The run sits below the screens and asks them for these through its own interface.
public sealed partial class UIController : IRunScreens
{
    OnScreenPrompt IRunScreens.onScreenPrompt => screenInGame.onScreenPrompt;

    SceneObject IRunScreens.confettiFx => confettiFx;

    /// <summary>
    /// Handlers go straight onto the hub's own event, so the hub raises them and removal must use
    /// the same delegate.
    /// </summary>
    event Action? IRunScreens.EventHubInitialized
    {
        add => screenSagaMap.EventSagaMapInitialized += value;
        remove => screenSagaMap.EventSagaMapInitialized -= value;
    }

    void IRunScreens.ShowResults() => SetActiveScreen(Screen.Result);

    void IRunScreens.ShowHub() => SetActiveScreen(Screen.SagaMap);

    /// <summary>
    /// None turns off each piece of advice and the panel around them.
    /// </summary>
    void IRunScreens.HideTips() => screenResult.SetTips(ResultsScreen.Tip.None);

    void IRunScreens.ShowLossTip(LevelGoal goal, bool isGeneric) =>
        screenResult.SetTips(isGeneric ? ResultsScreen.Tip.Generic : goal.GetLossTip());

    void IRunScreens.ShowCombo(string phrase, int coins, bool showParticles) =>
        screenInGame.comboText.Show(phrase, coins, showParticles);

    void IRunScreens.DisableBoosterUI(BoosterType type) => screenInGame.DisableBoosterUI(type);

    void IRunScreens.ShowBestDistanceAt(SceneObject line)
    {
        var indicator = screenInGame.bestDistanceIndicator;
        // The target is set before the indicator is switched on, so that it doesn't appear at an
        // earlier line.
        indicator.worldObject = line;
        indicator.sceneObject.SetActive(true);
    }

    Vector2 IRunScreens.GetGoalCounterViewport() => screenInGame.GetGoalCounterViewport();

    void IRunScreens.ShowContinuePopup(
        ContinueType type,
        int numContinues,
        int numContinueRepeats,
        Action<int>? onContinue,
        Action? onCancel,
        Action? onClose
    ) => continuePopup.Show(type, numContinues, numContinueRepeats, onContinue, onCancel, onClose);

    void IRunScreens.AnimateProgressBarAtLevel(int level, float previousProgress, float currentProgress) =>
        screenSagaMap.AnimateProgressBarAtLevel(level, previousProgress, currentProgress);

    void IRunScreens.SetProgressBarValueAtLevel(int level, float toProgress) =>
        screenSagaMap.SetProgressBarValueAtLevel(level, toProgress);

    /// <summary>
    /// Must be called before the results play their show animation, which is when the bar takes
    /// these values. Without the transition component the call does nothing.
    /// </summary>
    void IRunScreens.SetResultsProgress(float oldProgress, float newProgress, float totalProgress) =>
        screenResult.GetComponent<ResultsScreenTransition>()?.SetProgress(oldProgress, newProgress, totalProgress);
}
