/*
 * Treats the many parts of the results screen as one transition. SetProgress must come before
 * PlayShowAnimation, which hands the progress to the bar, resets the texts, hides the parts and
 * starts the Reveal routine. That routine plays the parts in turn, records them in
 * _startedTransitions and calls the completion callback at its end. CompleteTransition jumps to
 * the final state from wherever the reveal stands, while CancelAnimation stops it without calling
 * the callback.
 */
namespace Tumbrook.Game;

/// <summary>Brings the results in piece by piece, filling the progress bar and counting the figures up on the way.</summary>
public sealed partial class ResultsScreenTransition : Component, ITransition
{
    public required CanvasGroupTransition canvasGroup;
    public required ScaleTransition title;
    public required ScaleTransition progress;
    public required ScaleTransition currentCoins;

    /// <summary>The panel that holds the rows. It grows with its first row, so that it never stands empty.</summary>
    public required ScaleTransition earnings;
    public required ScaleTransition boxesCrushed;
    public required ScaleTransition zombiesSquished;
    public required ScaleTransition collectedEarnings;
    public required ScaleTransition goalEarnings;
    public required ScaleTransition winStreakEarnings;
    public required ScaleTransition totalEarnings;
    public required ScaleTransition tips;
    public required ScaleTransition nextWeapon;
    public required MoveTransition adButton;
    public required MoveTransition goButton;

    /// <summary>Stands before every figure.</summary>
    public string coinsEarnedPrefix = "";
    public LocalizationVariable? resultCoinsCollected;
    public required Text collectedCoinsText;
    public required Text goalCoinsText;
    public required Text winStreakCoinsText;
    public required Text zombiesSquishedText;
    public required Text buildingsSmashedText;
    public required Text totalCoinsText;
    public required Text coinMultiplierText;
    public required ResultsProgressBar progressBar;

    /// <summary>
    /// Parts that the current reveal has begun to play. Reveal clears it at its start, and Settle
    /// reads it to tell a part in motion from one not yet reached.
    /// </summary>
    readonly HashSet<ITransition> _startedTransitions = [];
    /// <summary>
    /// Empty until Initialize has run, and until then ForEachPart does nothing.
    /// </summary>
    ITransition[] _transitions = [];
    float _oldProgress;
    /// <summary>
    /// Holds checkpoints as passed to SetProgress, not a share; the shares from 0 to 1 are in
    /// _oldProgress and _newProgress.
    /// </summary>
    float _oldRelativeProgress;
    float _newProgress;
    float _newRelativeProgress;
    Action? _callOnTransitionComplete;
    Routine? _reveal;
    bool _isShowing;

    public event Action? EventShowAnimationPlay;
    public event Action? EventHideAnimationPlay;

    /// <summary>
    /// Taken from the screen, which reads them once when it is activated, so the table and the
    /// payout agree.
    /// </summary>
    RunFigures figures => RequireComponent<ResultsScreen>().figures;

    /// <summary>All three are counted in checkpoints.</summary>
    public void SetProgress(float oldProgress, float newProgress, float totalProgress)
    {
        // Reaching 3 of 12 checkpoints gives 0.25. Anything past the total is held at 1, and a
        // total of zero gives 0 instead of a division by zero.
        float Share(float reached) => totalProgress > 0 ? Maths.Clamp01(reached / totalProgress) : 0;
        (_oldProgress, _newProgress) = (Share(oldProgress), Share(newProgress));
        (_oldRelativeProgress, _newRelativeProgress) = (oldProgress, newProgress);
    }

    public void Initialize()
    {
        // A new part must be listed here as well as played in Reveal, or it is not hidden,
        // cancelled or settled with the rest.
        _transitions =
        [
            canvasGroup,
            title,
            progress,
            currentCoins,
            earnings,
            boxesCrushed,
            zombiesSquished,
            collectedEarnings,
            goalEarnings,
            winStreakEarnings,
            totalEarnings,
            tips,
            nextWeapon,
            adButton,
            goButton,
        ];
        ForEachPart(part => part.Initialize());
    }

    public void PlayShowAnimation(Action? onComplete)
    {
        if (_transitions.Length == 0)
            Initialize();
        _callOnTransitionComplete = onComplete;
        // The texts still hold the last figures shown, which would be seen until each count
        // begins.
        foreach (
            var text in (Text[])
                [
                    collectedCoinsText,
                    goalCoinsText,
                    winStreakCoinsText,
                    zombiesSquishedText,
                    buildingsSmashedText,
                    totalCoinsText,
                ]
        )
            text.text = coinsEarnedPrefix + "0";

        // A row that will not be revealed would leave a hole in the table.
        boxesCrushed.sceneObject.SetActive(figures.boxes > 0);
        progressBar.Initialize(_oldProgress, _newProgress, _newRelativeProgress, _oldRelativeProgress);
        _isShowing = true;
        // Stops an earlier reveal before hiding the parts, so that it can't go on showing them
        // alongside the new one.
        CancelAnimation();
        SetTransformHidden();
        _reveal = StartRoutine(Reveal());
    }

    public void PlayHideAnimation(Action? onComplete)
    {
        // Ends a reveal still under way, whose completion callback is then not called. Only the
        // canvas group plays a hiding animation.
        CancelAnimation();
        _isShowing = false;
        canvasGroup.PlayHideAnimation(onComplete);
        EventHideAnimationPlay?.Invoke();
    }

    /// <summary>Skips the rest of the reveal. Counts that have begun run on.</summary>
    public void CompleteTransition()
    {
        // A reveal that ran to its end has already called the callback, so it is called here only
        // when the reveal is cut short.
        if (_reveal is { isRunning: true })
        {
            _reveal.Stop();
            _callOnTransitionComplete?.Invoke();
        }
        ForEachPart(Settle);

        string collected = GameLocalization.GetTranslation(
            figures.isMinimumPay ? Identifiers.RESULTS_MINIMUM_PAY : Identifiers.RESULTS_LABEL_COLLECTED
        );
        // Rows whose count never began would still read 0, so the final figures are written out
        // directly.
        collectedCoinsText.text = $"{collected} {coinsEarnedPrefix} {figures.counted}";
        goalCoinsText.text = coinsEarnedPrefix + figures.goalBonus;
        winStreakCoinsText.text = coinsEarnedPrefix + figures.streakBonus;
        zombiesSquishedText.text = FinalCount(Caption(Identifiers.RESULTS_LABEL_ZOMBIES), figures.zombies);
        buildingsSmashedText.text = FinalCount(Caption(Identifiers.RESULTS_LABEL_BUILDINGS), figures.boxes);
        totalCoinsText.text = FinalCount("", figures.total);
        // The badge starts at scale 0 and grows only late in the reveal, so a skip before then
        // would leave it invisible.
        coinMultiplierText.sceneObject.localScale = Vector2.One;
        progressBar.SnapToTargetValue();
    }

    public void CancelAnimation()
    {
        // Stops the reveal only. Counts run as routines of their own and carry on.
        _reveal?.Stop();
        ForEachPart(part => part.CancelAnimation());
    }

    public void SetTransformHidden() => ForEachPart(part => part.SetTransformHidden());

    public void SetTransformShown() => ForEachPart(part => part.SetTransformShown());

    public void TestAnimation() => PlayShowAnimation(_callOnTransitionComplete);

    void ForEachPart(Action<ITransition> action) => Array.ForEach(_transitions, action);

    /// <summary>
    /// A part already played finishes its own animation; one not reached jumps to the state that
    /// the screen is heading for. Reveal plays the ad button without recording it, so that part
    /// jumps too.
    /// </summary>
    void Settle(ITransition part)
    {
        if (_startedTransitions.Contains(part))
            part.CompleteTransition();
        else if (_isShowing)
            part.SetTransformShown();
        else
            part.SetTransformHidden();
    }
}
