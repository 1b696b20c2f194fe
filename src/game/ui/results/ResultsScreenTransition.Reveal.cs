namespace Tumbrook.Game;

// The script of the reveal. All of it must end within the ten seconds that a screen switch may take.
public sealed partial class ResultsScreenTransition
{
    /// <summary>Lengths of the bar a second.</summary>
    const float FillRate = 1f / 3;
    const float BadgeSeconds = 0.35f;

    /// <summary>How long the reason for a lost run and its advice stand on view before the Continue button, and the chest after it, come.</summary>
    const float ReadingSeconds = 3;

    /// <summary>The pause for reading is cut short so that the reveal is over by then, well within a screen switch's time.</summary>
    const float LatestPauseEnd = 8;

    static string Caption(string textId) => GameLocalization.GetTranslation(textId) + " ";

    IEnumerator<Wait> Reveal()
    {
        float start = Time.time;
        _startedTransitions.Clear();
        EventShowAnimationPlay?.Invoke();
        yield return Play(canvasGroup);
        yield return Play(title);
        yield return Wait.For(FillBar());

        Play(currentCoins);
        resultCoinsCollected?.value = "";
        // Grows with its first row.
        Play(earnings);
        foreach (var (row, text, captionId, figure) in Rows())
        {
            yield return Play(row);
            StartRoutine(CountUp(text, Caption(captionId), figure));
        }
        yield return Play(totalEarnings);
        StartRoutine(CountUp(totalCoinsText, "", figures.total));
        if (coinMultiplierText.sceneObject.activeSelf)
            coinMultiplierText.sceneObject.TweenScale(1, BadgeSeconds).Eased(Ease.InCirc);

        if (tips.sceneObject.activeSelf)
        {
            yield return Play(tips);
            yield return Wait.Seconds(MathF.Min(ReadingSeconds, LatestPauseEnd - (Time.time - start)));
        }
        if (nextWeapon.sceneObject.activeSelf)
            yield return Play(nextWeapon);
        if (adButton.sceneObject.activeSelf)
            adButton.PlayShowAnimation(null);
        yield return Play(goButton);
        _callOnTransitionComplete?.Invoke();
    }

    /// <summary>The rows of the table that this run has.</summary>
    IEnumerable<(ScaleTransition row, Text text, string captionId, int figure)> Rows()
    {
        yield return (collectedEarnings, collectedCoinsText, figures.countedCaptionId, figures.counted);
        if (zombiesSquished.sceneObject.activeSelf)
            yield return (zombiesSquished, zombiesSquishedText, Identifiers.RESULTS_LABEL_ZOMBIES, figures.zombies);
        if (figures.streakBonus > 0)
            yield return (
                winStreakEarnings,
                winStreakCoinsText,
                Identifiers.RESULTS_LABEL_STREAK_BONUS,
                figures.streakBonus
            );
        if (figures.boxes > 0)
            yield return (boxesCrushed, buildingsSmashedText, Identifiers.RESULTS_LABEL_BUILDINGS, figures.boxes);
        if (goalEarnings.sceneObject.activeSelf && figures.goalBonus > 0)
            yield return (goalEarnings, goalCoinsText, Identifiers.RESULTS_LABEL_GOAL_BONUS, figures.goalBonus);
    }

    /// <summary>Starts to show a part, and gives the wait for its end.</summary>
    Wait Play(ITransition part)
    {
        bool isShown = false;
        _startedTransitions.Add(part);
        part.PlayShowAnimation(() => isShown = true);
        return Wait.Until(() => isShown);
    }

    IEnumerator<Wait> FillBar()
    {
        progressBar.Rewind();
        yield return Play(progress);
        for (float filled = 0; filled < _newProgress; )
        {
            // Overshooting would pop a chest that was only nearly reached.
            filled = MathF.Min(filled + FillRate * Time.deltaTime, _newProgress);
            progressBar.SetProgress(filled);
            yield return Wait.NextFrame;
        }
        progressBar.SnapToTargetValue();
    }

    IEnumerator<Wait> CountUp(Text text, string caption, int target)
    {
        float rate = target / currentCoins.showDuration;
        if (rate >= 1)
            rate = MathF.Floor(rate);
        for (float count = 0; count < target; )
        {
            count = MathF.Min(count + rate * Time.deltaTime, target);
            text.text = caption + coinsEarnedPrefix + Maths.RoundToInt(count).ToCommaString();
            yield return Wait.NextFrame;
        }
        text.text = FinalCount(caption, target);
    }

    string FinalCount(string caption, int figure) => $"{caption}{coinsEarnedPrefix}<color=#71FF41>{figure}</color>";
}
