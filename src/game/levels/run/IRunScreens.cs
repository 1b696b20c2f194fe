namespace Tumbrook.Game;

/// <summary>
/// What the run asks of the screens, which sit above it: the root of the main scene's interface answers, and the run
/// finds it through <see cref="LevelController.screens"/>.
/// </summary>
public interface IRunScreens : ISceneMember
{
    /// <summary>The line of advice over the run.</summary>
    OnScreenPrompt onScreenPrompt { get; }

    /// <summary>Celebrates a won run.</summary>
    SceneObject confettiFx { get; }

    /// <summary>Whether a screen switch is still animating.</summary>
    bool isAnimating { get; }

    /// <summary>Raised when the last animation of a screen switch has ended.</summary>
    event Action? EventAnimationComplete;

    /// <summary>Raised when the hub has drawn its map.</summary>
    event Action? EventHubInitialized;

    void BlockInput(bool showLoading = false, string? showText = "");

    /// <summary>Switches to the results of the run.</summary>
    void ShowResults();

    /// <summary>Switches to the hub.</summary>
    void ShowHub();

    /// <summary>Shows no tip on the results.</summary>
    void HideTips();

    /// <summary>Shows the results' tip for a missed goal, or the general advice when <paramref name="isGeneric"/>.</summary>
    void ShowLossTip(LevelGoal goal, bool isGeneric);

    /// <summary>Cheers a combo on the run's banner and pays its coins, unless the banner is busy.</summary>
    void ShowCombo(string phrase, int coins, bool showParticles);

    /// <summary>Takes a booster's mark off the run's screen once the booster has worn off.</summary>
    void DisableBoosterUI(BoosterType type);

    /// <summary>Points the run's best-distance marker at the line that stands for it.</summary>
    void ShowBestDistanceAt(SceneObject line);

    /// <summary>Where on the screen the goal's counter is, from 0 to 1 on each axis.</summary>
    Vector2 GetGoalCounterViewport();

    /// <summary>Offers the next continue of the ladder.</summary>
    /// <param name="onContinue">Told the gems that the gem offer cost.</param>
    /// <param name="onClose">Comes last, whatever the player chose.</param>
    void ShowContinuePopup(
        ContinueType type,
        int numContinues,
        int numContinueRepeats,
        Action<int>? onContinue,
        Action? onCancel,
        Action? onClose
    );

    /// <summary>Fills the hub's progress bar of a level from one share to another.</summary>
    void AnimateProgressBarAtLevel(int level, float previousProgress, float currentProgress);

    /// <summary>Sets the hub's progress bar of a level at once.</summary>
    void SetProgressBarValueAtLevel(int level, float toProgress);

    /// <summary>Hands the results the level's progress before and after the run, out of its total.</summary>
    void SetResultsProgress(float oldProgress, float newProgress, float totalProgress);
}
