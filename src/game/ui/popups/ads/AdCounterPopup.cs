/*
 * Show puts up the old count and starts a fill towards the new one, and FinishFill then shows the
 * new count and decides whether to offer the claim. The claim button and the tap label take turns:
 * while a claim is on offer AttemptClose refuses to close, and Claim swaps them back so that the
 * next attempt can.
 */
namespace Tumbrook.Game;

/// <summary>Shows how far the ad counter has come.</summary>
public sealed class AdCounterPopup : BasePopup
{
    /// <summary>Unscaled seconds.</summary>
    public float animationDuration = 1;
    public float animationDelay = 0.5f;

    public required LocalizationVariable gemLoc;
    public required Text description;
    public required Text progressLabel;
    public required Image fillImage;
    public required SceneObject tapAnywhereLabel;
    public required SceneObject claimButton;
    public required ParticleSystem onProgressCompleteParticle;
    public required ParticleSystem onClaimedParticle;

    int _targetProgress;
    int _maxProgress;
    Tween? _filling;
    Action? _onClaim;

    /// <summary>
    /// The cast avoids integer division: 5 of 10 gives 0.5, not 0.
    /// </summary>
    float targetFill => (float)_targetProgress / _maxProgress;

    public void Show(int gemRewardCount, int lastShownProgress, int targetProgress, int maxProgress, Action? onClaim)
    {
        (_targetProgress, _maxProgress, _onClaim) = (targetProgress, maxProgress, onClaim);
        gemLoc.value = $"{gemRewardCount}";
        description.text = GameLocalization.GetTranslation(Identifiers.AD_COUNTER_DESC);
        ShowCount(lastShownProgress);
        OfferClaim(false);
        OpenPopup("ad_counter");
        FillFrom((float)lastShownProgress / maxProgress);
    }

    /// <summary>
    /// Relies on an earlier Show for _maxProgress. The bar starts from empty here, and a reached
    /// target skips the animation.
    /// </summary>
    public void UpdateShownProgress(int currentTarget, int lastShownProgress)
    {
        _targetProgress = currentTarget;
        ShowCount(lastShownProgress);
        FillFrom(0);
        if (currentTarget >= _maxProgress)
            _filling?.Kill(complete: true);
    }

    public void Claim()
    {
        onClaimedParticle.Play();
        OfferClaim(false);
        _onClaim?.Invoke();
    }

    public void AttemptClose()
    {
        // Completing the fill first runs FinishFill, so a tap halfway to a full count brings up
        // the claim button before it is checked.
        _filling?.Kill(complete: true);
        if (claimButton.activeSelf)
            Log.Info("[AdCounterPopup] We dont allow closing if claim button is active");
        else
            ClosePopup();
    }

    void FillFrom(float start)
    {
        // Stops the former fill without completing it, so that only the new one goes on to
        // FinishFill.
        _filling?.Kill();
        fillImage.fillAmount = start;
        _filling = fillImage
            .TweenFill(targetFill, animationDuration)
            .Delayed(animationDelay)
            .Eased(Ease.Linear)
            .Unscaled()
            .OnComplete(FinishFill);
    }

    void FinishFill()
    {
        _filling = null;
        ShowCount(_targetProgress);
        // Counts past the maximum earn the claim too: 12 of 10 gives 1.2.
        if (targetFill < 1)
            return;
        onProgressCompleteParticle.Play();
        OfferClaim(true);
    }

    void ShowCount(int count) => progressLabel.text = $"{count}/{_maxProgress}";

    void OfferClaim(bool isOffered)
    {
        claimButton.SetActive(isOffered);
        tapAnywhereLabel.SetActive(!isOffered);
    }
}
