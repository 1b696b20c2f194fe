namespace Tumbrook.Game;

public sealed partial class AdsController
{
    const float MusicVolumeAfterAd = 0.7f;

    /// <summary>The wait before loading again doubles with each failure, up to 2 to this power in seconds.</summary>
    const int LongestRetryExponent = 6;

    static readonly PerGame<Action?> _rewardAdSuccess = new();
    static readonly PerGame<Action?> _rewardAdFail = new();
    static readonly PerGame<Action<bool>?> _rewardAdComplete = new();
    static readonly PerGame<Action?> _rewardedAdLoadFail = new();
    static readonly PerGame<Action?> _rewardedAdDisplayed = new();
    static readonly PerGame<Action?> _interstitialAdDisplayed = new();
    static readonly PerGame<Action?> _interstitialFinish = new();
    static readonly PerGame<Action<string, Action<bool>>?> _rewardAdAwaited = new();

    int retryAttemptRewarded;
    int retryAttemptInterstitial;
    Routine? _pendingFailNotice;
    bool _isRewardOutstanding;

    public static ref Action? EventRewardAdSuccess => ref _rewardAdSuccess.Value;

    /// <summary>Also raised shortly after every interstitial has closed.</summary>
    public static ref Action? EventRewardAdFail => ref _rewardAdFail.Value;

    /// <summary>Follows the success or the failure, and tells which it was.</summary>
    public static ref Action<bool>? EventRewardAdComplete => ref _rewardAdComplete.Value;

    public static ref Action? EventRewardedAdLoadFail => ref _rewardedAdLoadFail.Value;

    public static ref Action? EventRewardedAdDisplayed => ref _rewardedAdDisplayed.Value;

    public static ref Action? EventInterstitialAdDisplayed => ref _interstitialAdDisplayed.Value;

    /// <summary>Raised when an interstitial has appeared and been counted, not when it closes.</summary>
    public static ref Action? EventInterstitialFinish => ref _interstitialFinish.Value;

    /// <summary>
    /// Raised when a rewarded ad is asked for before one is ready, with its placement and what to call once the wait is
    /// over, telling whether the ad was shown.
    /// </summary>
    public static ref Action<string, Action<bool>>? EventRewardAdAwaited => ref _rewardAdAwaited.Value;

    /// <summary>Tells whoever waits for an ad that there is no reward, and loads what is missing.</summary>
    public void FailAd()
    {
        EventRewardAdFail?.Invoke();
        EventRewardAdComplete?.Invoke(false);
        if (!IsInterstitialAdAvailable())
            LoadInterstitialAd();
        if (!IsRewardAdAvailable())
            LoadRewardedAd();
    }

    void OnServiceInitialized()
    {
        var interstitial = service.Events(AdFormat.Interstitial);
        interstitial.loaded += () => retryAttemptInterstitial = 0;
        interstitial.loadFailed += _ => Retry(++retryAttemptInterstitial, LoadInterstitialAd);
        interstitial.displayed += OnInterstitialAdDisplayed;
        interstitial.displayFailed += OnAdEndFail;
        interstitial.hidden += OnInterstitialAdHiddenEvent;

        var rewarded = service.Events(AdFormat.Rewarded);
        rewarded.loaded += () => retryAttemptRewarded = 0;
        rewarded.loadFailed += OnRewardedAdLoadFailedEvent;
        rewarded.displayed += OnRewardedAdDisplayedEvent;
        rewarded.displayFailed += OnAdEndFail;
        rewarded.rewardReceived += OnAdReceivedReward;
        rewarded.hidden += OnRewardedAdHiddenEvent;

        LoadInterstitialAd();
        LoadRewardedAd();
        Log.Info("[AdsController] MAX SDK has initialized.");
    }

    void Retry(int attempt, Action load) => this.CallInSeconds(1 << Math.Min(LongestRetryExponent, attempt), load);

    void OnRewardedAdLoadFailedEvent(AdError error)
    {
        EventRewardedAdLoadFail?.Invoke();
        Retry(++retryAttemptRewarded, LoadRewardedAd);
    }

    void OnRewardedAdDisplayedEvent(AdInfo ad)
    {
        _isRewardOutstanding = true;
        Log.Info("[AdsController] reward display success!");
        EventRewardedAdDisplayed?.Invoke();
    }

    void OnAdReceivedReward(AdInfo ad)
    {
        _isRewardOutstanding = false;
        _pendingFailNotice?.Stop();
        lifetimeAdsCompleted++;
        EventRewardAdSuccess?.Invoke();
        EventRewardAdComplete?.Invoke(true);
    }

    void OnRewardedAdHiddenEvent(AdInfo ad)
    {
        SoundManager.SetMusicVolume(MusicVolumeAfterAd);
        // Closed early. Without a notice the caller would stay locked, and be paid by the next ad.
        if (_isRewardOutstanding)
            ScheduleFailNotice();
        LoadRewardedAd();
    }

    void OnInterstitialAdDisplayed(AdInfo ad)
    {
        EventInterstitialAdDisplayed?.Invoke();
        SoundManager.SetMusicVolume(MusicVolumeAfterAd);
        _pendingFailNotice?.Stop();
        interstitialAdsPlayedThisSession++;
        lifetimeAdsCompleted++;
        lifetimeInterstitialsCompleted++;
        AnalyticsSessionCache.LogInterstitialAtCurrentRun();
        Log.Info($"[AdsController] Interstitial Ad Finished. Lifetime completed :{lifetimeAdsCompleted}");
        EventInterstitialFinish?.Invoke();
    }

    void OnInterstitialAdHiddenEvent(AdInfo ad)
    {
        SoundManager.SetMusicVolume(MusicVolumeAfterAd);
        MissionTracker.instance?.NotifyTracker("TRACKING_WATCHADS");
        Log.Info("[AdsController] AdEndSuccess.");
        ScheduleFailNotice();
        LoadInterstitialAd();
    }

    void OnAdEndFail(AdError error)
    {
        SoundManager.SetMusicVolume(MusicVolumeAfterAd);
        Log.Info($"[AdsController] AdEndFail: {error.code} {error.message}");
        FailAd();
    }

    void ScheduleFailNotice() => _pendingFailNotice = this.CallInSecondsRealtime(failAfterCloseDelay, FailAd);
}
