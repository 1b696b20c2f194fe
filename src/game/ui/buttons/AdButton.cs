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

    AdOffer? _offer;

    public Image adIcon => adFace.adIcon;
    public Image timerFillIcon => adFace.timerFillIcon;
    public Text timerText => adFace.timerText;
    public Text partialText => adFace.partialText;
    public Text? fullText => adFace.fullText;

    // A button's cooldown stays on this device.
    AdOffer offer =>
        _offer ??= new()
        {
            face = adFace,
            placement = () => adPlacement,
            timerPlacement = () => adTimerPlacement,
            cooldownSavedIn = SaveController.SaveLocation.LocalOnly,
            shown = Shown,
            paid = OnResult,
        };

    /// <summary>To be called whenever the button is shown.</summary>
    public void SetupButton() => offer.Setup();

    public override void OnClick()
    {
        base.OnClick();
        (onlyClickCallback ?? WatchAd)();
    }

    public void WatchAd() => offer.Watch();

    /// <summary>The countdown shows from the next <see cref="SetupButton"/> on.</summary>
    public void StartTimer() => offer.StartTimer();

    public void FinishTimer() => offer.Finish();

    protected virtual void OnAdComplete(bool success) { }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _offer?.Forget();
    }

    protected override void Update() => _offer?.Step();

    void Shown(AdOffer.State state)
    {
        button.interactable = state != AdOffer.State.Cooldown;
        if (state == AdOffer.State.Free && fullText is not null)
            Caption(fullText, withoutIconLocId);
        else
            Caption(partialText, withIconLocId);
    }

    void OnResult(bool success)
    {
        offer.Settle(success);
        OnAdComplete(success);
        toCallOnAction?.Invoke(success);
    }

    static void Caption(Text label, string identifier)
    {
        if (identifier != "")
            label.text = GameLocalization.GetTranslation(identifier);
    }
}
