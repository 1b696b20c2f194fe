/*
 * Starts, pauses and closes analytics around a single module instance. Initialize builds it and
 * awaits StartUp, which listens to the trackers' static events, fetches the advertising
 * identifier, starts the adapters and then the session. From there the engine drives it: pause
 * changes go to the trackers and the session, and quitting uploads and saves what is left.
 * GetAllUserData merges the trackers' properties with the install parameters, while ToText and
 * FromText define the text form shared by the queue and the adapters. isInitialized turns true
 * when the session starts, before Initialize completes.
 */
using System.Globalization;

namespace QModules;

/// <summary>Takes the trackers' events, adds the user properties, and hands them in order to the four services.</summary>
public sealed partial class AnalyticsModule : Component
{
    /// <summary>Stands for null wherever values are stored or sent as text.</summary>
    public const string STRING_NULL_VALUE = "__ANALYTICS_MODULE_NULL_VALUE";

    static readonly PerGame<AnalyticsModule?> m_instance = new();
    static readonly PerGame<Dictionary<string, object?>> m_allUserData = new(() => []);

    readonly AnalyticsModuleSettings m_settings = AnalyticsModuleSettings.Load();
    readonly TrackEventCacheDataQueue m_eventsToTrack = TrackEventCacheDataQueue.Load();
    readonly InstallParameters m_installParameters = UserDataLoader.Load<InstallParameters>(
        InstallParameters.STORAGE_KEY
    );
    readonly AmplitudeAdapter m_amplitude = new();
    readonly FirebaseAdapter m_firebase = new();
    readonly FacebookAdapter m_facebook = new();
    readonly AdjustAdapter m_adjust;
    readonly AnalyticsModuleTracker m_analyticsTracker;
    readonly List<AScriptableTracker> m_trackers;
    bool m_isInitialized;
    bool m_isApplicationPaused;

    AnalyticsModule()
    {
        AnalyticsDebug.Log(
            $"Pending events? {m_eventsToTrack.Count}\nhave install parameters been received? {m_installParameters.haveBeenReceived}"
        );
        AnalyticsDebug.Log("Getting Trackers");
        // First throws when the settings hold no such tracker. Initialize catches and logs that,
        // and m_instance is then not assigned.
        m_analyticsTracker = m_settings.trackers.OfType<AnalyticsModuleTracker>().First();
        // OrderBy is stable, so trackers with equal executionOrder keep their order from the
        // settings. The same order is used to initialize them, to tell them of a pause and to
        // gather their user data.
        m_trackers = [.. m_settings.trackers.OrderBy(tracker => tracker.executionOrder)];
        m_adjust = new(m_settings, m_analyticsTracker);

        // Switched on when the wait for the install parameters is over, and only while events are queued.
        enabled = false;
    }

    /// <summary>True once the first session has started.</summary>
    public static bool isInitialized => m_instance.Value is { m_isInitialized: true };

    public static AnalyticsModuleSettings? settings => m_instance.Value?.m_settings;

    /// <summary>Completes when events can be sent. A failure is logged and leaves analytics off.</summary>
    public static async Task Initialize(string? customUserId = null)
    {
        if (isInitialized)
        {
            AnalyticsDebug.LogError("Analytics Module was already initialized!");
            return;
        }

        try
        {
            var module = m_instance.Value = new AnalyticsModule();
            Scene.Add(new SceneObject("__AnalyticsModule__") { module }).KeepAcrossSceneLoads();
            await module.StartUp(customUserId);
        }
        catch (OperationCanceledException)
        {
            AnalyticsDebug.LogWarning("Initialization Canceled!");
        }
        catch (Exception exception)
        {
            AnalyticsDebug.LogException(exception);
        }
    }

    /// <summary>Every user property as it is now. The one dictionary is refilled by each call.</summary>
    public static IReadOnlyDictionary<string, object?> GetAllUserData()
    {
        var all = m_allUserData.Value;
        all.Clear();
        if (m_instance.Value is not { m_isInitialized: true } module)
        {
            Log.Error("Analytics Module needs to be initialized!");
            return all;
        }

        foreach (var tracker in module.m_trackers)
            tracker.GetUserData().Populate(all);
        // Install parameters come after the trackers: their adjust_ entries overwrite equal keys,
        // while stored conversion data gives way to keys already present.
        module.m_installParameters.Populate(all);
        return all;
    }

    /// <summary>
    /// Rebuilds the shared dictionary for a single lookup, so a result of GetAllUserData that a
    /// caller still holds is refilled too.
    /// </summary>
    public static object? GetUserData(string key)
    {
        if (!GetAllUserData().TryGetValue(key, out object? value))
            AnalyticsDebug.Log("Not found value for key: " + key);
        return value;
    }

    /// <summary>A value's text, the same on every device.</summary>
    public static string ToText(object? value) =>
        value is null ? STRING_NULL_VALUE : Convert.ToString(value, CultureInfo.InvariantCulture)!;

    public static string? FromText(string text) => text == STRING_NULL_VALUE ? null : text;

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused == m_isApplicationPaused)
            return;
        m_isApplicationPaused = isPaused;
        if (!m_analyticsTracker.hasBegun)
            return;

        // Read once before the trackers are told, so that both session checks below agree. While a
        // tracker's token is active the session is neither paused nor resumed, though the trackers
        // still hear of the change.
        bool isControlled = m_trackers.Exists(tracker => tracker.interruptionToken.isActive);
        AnalyticsDebug.Log($"OnApplicationPause({isPaused}): isControlledInterruption = {isControlled}");
        // Resuming comes before the trackers' callbacks and pausing after them, so what they do in
        // a callback falls inside the session.
        if (!isPaused && !isControlled)
            m_analyticsTracker.ResumeSession();
        foreach (var tracker in m_trackers)
            tracker.OnApplicationPause(isPaused);
        if (isPaused && !isControlled)
        {
            m_analyticsTracker.PauseSession();
            m_amplitude.UploadEvents();
        }
    }

    async Task StartUp(string? customUserId)
    {
        // Subscribed before anything starts, so that events raised by StartSession or by a
        // tracker's Initialize reach the module.
        AScriptableTracker.onRevenueTracked += OnRevenueTracked;
        AScriptableTracker.onEventTracked += OnEvenTracked;
        // After the components' own quit callbacks, in which the game still reports how its run ended.
        Engine.Current.quitting += CloseDown;

        var advertising = UserConsentModule.advertisingIdentifier;
        // The rest of the start waits for this answer: FacebookAdapter needs the tracking flag
        // before its service is up, and the identifier has to be in the user data before the
        // session starts.
        string advertisingId = await advertising.GetAsync();
        m_facebook.SetCollectAdvertiserID(advertising.isTrackingAllowed);
        m_facebook.SetAdvertiserTrackingEnabled(advertising.isTrackingAllowed);
        m_analyticsTracker.userData.idfa_gaid = advertisingId;

        m_amplitude.Initialize(m_settings, customUserId);
        m_firebase.Initialize(m_settings);
        m_facebook.Initialize(m_settings);
        m_adjust.Initialize(OnAttributionChanged);

        m_analyticsTracker.StartSession();
        // Set before the trackers initialize, so that GetAllUserData already works for them.
        m_isInitialized = true;
        foreach (var tracker in m_trackers)
            tracker.Initialize();

        await m_installParameters.WaitUntilCanBeSent(m_settings.maxWaitForInstallParameters);
        enabled = true;
    }

    void OnAttributionChanged(Attribution attribution)
    {
        // Stored before it is announced, so that user data gathered for the announcement includes
        // it.
        m_installParameters.Receive(attribution);
        m_analyticsTracker.AnnounceInstallParameters();
        AnalyticsDebug.Log("Adjust Attribution Changed");
    }

    void CloseDown()
    {
        if (!m_analyticsTracker.hasBegun)
            return;
        // The tracker goes first, so that whatever it raises on quitting can still be uploaded or
        // saved.
        m_analyticsTracker.OnApplicationQuit();
        m_amplitude.UploadEvents();
        if (m_eventsToTrack.IsDirty)
            m_eventsToTrack.Save();
    }
}
