namespace Tumbrook.Game;

/// <summary>A button that offers a reward for an ad, or for a short wait once ads have been removed.</summary>
public class AdButton : BaseButton
{
    public required AdFace adFace;
    public required string adPlacement;

    /// <summary>The name under which the cooldown is saved.</summary>
    public required string adTimerPlacement;

    /// <summary>The identifier of the caption beside the icon; empty leaves the caption alone.</summary>
    public string withIconLocId = "";

    /// <summary>The identifier of the free offer's caption; empty leaves the caption alone.</summary>
    public string withoutIconLocId = "";

    /// <summary>Told whether the reward was earned.</summary>
    public Action<bool>? toCallOnAction;

    /// <summary>When set, a click calls this and offers no ad.</summary>
    public Action? onlyClickCallback;

    readonly AdCooldown _cooldown = new();
    bool _isStartWatchingAds;

    public Image adIcon => adFace.adIcon;
    public Image timerFillIcon => adFace.timerFillIcon;
    public Text timerText => adFace.timerText;
    public Text partialText => adFace.partialText;
    public Text? fullText => adFace.fullText;

    /// <summary>To be called whenever the button is shown.</summary>
    public void SetupButton()
    {
        _cooldown.Load(adTimerPlacement);
        bool adsRemoved = AdsController.instance.adsRemoved;
        if (adsRemoved && !_cooldown.isRunning)
        {
            FinishTimer();
            return;
        }

        if (adsRemoved)
            adFace.ShowCooldown(_cooldown.remaining);
        else
            adFace.ShowAd();
        Caption(partialText, withIconLocId);
        button.interactable = !adsRemoved;
    }

    public override void OnClick()
    {
        base.OnClick();
        (onlyClickCallback ?? WatchAd)();
    }

    public void WatchAd()
    {
        if (_isStartWatchingAds)
            return;

        _isStartWatchingAds = true;
        if (!AdsController.instance.adsRemoved)
        {
            AdsController.EventRewardAdComplete += OnResult;
            AdsController.ShowRewardAd(adPlacement, true);
        }
        else if (!_cooldown.hasStarted)
        {
            OnResult(true);
        }
    }

    /// <summary>The countdown shows from the next <see cref="SetupButton"/> on.</summary>
    public void StartTimer() => AdCooldown.Save(adTimerPlacement, SaveController.SaveLocation.LocalOnly);

    public void FinishTimer()
    {
        button.interactable = true;
        adFace.ShowFree();
        Caption(fullText ?? partialText, fullText is null ? withIconLocId : withoutIconLocId);
        _cooldown.Clear(adTimerPlacement);
    }

    protected virtual void OnAdComplete(bool success) { }

    // The ad controller outlives the scene: a button gone before its ad ends must not be paid by that ad or a later one.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        AdsController.EventRewardAdComplete -= OnResult;
    }

    protected override void Update()
    {
        if (_cooldown.isRunning)
            adFace.ShowSeconds(_cooldown.remaining);
        else if (_cooldown.hasStarted)
            FinishTimer();
    }

    void OnResult(bool success)
    {
        AdsController.EventRewardAdComplete -= OnResult;
        if (success && AdsController.instance.adsRemoved)
            StartTimer();
        OnAdComplete(success);
        toCallOnAction?.Invoke(success);
        _isStartWatchingAds = false;
    }

    static void Caption(Text label, string identifier)
    {
        if (identifier != "")
            label.text = GameLocalization.GetTranslation(identifier);
    }
}
