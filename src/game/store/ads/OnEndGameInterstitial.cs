/*
 * Decides at the end of a run whether an interstitial is due, and holds the screen switch back
 * until that ad is over. Initialize hooks the inherited ShowInterstitial to the game-end event,
 * which checks the general switches first and isShowAdValid after them. TryPlayThen stores the
 * waiting switch in OnFinish and starts no ad itself. Finish runs that switch once AdsController
 * reports an end or a failure, and a finished ad may also bring the hint about removing ads.
 */
namespace Tumbrook.Game;

/// <summary>Plays an interstitial every few runs, as the player leaves the results.</summary>
public sealed class OnEndGameInterstitial : PlayInterstitialListener, IRunInterlude
{
    const string Withheld = "[OnEndGameInterstitial] Did not run interstitial because ";

    static readonly PerGame<OnEndGameInterstitial?> _instance = new();
    /// <summary>
    /// Handed out by reference through EventRemoveAdsHint, so that subscribers can add and remove
    /// themselves with += and -=.
    /// </summary>
    static readonly PerGame<Action<string>?> _removeAdsHint = new();

    /// <summary>Compared with the session count plus one.</summary>
    public required IntVariable startShowAtSessionCount;

    /// <summary>Runs from one interstitial to the next.</summary>
    public required IntVariable interstitialAdRunInterval;
    public required BoolVariable showInNormalMode;
    public required BoolVariable showInEventMode;
    public required BoolVariable allowShowAfterRewardedAd;
    public required BoolVariable isShowRemoveOnPurchasePopup;

    /// <summary>The hint that ads can be removed follows every so many interstitials.</summary>
    public required IntVariable showRemoveOnPurchasePopupInterval;

    /// <summary>The screen switch that waits for the interstitial to appear or fail.</summary>
    public Action? OnFinish;

    public static OnEndGameInterstitial? instance => _instance.Value.OrNull();

    /// <summary>Raised, every so many interstitials, with the text that tells the player that ads can be removed.</summary>
    public static ref Action<string>? EventRemoveAdsHint => ref _removeAdsHint.Value;

    /// <summary>Runs to go; one is due at 0 or less.</summary>
    public int nextRunCountInterstitial =>
        interstitialAdRunInterval.Value
        + AnalyticsSessionCache.lastRunWhenInterstitialWasPlayed
        - AnalyticsSessionCache.numGamesThisSession;

    protected override string placement => "Interstitials";

    /// <summary>
    /// Reached only when the general switches of the base class have passed, because
    /// IsNextAttemptValid joins the two with a short-circuiting operator.
    /// </summary>
    protected override bool isShowAdValid
    {
        get
        {
            // Counts one above the stored session count: with a minimum of 3, a stored count of 2
            // passes and 1 does not.
            int session = StateController.sessionCount + 1;
            bool isEvent = StateController.isEventMode;
            return Require(
                    session >= startShowAtSessionCount.Value,
                    $"{Withheld}Session count is lower the minimum session count. \n "
                        + $"Current session count is at {session}. Minimum session count : {startShowAtSessionCount.Value}"
                )
                & Require(
                    (isEvent ? showInEventMode : showInNormalMode).Value,
                    $"{Withheld}IAds are disabled for {(isEvent ? "event" : "normal")} mode."
                )
                & Require(
                    allowShowAfterRewardedAd.Value || !AnalyticsSessionCache.isPlayedRewardedAdOnLastRun,
                    $"{Withheld}Rewarded ad was played."
                )
                & Require(
                    nextRunCountInterstitial <= 0,
                    $"{Withheld}number of runs is not within interval. Next Ad is after {nextRunCountInterstitial} runs"
                );
        }
    }

    /// <summary>
    /// True means that the switch is kept in OnFinish and runs later, from Finish. False means that
    /// it was not kept, so the caller has to go on by itself. Availability is asked only after the
    /// rules have passed.
    /// </summary>
    bool IRunInterlude.TryPlayThen(Action then)
    {
        if (!IsNextAttemptValid() || !AdsController.IsInterstitialAdAvailable())
            return false;
        // Replaces a switch that is still waiting; only the latest one runs.
        OnFinish = then;
        return true;
    }

    public void SetOnFinishCallback(Action? onFinish) => OnFinish = onFinish;

    protected override void Initialize()
    {
        LevelController.EventGameEnd += ShowInterstitial;
        AdsController.EventRewardAdFail += OnInterstitialsFail;
        AdsController.EventInterstitialFinish += OnInterstitialFinish;
        _instance.Value = this;
        // From here on LevelController can reach TryPlayThen through the interface.
        LevelController.interlude = this;
    }

    /// <summary>
    /// Takes back the three subscriptions of Initialize; add one there and it needs its counterpart
    /// here, or the event goes on calling a destroyed component. Removing a handler that was never
    /// added does nothing, so this also holds if Start never ran.
    /// </summary>
    protected override void OnDestroy()
    {
        LevelController.EventGameEnd -= ShowInterstitial;
        AdsController.EventRewardAdFail -= OnInterstitialsFail;
        AdsController.EventInterstitialFinish -= OnInterstitialFinish;
    }

    void OnInterstitialFinish()
    {
        // The waiting screen switch runs first, so the hint is raised after it.
        Finish("finished");
        TryShowRemoveOnPurchasePopup();
    }

    void OnInterstitialsFail() => Finish("failed");

    void Finish(string outcome)
    {
        Log.Info($"[OnEndGameInterstitial] Interstitial {outcome}. Next Ad after {nextRunCountInterstitial} run/s.");
        // Cleared before the call, so a repeated event does not switch twice, and a callback that
        // sets a new OnFinish keeps it.
        var switchScreen = OnFinish;
        OnFinish = null;
        switchScreen?.Invoke();
    }

    void TryShowRemoveOnPurchasePopup()
    {
        int interval = showRemoveOnPurchasePopupInterval.Value;
        int played = AdsController.instance.interstitialAdsPlayedThisSession;
        // The zero test must stand before the remainder, which would throw on 0; an interval of 0
        // thus turns the hint off. With an interval of 3, the counts 3 and 6 raise it and 4 does
        // not.
        if (isShowRemoveOnPurchasePopup.Value && interval != 0 && played % interval == 0)
            EventRemoveAdsHint?.Invoke(GameLocalization.GetTranslation(Identifiers.ADS_REMOVE_ONPURCHASE));
    }
}
