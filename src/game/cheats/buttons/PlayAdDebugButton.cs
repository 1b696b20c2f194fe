/*
 * Plays a rewarded ad or an interstitial, as showRewardAd says; only the rewarded call asks for a
 * loading display.
 */
namespace Tumbrook.Game;

public sealed class PlayAdDebugButton : BaseButton
{
    const string Placement = "debug";

    public bool showRewardAd = true;

    public override void OnClick()
    {
        base.OnClick();
        if (showRewardAd)
            AdsController.ShowRewardAd(Placement, showLoadingIfNotAvailable: true);
        else
            AdsController.ShowInterstitialAd(Placement);
    }
}
