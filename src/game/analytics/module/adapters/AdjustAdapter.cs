/*
 * Carries events to the attribution service and attributions back from it. TrackEvent filters
 * progression tokens by the days since installation and by a stored list of those already sent;
 * other tokens pass whenever the service is enabled. In the other direction the service's callback
 * completes a task, and the loop in HandOverAttributions awaits it, calls the module's handler and
 * sets up the next task.
 */
using System.Globalization;

namespace QModules;

/// <summary>Speaks to the attribution service, and brings its answers to the main thread.</summary>
sealed class AdjustAdapter(AnalyticsModuleSettings m_settings, AnalyticsModuleTracker m_analyticsTracker)
{
    const string PROGRESSION_EVENTS_TRACKED_KEY = "PROGRESSION_EVENTS_TRACKED_KEY";
    const int LastProgressionDay = 3;

    readonly IAttributionService m_service = Services.Get<IAttributionService>();
    readonly List<string> m_progressionEventsTracked = JsonListUtility.FromJson<string>(
        PlayerData.store.GetString(PROGRESSION_EVENTS_TRACKED_KEY, "{}")
    );
    /// <summary>
    /// The service's callback completes this source and the loop replaces it, possibly on different
    /// threads; volatile lets the callback see the newest one.
    /// </summary>
    volatile TaskCompletionSource<Attribution> m_attributionChangedCompletion = new();

    public void Initialize(Action<Attribution> onAttributionChanged)
    {
        AnalyticsDebug.Log(m_settings.enableAdjust ? "Initialize Adjust" : "Skipping Adjust Initialization");
        if (!m_settings.enableAdjust)
            return;

        // Started before the service, so that it is already waiting when an attribution arrives,
        // and from here, so that its awaits resume on the caller's synchronization context.
        HandOverAttributions(onAttributionChanged).Forget();
        m_service.Start(
            new(
                m_settings.adjustAppToken,
                m_settings.adjustEnvironment,
                m_settings.adjustLogLevel,
                sendsInBackground: true,
                buffersEvents: true,
                urlStrategy: "india",
                needsCost: true,
                onAttribution: attribution => m_attributionChangedCompletion.TrySetResult(attribution)
            )
        );
    }

    public void TrackEvent(string token, Dictionary<string, object?> parameters)
    {
        // TryParse accepts integer text as well as the enum's names, so a token such as "7" counts
        // as a progression event even if no member has that value.
        bool isProgression = Enum.TryParse<EProgressionEvent>(token, out _);
        if (!m_settings.enableAdjust || (isProgression && !IsNews(token)))
        {
            AnalyticsDebug.Log("Ignoring Adjust Event: " + token);
            return;
        }

        AnalyticsDebug.Log("Sending Adjust Event: " + token);
        m_service.TrackEvent(ToEvent(token, parameters));
        if (!isProgression)
            return;
        m_progressionEventsTracked.Add(token);
        PlayerData.store.SetString(PROGRESSION_EVENTS_TRACKED_KEY, JsonListUtility.ToJson(m_progressionEventsTracked));
    }

    /// <summary>
    /// Days 0 to 3 after installation qualify; on day 4 a token is ignored even if it was never
    /// sent.
    /// </summary>
    bool IsNews(string progression) =>
        m_analyticsTracker.daysAfterInstall <= LastProgressionDay && !m_progressionEventsTracked.Contains(progression);

    /// <summary>
    /// Takes price, currency and transactionId out of the caller's dictionary, so they are not
    /// repeated as callback parameters and are gone for whoever reads it next. Without a price, the
    /// other two stay ordinary parameters.
    /// </summary>
    static AttributionEvent ToEvent(string token, Dictionary<string, object?> parameters)
    {
        var converted = new AttributionEvent(token);
        if (parameters.Remove("price", out object? price))
        {
            // The price of an event that waited in the queue is text.
            if (parameters.Remove("currency", out object? currency))
                (converted.revenue, converted.currency) = (
                    Convert.ToDouble(price, CultureInfo.InvariantCulture),
                    $"{currency}"
                );
            if (parameters.Remove("transactionId", out object? transactionId))
                converted.transactionId = $"{transactionId}";
        }
        foreach (var (name, value) in parameters)
            converted.callbackParameters[name] = value is null ? "null" : AnalyticsModule.ToText(value);
        return converted;
    }

    async Task HandOverAttributions(Action<Attribution> handler)
    {
        while (true)
        {
            var attribution = await m_attributionChangedCompletion.Task;
            if (m_settings.simulateDelayForInstallParameters > 0)
                await Clock.Delay(m_settings.simulateDelayForInstallParameters);
            handler(attribution);
            // A finished source would complete the next await at once with the old attribution.
            m_attributionChangedCompletion = new();
        }
    }
}
