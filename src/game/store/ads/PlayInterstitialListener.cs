namespace Tumbrook.Game;

/// <summary>The switches that hold for every place where an interstitial may play.</summary>
public abstract class PlayInterstitialListener : Component
{
    public BoolVariable? showInterstitial;

    /// <summary>Stands in for a missing <see cref="showInterstitial"/>.</summary>
    public bool isShowInterstitialFallback;

    /// <summary>Spares every player who has bought anything.</summary>
    public BoolVariable? iapDisablesInterstitial;

    protected abstract string placement { get; }

    /// <summary>The listener's own rule for when one is due.</summary>
    protected abstract bool isShowAdValid { get; }

    bool isShowAd
    {
        get
        {
            const string Prefix = "[PlayInterstitialListener] Did not run Ads because ";
            bool isEnabled = showInterstitial?.Value ?? isShowInterstitialFallback;
            bool isSpared =
                iapDisablesInterstitial?.Value == true && IAPController.instance?.HasPurchasedAnyIAP() == true;
            return Require(isEnabled, Prefix + "IAds are disabled.")
                & Require(!isSpared, Prefix + "IAds are disabled if you purchased an IAP")
                & Require(!AdsController.instance.adsRemoved, Prefix + "remove ads IAP has been purchased");
        }
    }

    public bool IsNextAttemptValid() => isShowAd && isShowAdValid;

    public void ShowInterstitial()
    {
        if (IsNextAttemptValid())
            AdsController.ShowInterstitialAd(placement);
    }

    protected override void Start() => Initialize();

    protected abstract void Initialize();

    /// <summary>Join several with a single ampersand, so that every reason is logged.</summary>
    protected static bool Require(bool condition, string reasonAgainst)
    {
        if (!condition)
            Log.Info(reasonAgainst);
        return condition;
    }
}
