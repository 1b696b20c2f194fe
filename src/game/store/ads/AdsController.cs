/*
 * Loads, shows and counts rewarded and interstitial ads through the mediation service. A few
 * frames after the start the component subscribes to the service and initializes it; once that is
 * done, OnServiceInitialized hooks up the ad events and loads the first ad of each format.
 * ShowRewardAd and ShowInterstitialAd reach the one kept instance, ask IsAvailable, then mute the
 * music and call the service. What became of the ad comes back through the static events, not as a
 * return value. The lifetime counters and the removed-ads flag live in the save, locally and in
 * the cloud.
 */
namespace Tumbrook.Game;

/// <summary>The ad service's key and units, from the settings.</summary>
public sealed record AdSettings
{
    public string sdkKey { get; init; } = "";
    public string rewardedUnit { get; init; } = "";
    public string interstitialUnit { get; init; } = "";
}

/// <summary>The game's one gateway to the ad service: keeps an ad of each kind loaded, shows it and tells how it went.</summary>
public sealed partial class AdsController(AdsModuleTracker _AdsAnalyticsTracker, AdSettings _settings) : Component
{
    public const string ADS_REMOVED_KEY = "ADS_REMOVED";
    public const string ADS_LIFETIME_COMPLETED_KEY = TumbrookUserData.ADS_LIFETIME_COMPLETED_KEY;
    public const string ADS_INTERSTITIAL_LIFETIME_COMPLETE = TumbrookUserData.ADS_INTERSTITIAL_LIFETIME_COMPLETE;

    const int InitializationDelayFrames = 4;
    const SaveController.SaveLocation Everywhere = SaveController.SaveLocation.LocalAndCloud;

    static readonly PerGame<AdsController?> _instance = new();

    /// <summary>Real seconds between an ad closing without a reward and the notice of failure.</summary>
    public float failAfterCloseDelay = 0.25f;

    /// <summary>Seconds between two free claims for a player who has removed the ads.</summary>
    public int removedAdsCooldown = 30;

    public required IntVariable freeGemsRestartDuration;

    /// <summary>
    /// Throws until OnCreate has run once, and so do the static methods below that go through it.
    /// </summary>
    public static AdsController instance =>
        _instance.Value ?? throw new InvalidOperationException("The main scene has not been loaded yet.");

    /// <summary>
    /// Backed by the save and not by a field, so an increment reads the stored number and writes it
    /// back to both places.
    /// </summary>
    public static int lifetimeAdsCompleted
    {
        get => SaveController.GetInt(ADS_LIFETIME_COMPLETED_KEY);
        set => SaveController.SetInt(ADS_LIFETIME_COMPLETED_KEY, value, Everywhere);
    }

    public static int lifetimeInterstitialsCompleted
    {
        get => SaveController.GetInt(ADS_INTERSTITIAL_LIFETIME_COMPLETE);
        set => SaveController.SetInt(ADS_INTERSTITIAL_LIFETIME_COMPLETE, value, Everywhere);
    }

    public bool adsRemoved
    {
        get => SaveController.GetInt(ADS_REMOVED_KEY) == 1;
        // Writes only on a change, which spares the save and the cloud a write of the same value.
        set
        {
            if (value != adsRemoved)
                SaveController.SetInt(ADS_REMOVED_KEY, value ? 1 : 0, Everywhere);
        }
    }

    /// <summary>
    /// Goes up when an interstitial appears, not when it closes, and is not saved.
    /// </summary>
    public int interstitialAdsPlayedThisSession { get; private set; }

    public bool isAdapterInitialized => service.isInitialized;

    public string rewardedAdUnitID => _settings.rewardedUnit;

    public string interstitialAdUnitID => _settings.interstitialUnit;

    static IAdMediation service => Services.Get<IAdMediation>();

    /// <summary>Always true for a player who has removed the ads.</summary>
    public static bool IsRewardAdAvailable() => instance.IsAvailable(AdFormat.Rewarded);

    /// <inheritdoc cref="IsRewardAdAvailable"/>
    public static bool IsInterstitialAdAvailable() => instance.IsAvailable(AdFormat.Interstitial);

    /// <summary>
    /// Returns before the outcome is known. If no ad is ready, listeners of EventRewardAdAwaited
    /// get the placement and a callback to report how the wait ended; with
    /// showLoadingIfNotAvailable false, nothing is raised and no ad is shown.
    /// </summary>
    public static void ShowRewardAd(string placement, bool showLoadingIfNotAvailable = true)
    {
        if (IsRewardAdAvailable())
        {
            instance.Show(AdFormat.Rewarded, "Reward", placement);
        }
        else if (showLoadingIfNotAvailable)
        {
            Log.Info("[AdsController] Ad not available, showing loading screen: " + placement);
            EventRewardAdAwaited?.Invoke(placement, instance.OnLoadingPopupClosed);
        }
    }

    public static void ShowInterstitialAd(string placement)
    {
        bool isAvailable = IsInterstitialAdAvailable();
        Log.Info($"[AdsController]IAd Availability {isAvailable}");
        if (isAvailable)
        {
            instance.Show(AdFormat.Interstitial, "Interstitial", placement);
            return;
        }
        // Asks for an ad for a later call; this one shows nothing and raises no event itself.
        instance.LoadInterstitialAd();
        Log.Info("[AdsController]Tried to show IAds but IAds are not available at " + placement);
    }

    public void LoadRewardedAd() => service.Load(AdFormat.Rewarded, rewardedAdUnitID);

    public void LoadInterstitialAd() => service.Load(AdFormat.Interstitial, interstitialAdUnitID);

    protected override void OnCreate()
    {
        // Has to come before instance is read, which would throw while the value is null. The
        // first controller stays across scenes, and one created later finds itself different from
        // it and destroys its own scene object.
        _instance.Value ??= this;
        if (instance == this)
            sceneObject.KeepAcrossSceneLoads();
        else
            sceneObject.Destroy();
    }

    protected override void Start() => this.CallInFrames(InitializationDelayFrames, CheckForInitialization);

    void CheckForInitialization()
    {
        if (service.isInitialized)
            return;
        // Subscribed before Initialize is called, so that the event is not missed even if the
        // service raises it during that call.
        service.initialized += OnServiceInitialized;
        Log.Info("[AdsController] Initializing the ad service.");
        // The device id is what the account logs in with, so the ad service gets none.
        Attempt(() =>
            service.Initialize(
                new(
                    _settings.sdkKey,
                    isVerbose: true,
                    dataProcessingOptions: [],
                    [rewardedAdUnitID, interstitialAdUnitID]
                )
            )
        );
    }

    bool IsAvailable(AdFormat format)
    {
        // Comes before the service is asked, so a player without ads gets true even when it is not
        // initialized. FailAd relies on the same answer and then loads nothing for that player.
        if (adsRemoved)
            return true;
        if (!service.isInitialized)
        {
            Log.Info("[AdsController] MAxSDK has not initialized.");
            return false;
        }

        try
        {
            return service.IsReady(format, UnitOf(format));
        }
        catch (Exception exception)
        {
            LogFailure(exception);
            return false;
        }
    }

    void Show(AdFormat format, string kind, string placement)
    {
        // Silences the game under the ad. The handlers for a closed ad and for one that failed to
        // display bring the music back to MusicVolumeAfterAd.
        SoundManager.SetMusicVolume(0);
        Log.Info($"[AdsController] Showing {kind} ad: {placement}");
        // Set before the ad is shown, so the tracker already knows the placement when the service
        // reports on it.
        _AdsAnalyticsTracker.SetPlacement(placement);
        Attempt(() => service.Show(format, UnitOf(format), placement));
    }

    void OnLoadingPopupClosed(bool wasAdShown)
    {
        Log.Info($"[AdsController] Ad loading popup: {wasAdShown}");
        // Without an ad no service event would follow, so FailAd gives the waiting caller its
        // answer. If one was shown, its own events do that.
        if (!wasAdShown)
            FailAd();
    }

    string UnitOf(AdFormat format) => format == AdFormat.Rewarded ? rewardedAdUnitID : interstitialAdUnitID;

    /// <summary>
    /// Logs an exception from the ad service and goes no further, so the caller carries on and is
    /// not told of the failure.
    /// </summary>
    static void Attempt(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            LogFailure(exception);
        }
    }

    static void LogFailure(Exception exception) =>
        Log.Error($"[AdsController] {exception.Message} {exception.StackTrace}");
}
