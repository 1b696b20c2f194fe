namespace Tumbrook.Game;

/// <summary>A popup with an offer that is paid for by an ad, or by a short wait once ads have been removed.</summary>
public abstract class AdPopup : BasePopup
{
    /// <summary>Followed by the placement, the save key of the moment a cooldown began.</summary>
    public const string AD_TIMER_PREFIX_KEY = "AD_TIMER_PREFIX_";

    /// <summary>Carries an image and a button.</summary>
    public required SceneObject adButton;
    public required AdFace adFace;
    public Color enabledColor = Color.White;
    public Color disabledColor = Color.White;

    readonly AdCooldown _cooldown = new();
    bool _isWaitingForAd;

    public Image adIcon => adFace.adIcon;
    public Image timerFillIcon => adFace.timerFillIcon;
    public Text timerText => adFace.timerText;
    public Text partialText => adFace.partialText;
    public Text? fullText => adFace.fullText;

    /// <summary>The name under which the cooldown is saved.</summary>
    protected abstract string adTimerPlacement { get; }
    protected abstract string adPlacement { get; }

    public void SetupAdButton()
    {
        _cooldown.Load(adTimerPlacement);
        if (!AdsController.instance.adsRemoved)
        {
            adFace.ShowAd();
            adButton.RequireComponent<Image>().color = enabledColor;
        }
        else if (_cooldown.isRunning)
        {
            adFace.ShowCooldown(_cooldown.remaining);
            SetPressable(false);
        }
        else
        {
            FinishTimer();
        }
    }

    public void WatchAd()
    {
        if (!AdsController.instance.adsRemoved)
        {
            // A second press before the ad is up would ask for a second ad, which then plays once the first has paid.
            if (_isWaitingForAd)
                return;
            _isWaitingForAd = true;
            AdsController.EventRewardAdComplete += OnAdComplete;
            AdsController.ShowRewardAd(adPlacement, true);
        }
        else if (!_cooldown.hasStarted)
        {
            OnAdComplete(true);
        }
    }

    /// <summary>The countdown shows from the next <see cref="SetupAdButton"/> on.</summary>
    public void StartTimer() => AdCooldown.Save(adTimerPlacement, SaveController.SaveLocation.LocalAndCloud);

    public void FinishTimer()
    {
        SetPressable(true);
        adFace.ShowFree();
        _cooldown.Clear(adTimerPlacement);
        OnFinishAdTimer();
    }

    /// <summary>An override grants its reward and calls this.</summary>
    protected virtual void OnAdComplete(bool success)
    {
        _isWaitingForAd = false;
        AdsController.EventRewardAdComplete -= OnAdComplete;
        if (AdsController.instance.adsRemoved)
            StartTimer();
    }

    protected virtual void OnFinishAdTimer() { }

    protected override void Update()
    {
        if (_cooldown.isRunning)
            adFace.ShowSeconds(_cooldown.remaining);
        else if (_cooldown.hasStarted)
            FinishTimer();
    }

    void SetPressable(bool isPressable)
    {
        adButton.RequireComponent<Image>().color = isPressable ? enabledColor : disabledColor;
        adButton.RequireComponent<Button>().interactable = isPressable;
    }
}
