namespace Tumbrook.Game;

/// <summary>What is written on an ad button: an ad's icon, a countdown, or the offer alone when it is free.</summary>
public sealed class AdFace : Component
{
    public required Image adIcon;
    public required Image timerFillIcon;
    public required Text timerText;

    /// <summary>The caption beside an icon.</summary>
    public required Text partialText;

    /// <summary>The caption of a free offer. Without one, the word "free" takes the icon's place.</summary>
    public required Text? fullText;

    int _shownSeconds = -1;

    public void ShowAd() => Show(ad: true);

    public void ShowCooldown(int seconds)
    {
        Show(clock: true, timer: true);
        ShowSeconds(seconds);
    }

    public void ShowSeconds(int seconds)
    {
        if (seconds != _shownSeconds)
            timerText.text = (_shownSeconds = seconds).ToCommaString();
    }

    public void ShowFree()
    {
        Show(timer: fullText is null, full: fullText is not null);
        timerText.text = GameLocalization.GetTranslation("FREE_LABEL");
        _shownSeconds = -1;
    }

    void Show(bool ad = false, bool clock = false, bool timer = false, bool full = false)
    {
        adIcon.sceneObject.SetActive(ad);
        timerFillIcon.sceneObject.SetActive(clock);
        timerText.sceneObject.SetActive(timer);
        partialText.sceneObject.SetActive(!full);
        fullText?.sceneObject.SetActive(full);
    }
}
