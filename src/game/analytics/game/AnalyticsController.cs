namespace Tumbrook.Game;

/// <summary>Starts the analytics module once the ad service is ready, and holds the game's tracker.</summary>
public sealed class AnalyticsController : Component
{
    static readonly PerGame<AnalyticsController?> _instance = new();

    public required TumbrookAnalyticsTracker tracker;

    /// <summary>Until analytics has started, the controller dies with its scene and the next scene's takes over.</summary>
    public static AnalyticsController? instance => _instance.Value.OrNull();

    /// <summary>The installation's id in analytics, which is not its login.</summary>
    public static string GetDeviceId() => Device.analyticsId;

    protected override void OnCreate()
    {
        _instance.Value = instance ?? this;
        IEconomyReports.Offer(static () => instance?.tracker);
        var ads = Services.Get<IAdMediation>();
        if (ads.isInitialized)
            Initialize();
        else
            ads.initialized += Initialize;
    }

    protected override void OnDestroy() => Services.Get<IAdMediation>().initialized -= Initialize;

    void Initialize()
    {
        if (instance != this)
        {
            sceneObject.Destroy();
        }
        else if (!AnalyticsModule.isInitialized)
        {
            sceneObject.KeepAcrossSceneLoads();
            InitAnalytics().Forget();
        }
    }

    static async Task InitAnalytics()
    {
        try
        {
            Log.Info("[AnalyticsController] Analytics initializing...");
            await AnalyticsModule.Initialize(GetDeviceId());
            new AdjustApplovinBridgeFactory().Create();
            Log.Info("[AnalyticsController] Analytics initialized.");
        }
        catch (Exception exception)
        {
            Log.Error("[AnalyticsController] Initialization failed.\n" + exception.StackTrace);
        }
    }
}
