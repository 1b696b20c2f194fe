/*
 * Show fills in the texts, offers either the ad and close buttons or the free button, and opens
 * the popup. Both an ad and the free button end in OnAdComplete, which records the result,
 * celebrates and closes the popup after a delay. The caller hears the result only after the hide
 * animation.
 */
namespace Tumbrook.Game;

/// <summary>Offers a bonus for an ad, or for nothing. The caller grants it.</summary>
public sealed class AdBonusPopup : AdPopup
{
    const float CelebrationTime = 1;

    public required SceneObject inputBlocker;
    public required ParticleSystem particles;
    public required Text titleText;
    public required Text text;
    public required Text freeText;
    public required SceneObject closeButton;
    public required SceneObject freeButton;
    public string freePrefix = "";

    Action<bool>? _onCloseWithAd;
    bool _didWatchAd;
    string _adPlacement = "";

    /// <summary>
    /// Both names come from the last Show, which stores them before it calls SetupAdButton.
    /// </summary>
    protected override string adPlacement => _adPlacement;
    protected override string adTimerPlacement => _adPlacement;

    /// <param name="onCloseWithAd">Told, after <paramref name="onClose"/>, whether the bonus was earned.</param>
    public void Show(
        string? title,
        string bonusString,
        string adPlacement,
        string screenPlacement,
        bool isFree,
        Action<bool>? onCloseWithAd,
        Action? onClose = null
    )
    {
        (_adPlacement, _onCloseWithAd, _onClose, _didWatchAd) = (adPlacement, onCloseWithAd, onClose, false);
        // A null title leaves the text that is already there.
        if (title is not null)
            titleText.text = title;
        text.text = bonusString;
        freeText.text = freePrefix + bonusString;
        inputBlocker.SetActive(false);

        closeButton.SetActive(!isFree);
        adButton.SetActive(!isFree);
        freeButton.SetActive(isFree);
        if (!isFree)
            SetupAdButton();
        // The burst starts from whichever button is on offer.
        particles.sceneObject.position = (isFree ? freeButton : adButton).position;
        OpenPopup(screenPlacement);
    }

    /// <summary>
    /// Taking the free bonus counts as a success, so the callback gets true without an ad.
    /// </summary>
    public void FreeButton() => OnAdComplete(true);

    public void Hide() => ClosePopup();

    protected override void OnAdComplete(bool success)
    {
        base.OnAdComplete(success);
        _didWatchAd = success;
        // Blocks input for the second until Hide runs; the next Show lifts the block.
        inputBlocker.SetActive(true);
        particles.Play();
        SoundManager.PlaySound("getcoins_2");
        this.CallInSeconds(CelebrationTime, Hide);
    }

    protected override void OnHideAnimationComplete()
    {
        base.OnHideAnimationComplete();
        _onCloseWithAd?.Invoke(_didWatchAd);
    }
}
