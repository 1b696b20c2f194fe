/*
 * Passes events to the social network's service and adds a purchase record for those that describe
 * one. SetAdvertiserTrackingEnabled has to come before Initialize, because the flag is merely kept
 * here until OnInitialized, the service's callback, applies it and activates the app.
 */
using System.Globalization;

namespace QModules;

/// <summary>Speaks to the social network's app events.</summary>
sealed class FacebookAdapter
{
    readonly ISocialAnalytics m_service = Services.Get<ISocialAnalytics>();
    bool advertiserTracking;

    public void SetCollectAdvertiserID(bool collects) => m_service.collectsAdvertiserId = collects;

    public void SetAdvertiserTrackingEnabled(bool tracks) => advertiserTracking = tracks;

    public void Initialize(AnalyticsModuleSettings settings)
    {
        AnalyticsDebug.Log(settings.enableFacebook ? "Initialize Facebook" : "Skipping Facebook Initialization");
        if (!settings.enableFacebook)
            return;
        m_service.logsAutomaticEvents = true;
        m_service.Initialize(settings.facebookAppId, "en_US", OnInitialized);
    }

    public void TrackEvent(string name, Dictionary<string, object?> parameters)
    {
        AnalyticsDebug.Log("Sending Facebook Event: " + name);
        m_service.LogAppEvent(name, parameters);
        // An event with price, pack and currency is sent twice, as an app event and as a purchase;
        // if one of the three is missing, it stays an app event.
        if (
            parameters.TryGetValue("price", out object? price)
            && parameters.ContainsKey("pack")
            && parameters.TryGetValue("currency", out object? currency)
        )
        {
            AnalyticsDebug.Log("Sending Facebook IAP Event.");
            // The price may be a number or, after waiting in the queue, text such as "4.99", which
            // is read with a decimal point whatever the device's language.
            m_service.LogPurchase(
                Convert.ToDecimal(price, CultureInfo.InvariantCulture),
                currency as string,
                parameters
            );
        }
    }

    void OnInitialized()
    {
        m_service.logsAutomaticEvents = true;
        m_service.tracksAdvertiser = advertiserTracking;
        m_service.ActivateApp();
    }
}
