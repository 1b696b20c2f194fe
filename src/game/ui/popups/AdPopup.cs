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

    AdOffer? _offer;

    public Image adIcon => adFace.adIcon;
    public Image timerFillIcon => adFace.timerFillIcon;
    public Text timerText => adFace.timerText;
    public Text partialText => adFace.partialText;
    public Text? fullText => adFace.fullText;

    /// <summary>The name under which the cooldown is saved.</summary>
    protected abstract string adTimerPlacement { get; }
    protected abstract string adPlacement { get; }

    // A popup's cooldown follows the player to other devices.
    AdOffer offer =>
        _offer ??= new()
        {
            face = adFace,
            placement = () => adPlacement,
            timerPlacement = () => adTimerPlacement,
            cooldownSavedIn = SaveController.SaveLocation.LocalAndCloud,
            shown = Shown,
            paid = OnAdComplete,
        };

    public void SetupAdButton() => offer.Setup();

    public void WatchAd() => offer.Watch();

    /// <summary>The countdown shows from the next <see cref="SetupAdButton"/> on.</summary>
    public void StartTimer() => offer.StartTimer();

    public void FinishTimer() => offer.Finish();

    /// <summary>An override grants its reward and calls this.</summary>
    protected virtual void OnAdComplete(bool success) => offer.Settle(success);

    protected virtual void OnFinishAdTimer() { }

    protected override void Update() => _offer?.Step();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _offer?.Forget();
    }

    void Shown(AdOffer.State state)
    {
        bool isPressable = state != AdOffer.State.Cooldown;
        adButton.RequireComponent<Image>().color = isPressable ? enabledColor : disabledColor;
        adButton.RequireComponent<Button>().interactable = isPressable;
        if (state == AdOffer.State.Free)
            OnFinishAdTimer();
    }
}
