/*
 * Show resets the state, picks the free or the paid buttons and starts Spin, which moves the
 * highlight round until _stopIndex is set. An ad, a gem payment or the free button leads to
 * GiveRandomBooster, which chooses the index and grants the booster at once; the wheel then only
 * has to land on it. Spin goes on to present the choice, save that the first booster is used and
 * close the popup. Meanwhile Update counts down to the moment when the player may go on without
 * one.
 */
namespace Tumbrook.Game;

/// <summary>The roulette before a run, which stops on one of three boosters for an ad, for gems or for nothing.</summary>
public sealed class AdBoosterPopup : AdPopup
{
    public sealed record BoosterDisplay(SceneObject container, SceneObject selection, CanvasGroup group, Text title);

    public const string HAS_USED_FIRST_BOOSTER_KEY = "HAS_USED_FIRST_BOOSTER";
    public const int NUM_CHOICES = 3;

    // Seconds.
    const float StepTime = 0.1f;
    const float CentringTime = 0.5f;
    const float FadeTime = 0.25f;
    const float ReadingTime = 1.5f;

    public required SceneObject inputBlocker;

    /// <summary>In the order of <see cref="BoosterType"/>.</summary>
    public required BoosterDisplay[] displays;

    /// <summary>The panel, which is smaller while it has only the free spin on it.</summary>
    public required UiRect container;
    public required Vector2 normalSize;
    public required Vector2 forceBoosterSize;

    /// <summary>The wheel, which hangs from the top of the panel.</summary>
    public required UiRect randomizationContainer;

    public required SceneObject gemButton;
    public required Text gemText;
    public required IntVariable gemCost;
    public required SceneObject freeSpinButton;
    public required Button continueButton;
    public required Image continueFill;

    /// <summary>Seconds before the player may go on without a booster.</summary>
    public required IntVariable countdownDuration;

    public required SceneObject descriptionContainer;
    public required SceneObject descriptionTarget;
    public required Text descriptionText;

    Action<bool>? _onCloseWithAd;
    /// <summary>
    /// Also true after a gem payment, so the callback cannot tell gems from an ad.
    /// </summary>
    bool _didWatchAd;
    float _countdownLeft;

    /// <summary>-1 while the wheel runs free.</summary>
    int _stopIndex = -1;

    protected override string adPlacement => "AD_BOOSTER";
    protected override string adTimerPlacement => adPlacement;

    /// <summary>
    /// Stays true until Spin saves the key near its end, so GiveRandomBooster still sees the first
    /// booster as such.
    /// </summary>
    static bool isFirstBooster => SaveController.GetInt(HAS_USED_FIRST_BOOSTER_KEY) == 0;

    static bool isSpinFree =>
        isFirstBooster
        || AdsController.instance.adsRemoved
        || IAPController.instance is { } store
            && (store.HasPurchased("permabooster") || store.HasPurchased("removeads"));

    public void Show(Action<bool>? onCloseWithAd, Action? onClose)
    {
        (_onCloseWithAd, _onClose, _didWatchAd, _stopIndex) = (onCloseWithAd, onClose, false, -1);
        inputBlocker.SetActive(false);
        bool isFree = isSpinFree;
        ShowButtons(free: isFree, paid: !isFree);
        container.sizeDelta = isFree ? forceBoosterSize : normalSize;
        if (!isFree)
        {
            continueButton.interactable = false;
            _countdownLeft = countdownDuration.Value;
            SetupAdButton();
            PriceTag.Show(gemText, CoinsController.instance.gems, gemCost.Value);
            GemPayment.ReportIfShort(gemCost.Value, "booster");
        }
        OpenPopup("booster_popup");
        // Needs _stopIndex back at -1, or the wheel would head for the old index at once.
        StartRoutine(Spin());
    }

    public void SpendGems()
    {
        if (!GemPayment.TrySpend(gemCost.Value, "ad_booster"))
            return;
        _didWatchAd = true;
        GiveRandomBooster();
    }

    public void FreeSpin() => GiveRandomBooster();

    public void Hide() => ClosePopup();

    protected override void Update()
    {
        base.Update();
        // With a duration of 5 and 2 seconds left the fill is 0.4. A duration of 0 skips this
        // branch, so nothing is divided by zero.
        if (_countdownLeft > 0)
        {
            _countdownLeft -= Time.unscaledDeltaTime;
            continueFill.fillAmount = Maths.Clamp01(_countdownLeft / countdownDuration.Value);
        }
        else if (!continueButton.interactable)
        {
            continueFill.fillAmount = 0;
            continueButton.interactable = true;
        }
    }

    protected override void OnAdComplete(bool success)
    {
        base.OnAdComplete(success);
        _didWatchAd = success;
        // Without success _stopIndex stays -1, so the wheel keeps turning and no booster is given.
        if (success)
            GiveRandomBooster();
    }

    protected override void OnHideAnimationComplete()
    {
        base.OnHideAnimationComplete();
        _onCloseWithAd?.Invoke(_didWatchAd);
    }

    void ShowButtons(bool free, bool paid)
    {
        freeSpinButton.SetActive(free);
        adButton.SetActive(paid);
        gemButton.SetActive(paid);
        continueButton.sceneObject.SetActive(paid);
    }

    void GiveRandomBooster()
    {
        // With the buttons gone, the player has nothing left to press for a second booster while
        // the wheel lands.
        ShowButtons(free: false, paid: false);
        // The offset is half the panel's height downwards: -300 for a height of 600.
        randomizationContainer.TweenAnchoredMove(new(0, -0.5f * container.height), CentringTime);
        _stopIndex = isFirstBooster ? 0 : Rng.Range(0, NUM_CHOICES);
        // Display indices start at 0 and the boosters given here at 1, so index 2 grants
        // (BoosterType)3.
        LevelController.instance.AddBooster((BoosterType)(_stopIndex + 1));
        Log.Info($"[AdBoosterPopup] Randomized Booster: {_stopIndex}");
    }

    IEnumerator<Wait> Spin()
    {
        // The display that the next Advance will light, not the one lit now.
        int next = 0;
        while (_stopIndex < 0)
            yield return Advance();

        inputBlocker.SetActive(true);
        // A draw of 0.75 seconds gives 7.5 steps, rounded up to 8, and 8 / 3 + 1 makes 3 whole
        // turns.
        int wholeTurns = Maths.CeilToInt(Rng.Range(0.5f, 1.2f) / StepTime) / NUM_CHOICES + 1;
        // The last step must light _stopIndex. With 3 turns, next at 2 and _stopIndex at 0 that
        // takes 9 + 1 + 0 - 2 = 8 steps, which light 2, 0, 1, 2, 0, 1, 2, 0.
        for (int steps = wholeTurns * NUM_CHOICES + 1 + _stopIndex - next; steps > 0; steps--)
        {
            SoundManager.PlaySound("wheel_tick");
            yield return Advance();
        }

        yield return Wait.Seconds(FadeTime);
        PresentChosen();
        // Lets the fades finish, then leaves 1.5 seconds for reading.
        yield return Wait.Seconds(FadeTime + ReadingTime);
        SaveController.SetInt(HAS_USED_FIRST_BOOSTER_KEY, 1, SaveController.SaveLocation.LocalAndCloud);
        ClosePopup();

        Wait Advance()
        {
            for (int i = 0; i < displays.Length; i++)
                displays[i].selection.SetActive(i == next);
            next = (next + 1) % NUM_CHOICES;
            return Wait.Seconds(StepTime);
        }
    }

    void PresentChosen()
    {
        var chosen = displays[_stopIndex];
        chosen.container.TweenMove(descriptionTarget.position, FadeTime);
        chosen.title.TweenFade(0, FadeTime);
        // BoosterDisplay is a record, so this compares members and not references.
        foreach (var other in displays.Where(display => display != chosen))
            other.group.TweenFade(0, FadeTime);

        descriptionContainer.SetActive(true);
        descriptionText.text = ((BoosterType)(_stopIndex + 1)).GetTitleDescription();
        descriptionText.alpha = 0;
        descriptionText.TweenFade(1, FadeTime);
        SoundManager.PlaySound("prize");
    }
}
