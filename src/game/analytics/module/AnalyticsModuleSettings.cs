/*
 * Carries the configuration from the asset at PATH to the rest of the module: AnalyticsModule
 * loads it while being built, takes its trackers from it and passes it to the adapters when they
 * start. IsValid and CheckAdjustSigSdkFile look for missing values and report them as messages.
 */
using System.Text.Json.Serialization;

namespace QModules;

/// <summary>The analytics module's keys, switches and trackers.</summary>
public sealed class AnalyticsModuleSettings
{
    public const string PATH = "Analytics/Settings";

    /// <summary>Seconds. A longer pause ends the session.</summary>
    public float maxSessionPauseTime = 300;

    public string amplitudeApiKey = "";
    public bool enableAmplitudeLogs;
    /// <summary>
    /// AmplitudeAdapter hands this and the six switches below over inverted: trackCarrier false
    /// becomes disableCarrier true.
    /// </summary>
    public bool trackCarrier;
    public bool trackAdvertisingId = true;
    public bool trackCity = true;
    public bool trackIPAddress = true;
    public bool trackIDFV = true;
    public bool trackIDFA = true;
    public bool trackCountry = true;

    public bool enableFacebook = true;
    public string facebookAppId = "";

    public bool enableFirebaseAndroid;
    public bool enableFirebaseIOS;

    public bool enableAdjust = true;
    public string adjustIosAppToken = "";
    public string adjustAndroidAppToken = "";
    public AttributionEnvironment adjustEnvironment;
    public int adjustLogLevel = 1;
    public string? adjustSigSdkFile;
    public AdjustEventTokens adjustEventTokens = new();

    /// <summary>Seconds for which events are held back while the attribution is unknown.</summary>
    public float maxWaitForInstallParameters = 60;

    /// <summary>Seconds.</summary>
    public float simulateDelayForInstallParameters;

    /// <summary>Must include an <see cref="AnalyticsModuleTracker"/>.</summary>
    [JsonIgnore]
    public List<AScriptableTracker> trackers = [];

    public bool isFirebaseEnabled => enableFirebaseAndroid;
    public string adjustAppToken => adjustAndroidAppToken;

    public static AnalyticsModuleSettings Load() => Assets.Load<AnalyticsModuleSettings>(PATH);

    /// <summary>
    /// An id is required only for a service that is switched on, and white space counts as missing.
    /// With the defaults above, both optional services are on and the three texts are empty, so all
    /// three messages apply.
    /// </summary>
    public bool IsValid(out List<string> errors) =>
        Validation.Collect(
            out errors,
            (string.IsNullOrWhiteSpace(amplitudeApiKey), "Invalid Amplitude key."),
            (enableFacebook && string.IsNullOrWhiteSpace(facebookAppId), "Invalid Facebook App Id."),
            (enableAdjust && string.IsNullOrWhiteSpace(adjustAppToken), "Adjust app token cannot be empty")
        );

    /// <summary>
    /// Appends to the caller's list, unlike IsValid, which hands out its own, so it can add to
    /// messages gathered before.
    /// </summary>
    public void CheckAdjustSigSdkFile(List<string> errors)
    {
        if (string.IsNullOrEmpty(adjustSigSdkFile))
            errors.Add("Missing Adjust Signature SDK File");
    }
}

/// <summary>The attribution service's tokens for our events. None may be a number, which would count as a progression event.</summary>
public sealed class AdjustEventTokens
{
    /// <summary>
    /// AdjustAdapter.TrackEvent applies its day limit and its check for earlier sends to
    /// progression tokens alone, so tokens like these may be sent repeatedly.
    /// </summary>
    public string ADJUST_INSTALL_PARAMETERS_RECEIVED = "instal";
    public string ADJUST_ADS_AD_WATCHED = "adseen";
    public string ADJUST_ADS_5_WATCHED = "ads_05";
    public string ADJUST_ADS_10_WATCHED = "ads_10";
    public string ADJUST_ADS_15_WATCHED = "ads_15";
    public string ADJUST_ADS_20_WATCHED = "ads_20";
    public string ADJUST_ADS_25_WATCHED = "ads_25";
    public string ADJUST_ADS_50_WATCHED = "ads_50";
}
