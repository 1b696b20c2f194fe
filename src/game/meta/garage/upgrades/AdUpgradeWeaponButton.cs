/*
 * A click has the enclosing UpgradePopup start its ad. If an ad is due and available, input is
 * blocked first, and whichever of three ad events comes first lifts the block and drops all three
 * subscriptions.
 */
namespace Tumbrook.Game;

/// <summary>Starts the ad that pays for a weapon's or a stat's upgrade, and holds input back until the ad is up.</summary>
public sealed class AdUpgradeWeaponButton : BaseButton
{
    public required AdFace face;

    public override void OnClick()
    {
        base.OnClick();
        if (!AdsController.instance.adsRemoved && AdsController.IsRewardAdAvailable())
        {
            // Leaves one subscription per event when an earlier click is still waiting; with two,
            // a single event would run Unblock twice.
            StopListening();
            AdsController.EventRewardedAdDisplayed += Unblock;
            AdsController.EventRewardAdFail += Unblock;
            AdsController.EventRewardedAdLoadFail += Unblock;
            UIController.instance.BlockInput(showLoading: true);
        }

        GetComponentInParent<UpgradePopup>()?.WatchAd();
    }

    protected override void OnEnable()
    {
        if (AdsController.instance.adsRemoved)
            face.ShowFree();
        else
            face.ShowAd();
    }

    /// <summary>
    /// The ad events are static, so a subscription left behind would keep a destroyed button
    /// referenced and still call it.
    /// </summary>
    protected override void OnDestroy() => StopListening();

    void Unblock()
    {
        StopListening();
        UIController.instance.UnblockInput();
    }

    void StopListening()
    {
        AdsController.EventRewardedAdDisplayed -= Unblock;
        AdsController.EventRewardAdFail -= Unblock;
        AdsController.EventRewardedAdLoadFail -= Unblock;
    }
}
