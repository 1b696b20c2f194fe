/*
 * Sets up the product-analytics service and forwards events, revenue and uploads to it. Initialize
 * has to come first: it gives the service its key, then the optional user id and the tracking
 * options. TrackEvent replaces the user properties before logging, so an event goes out with the
 * properties passed along with it.
 */
namespace QModules;

/// <summary>Speaks to the product-analytics service, the only one that gets user properties and revenue.</summary>
sealed class AmplitudeAdapter
{
    readonly IProductAnalytics m_amplitude = Services.Get<IProductAnalytics>();

    /// <summary>
    /// Static and independent of the service, so revenue can be written to the log without being
    /// sent.
    /// </summary>
    public static void LogRevenue(string itemId, int quantity, float priceInUsd) =>
        AnalyticsDebug.LogFormat("TrackRevenue [{0}]:\nQuantity: {1}\nPrice in USD: {2}", itemId, quantity, priceInUsd);

    public void Initialize(AnalyticsModuleSettings settings, string? customUserId)
    {
        AnalyticsDebug.Log("Initialize Amplitude");
        m_amplitude.isLogging = settings.enableAmplitudeLogs;
        m_amplitude.Initialize(settings.amplitudeApiKey);
        // Null and empty both mean that no custom id is set.
        if (!string.IsNullOrEmpty(customUserId))
            m_amplitude.SetUserId(customUserId);
        m_amplitude.SetTrackingOptions(
            new Dictionary<string, bool>
            {
                ["disableCity"] = !settings.trackCity,
                ["disableIPAddress"] = !settings.trackIPAddress,
                ["disableIDFV"] = !settings.trackIDFV,
                ["disableIDFA"] = !settings.trackIDFA,
                ["disableCountry"] = !settings.trackCountry,
                ["disableCarrier"] = !settings.trackCarrier,
                ["disableADID"] = !settings.trackAdvertisingId,
            }
        );
    }

    public void TrackEvent(string name, Dictionary<string, object?> eventData, Dictionary<string, object?> userData)
    {
        AnalyticsDebug.Log("Sending Amplitude Event: " + name);
        // Without the clearing, a property of the previous event that userData lacks could stay
        // attached to this one.
        m_amplitude.ClearUserProperties();
        m_amplitude.SetUserProperties(userData);
        m_amplitude.LogEvent(name, eventData);
    }

    public void TrackRevenue(string itemId, int quantity, float priceInUsd)
    {
        m_amplitude.LogRevenue(itemId, quantity, priceInUsd);
        LogRevenue(itemId, quantity, priceInUsd);
    }

    public void UploadEvents() => m_amplitude.UploadEvents();
}
