/*
 * Turns the events of interstitial and rewarded ads into saved counters and analytics events.
 * Initialize subscribes at once if the mediation is ready, and otherwise when it reports that it
 * is. Listen then binds one set of handlers to each of the two formats. The handlers change the
 * counters and the interruption token at once, but post saving and sending to the engine to run
 * later. The token is active from the display of an ad until its revenue is paid or its display
 * fails.
 */
using static QModules.AnalyticsEvents_Ads;
using static QModules.ETrackingEndpoint;

namespace QModules;

/// <summary>Counts and reports ads, and keeps the pause that an ad causes from ending the session.</summary>
public sealed class AdsModuleTracker : AScriptableTracker<AdsModuleUserData>
{
    static readonly PerGame<Action<EAdType>?> _onVideoEndTrackingStart = new();

    string m_placement = "";
    bool m_isSubscribed;

    /// <summary>
    /// Returned by reference, so that callers can use += or assign to the stored delegate itself.
    /// </summary>
    public static ref Action<EAdType>? OnVideoEndTrackingStart => ref _onVideoEndTrackingStart.Value;

    protected override string storageKey => "AdsModule_Analytics_UserData";

    static AdjustEventTokens tokens => AnalyticsModuleSettings.Load().adjustEventTokens;

    public void SetPlacement(string placement) => m_placement = placement;

    public override void Initialize()
    {
        Log.Info("[AdsModuleTracker] Initialize.");
        var ads = Services.Get<IAdMediation>();
        if (ads.isInitialized)
        {
            Subscribe(ads);
            return;
        }
        Log.Info("[AdsModuleTracker] MAX SDK has not initialized. Waiting for initialization.");
        ads.initialized += () => Subscribe(ads);
    }

    void Subscribe(IAdMediation ads)
    {
        // Keeps a repeated initialization from binding the handlers twice, which would count each
        // ad double.
        if (m_isSubscribed)
            return;
        m_isSubscribed = true;
        Listen(ads.Events(AdFormat.Interstitial), EAdType.INTERSTITIAL, error => error.message);
        Listen(ads.Events(AdFormat.Rewarded), EAdType.REWARDED, error => error.ToString());
        Log.Info("[AdsModuleTracker] Initialized Complete");
    }

    void Listen(AdEvents events, EAdType type, Func<AdError, string> describe)
    {
        events.displayed += _ => OnStarted(type);
        events.revenuePaid += _ => OnEnded(type);
        events.displayFailed += error => OnFailed(type, describe(error));
        events.clicked += _ => Count(ref userData.adsClickedCount, ADS_AD_CLICKED, type);
        events.rewardReceived += _ => Count(ref userData.adsRewardedCount, ADS_AD_REWARDED, type);
    }

    void OnStarted(EAdType type)
    {
        interruptionToken.isActive = true;
        // The count is raised inside the log text, so removing this line would also stop the
        // counting.
        Log.Info($"[AdsModuleTracker] OnVideoStarted: {type} > {++userData.adsStartedCount}");
        Engine.Current.Post(userData.Save);
        SendToAll(ADS_AD_WATCHED, tokens.ADJUST_ADS_AD_WATCHED, DataOf(type));
    }

    void OnEnded(EAdType type)
    {
        interruptionToken.isActive = false;
        // Runs before the count goes up, so a subscriber still sees the number of ads ended
        // earlier.
        OnVideoEndTrackingStart?.Invoke(type);
        Count(ref userData.adsEndedCount, ADS_AD_COMPLETED, type);
        Log.Info($"[AdsModuleTracker] OnVideoEnded: {type} > {userData.adsEndedCount}");
        // Matches only when Milestone returns a pair. Going from 4 to 5 ended ads sends
        // ADS_5_WATCHED, while the sixth gives null and sends nothing more.
        if (Milestone(userData.adsEndedCount, tokens) is var (name, token))
            SendToAll(name, token, null);
        SendLater("custom_ad_impression", new(DataOf(type)) { ["event_type"] = "ad_revenue_paid" }, FIREBASE);
    }

    void OnFailed(EAdType type, string reason)
    {
        interruptionToken.isActive = false;
        SendLater(ADS_AD_FAILED, new(DataOf(type)) { ["reason"] = reason }, ADJUST);
    }

    void Count(ref int counter, string eventName, EAdType type)
    {
        counter++;
        Engine.Current.Post(userData.Save);
        SendLater(eventName, DataOf(type), ADJUST);
    }

    void SendToAll(string eventName, string token, Dictionary<string, object?>? data)
    {
        // The three posted calls share one dictionary, so it must not be changed after this. The
        // attribution endpoint gets the token in place of the event name.
        SendLater(eventName, data, AMPLITUDE);
        SendLater(eventName, data, FIREBASE);
        SendLater(token, data, ADJUST, force: true);
    }

    /// <summary>
    /// The data is built before posting, so a later SetPlacement doesn't alter an event that is
    /// still waiting.
    /// </summary>
    void SendLater(
        string eventName,
        Dictionary<string, object?>? data,
        ETrackingEndpoint endPoint,
        bool force = false
    ) => Engine.Current.Post(() => TrackEvent(eventName, data, endPoint, force));

    // The reports have always known the type by this spelling.
    Dictionary<string, object?> DataOf(EAdType type) =>
        new() { ["placement"] = m_placement, ["type"] = type == EAdType.REWARDED ? "rewarded" : "insterstitial" };
}
