/*
 * Carries one continue offer from Show to its close. SetUpOffer captions the main button for the
 * ContinueType, ResetCounter starts or skips the countdown, and TryContinue takes the payment that
 * the type asks for. Payments that succeed meet in Continue, which saves a mark, reports, calls
 * _onContinue and closes; CancelContinue calls _onCancel and closes. An ad answers later through
 * OnAdComplete, and after a failed gem payment the shop's closing leads back to ResetCounter. Show
 * stores _type before anything else because the later steps read it.
 */
namespace Tumbrook.Game;

/// <summary>Offers to revive the boulder, and takes the payment: nothing, a booster, an ad or gems.</summary>
public sealed class ContinuePopup : AdPopup
{
    public const string AD_PLACEMENT = "GAME_CONTINUE";
    public const string HAS_WATCHED_CONTINUE_AD = "HAS_WATCHED_CONTINUE_AD";

    /// <summary>Degrees a second.</summary>
    const float BoulderSpin = -360;

    public required IntVariable continueGemCost;

    /// <summary>Seconds before a paid offer may be declined.</summary>
    public required IntVariable continueRunTimerSeconds;

    public required SceneObject gemsDisplay;
    public required SceneObject countdownContainer;
    public required Text counterText;
    public required Image counterFill;

    /// <summary>Takes the countdown's place in a free offer.</summary>
    public required SceneObject boulderImage;
    public required SceneObject closeButton;

    /// <summary>Pays gems in place of the ad. It shares a row with the main button, which is centred without it.</summary>
    public required SceneObject gemsAdButton;
    public required Text gemsAdText;

    ContinueType _type;
    int _numContinues;
    float _countdown;
    int _shownSeconds;
    bool _isCountingDown;
    Action<int>? _onContinue;
    Action? _onCancel;

    protected override string adPlacement => AD_PLACEMENT;
    protected override string adTimerPlacement => AD_PLACEMENT;

    static bool adsRemoved => AdsController.instance.adsRemoved;
    int gemCost => continueGemCost.Value;

    /// <param name="onContinue">Told the gems that the gem offer cost.</param>
    /// <param name="onClose">Comes last, whatever the player chose.</param>
    public void Show(
        ContinueType type,
        int numContinues,
        int numContinueRepeats,
        Action<int>? onContinue,
        Action? onCancel,
        Action? onClose
    )
    {
        (_type, _numContinues, _onContinue, _onCancel, _onClose) = (type, numContinues, onContinue, onCancel, onClose);
        OpenPopup();
        SetUpOffer();
        ResetCounter();
    }

    public void TryContinue()
    {
        // Holds the clock while the payment is under way, for instance behind an ad or the shop;
        // ResetCounter starts it afresh when the player comes back without having paid.
        _isCountingDown = false;
        switch (_type)
        {
            case ContinueType.Booster:
                LevelController.instance.DeactivateBooster(BoosterType.FreeContinue);
                UIController.instance.screenInGame.DisableBoosterUI(BoosterType.FreeContinue);
                Continue();
                break;
            case ContinueType.Upgrade:
                Continue();
                break;
            case ContinueType.Ad:
                WatchAd();
                break;
            case ContinueType.Gems:
                TrySpendGems();
                break;
            default:
                LogUnknownType();
                break;
        }
    }

    public void TrySpendGems()
    {
        string pack = CoinsController.instance.GetGemsPurchaseID(gemCost);
        // A failed payment leaves the offer open, and closing the shop restarts the full
        // countdown, not the seconds that were left.
        if (GemPayment.TrySpend(gemCost, "gem_continue", pack, onShopClose: ResetCounter))
            Continue();
    }

    public void CancelContinue()
    {
        _onCancel?.Invoke();
        ClosePopup();
    }

    /// <summary>Revives the boulder, taking no payment.</summary>
    public void Continue()
    {
        _isCountingDown = false;
        MarkAsMet();
        // An Ad offer is reported as free once ads have been removed, and as paid by an ad
        // otherwise.
        string reason = _type switch
        {
            ContinueType.Upgrade or ContinueType.Booster => "free",
            ContinueType.Gems => "gems",
            _ => adsRemoved ? "free" : "ads",
        };
        Report(hasContinued: true, reason);
        SoundManager.PlaySound("revive");
        _onContinue?.Invoke(_type == ContinueType.Gems ? gemCost : 0);
        ClosePopup();
    }

    protected override void Update()
    {
        // An ad's cooldown that ends during a later offer must not relabel that one as free.
        if (_type == ContinueType.Ad)
            base.Update();
        // Unscaled time keeps the clock running even when the time scale is 0. Stopping at 0 makes
        // the last step land exactly there, which brings up the close button and ends these calls.
        if (_isCountingDown && _countdown > 0)
            ShowCountdown(MathF.Max(0, _countdown - Time.unscaledDeltaTime));
        boulderImage.localRotation += BoulderSpin * Time.deltaTime;
    }

    protected override void OnAdComplete(bool success)
    {
        base.OnAdComplete(success);
        if (!adsRemoved)
            AnalyticsSessionCache.isPlayedRewardedAdOnLastRun = true;
        // A failed ad doesn't reach Continue, so the mark is saved here for both outcomes; on
        // success Continue writes the same 1 again.
        MarkAsMet();
        if (success)
        {
            Continue();
            return;
        }
        // The offer stays open after a failed ad, and the player gets the whole countdown again.
        ResetCounter();
        Report(hasContinued: false, "none");
    }

    protected override void OnFinishAdTimer() => Caption(GameLocalization.GetTranslation(Identifiers.FREE_LABEL));

    void SetUpOffer()
    {
        adButton.RequireComponent<Button>().interactable = true;
        gemsDisplay.SetActive(_type is ContinueType.Ad or ContinueType.Gems);
        // Gems are a second way to pay only where an ad would have to be watched; with ads removed
        // the main button stands alone.
        gemsAdButton.SetActive(_type == ContinueType.Ad && !adsRemoved);
        switch (_type)
        {
            case ContinueType.Upgrade:
                Caption(GameLocalization.GetTranslation(Identifiers.CONTINUE_FREE_UPGRADE));
                break;
            case ContinueType.Booster:
                Caption(GameLocalization.GetTranslation(Identifiers.FREE_BOOSTER_LABEL));
                break;
            case ContinueType.Ad:
                SetupAdButton();
                PriceTag.Show(gemsAdText, CoinsController.instance.gems, gemCost, gap: " ");
                break;
            case ContinueType.Gems:
                adFace.ShowFree();
                if (fullText is not null)
                    PriceTag.Show(fullText, CoinsController.instance.gems, gemCost, gap: " ");
                GemPayment.ReportIfShort(gemCost, "continue_run");
                break;
            default:
                LogUnknownType();
                break;
        }
    }

    void Caption(string words)
    {
        adFace.ShowFree();
        // The label is shared with the gem offer, so a price tag left on it has to be dropped
        // before plain words take its place.
        if (fullText is not null)
            PriceTag.Forget(fullText);
        fullText?.text = words;
    }

    void ResetCounter()
    {
        // Gems, and an ad that must be watched, make the player wait before declining. Upgrade,
        // Booster and an Ad offer with ads removed show the boulder and the close button at once.
        _isCountingDown = _type == ContinueType.Gems || (_type == ContinueType.Ad && !adsRemoved);
        countdownContainer.SetActive(_isCountingDown);
        boulderImage.SetActive(!_isCountingDown);
        closeButton.SetActive(!_isCountingDown);
        // Must follow the line that hides the close button: with a timer of 0 this call shows it
        // again, and Update would not, as it skips a countdown that is already at 0.
        ShowCountdown(continueRunTimerSeconds.Value);
    }

    void ShowCountdown(float secondsLeft)
    {
        _countdown = secondsLeft;
        // Rounded up, so 2.1 seconds read as 3 and 0 appears only when the time is out. The text
        // is rebuilt when the whole number changes, not in every frame.
        int seconds = Maths.CeilToInt(secondsLeft);
        if (seconds != _shownSeconds)
            counterText.text = $"{_shownSeconds = seconds}";
        // The bounds run backwards, so the image fills as time passes: of 5 seconds, 5 left gives
        // 0, 2 left gives 0.6 and 0 left gives 1.
        counterFill.fillAmount = Maths.InverseLerp(continueRunTimerSeconds.Value, 0, secondsLeft);
        if (secondsLeft <= 0)
            closeButton.SetActive(true);
    }

    /// <summary>
    /// Adds one to the count given to Show, so 0 is reported as 1 and 2 as 3, for a failed ad as
    /// well as for a revival.
    /// </summary>
    void Report(bool hasContinued, string reason) =>
        AnalyticsController.instance?.tracker.TrackGameContinue(hasContinued, reason, _numContinues + 1);

    static void MarkAsMet() =>
        SaveController.SetInt(HAS_WATCHED_CONTINUE_AD, 1, SaveController.SaveLocation.LocalAndCloud);

    static void LogUnknownType() => Log.Error("[ContinuePopup] This should never happen.");
}
