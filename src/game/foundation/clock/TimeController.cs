namespace Tumbrook.Game;

/// <summary>The backend's answer to the question of what time it is.</summary>
public sealed class ServerTime
{
    public required DateTime ServerDate { get; init; }
}

/// <summary>The server's clock, fetched once and advanced by engine time, so that the device's clock cannot move it.</summary>
public sealed class TimeController : Component
{
    /// <summary>Save key of an offset in seconds, honoured in debug mode only.</summary>
    public const string DEBUG_SERVER_TIME_APPEND_KEY = "DEBUG_SERVER_TIME_APPEND";

    /// <summary>Seconds of unscaled time between a failed fetch and the next.</summary>
    public const float RETRY_INTERVAL = 30;

    /// <summary>After a pause of this many seconds the held time is no longer trusted.</summary>
    public const double ALLOWED_TIME_TRAVEL_DURATION = 600;

    const float SimulatedFailureSeconds = 5;
    const float NoRetry = -1;

    static readonly PerGame<TimeController?> _instance = new();
    static readonly PerGame<Action?> _eventLoadComplete = new();
    static readonly PerGame<Action?> _eventTimeSet = new();
    static readonly PerGame<Action?> _eventTimeUnset = new();

    /// <summary>Makes every fetch fail, in debug mode.</summary>
    public bool simulateFailure;

    DateTime? _lastPauseDateTime;
    DateTime? _serverDateTime;
    float _loadTime;
    float _retryLoadTimeRemaining = NoRetry;

    public static TimeController? instance => _instance.Value;

    /// <summary>Raised after every fetch, whatever its outcome.</summary>
    public static ref Action? EventLoadComplete => ref _eventLoadComplete.Value;

    public static ref Action? EventTimeSet => ref _eventTimeSet.Value;

    public static ref Action? EventTimeUnset => ref _eventTimeUnset.Value;

    public bool isTimeLoaded => _serverDateTime.HasValue;

    /// <summary>A fetch is running or is waiting for the login.</summary>
    public bool isTimeLoading { get; private set; }

    /// <summary>Some fetch has failed since the game started.</summary>
    public bool hasFailedToLoad { get; private set; }

    static bool isDebugMode => BuildInfo.info.isDebugMode;

    /// <summary>The server's UTC time, or <see cref="DateTime.MinValue"/> while it is unknown.</summary>
    public static DateTime GetServerTime() => instance?.GetEstimatedServerTime() ?? DateTime.MinValue;

    /// <summary>The server's time in epoch seconds, or -1 while it is unknown.</summary>
    public static int GetEpochTime() =>
        instance?.GetEstimatedServerTime() is { } now ? TimeHelper.GetSecondsEpoch(now) : -1;

    public DateTime? GetEstimatedServerTime()
    {
        int offset = isDebugMode ? SaveController.GetInt(DEBUG_SERVER_TIME_APPEND_KEY) : 0;
        return _serverDateTime?.AddSeconds(Time.unscaledTime - _loadTime).AddSeconds(offset);
    }

    public void TryLoadTime()
    {
        if (isTimeLoading)
            return;
        isTimeLoading = true;
        if (ChiliConnectLoader.instance is { isLoggedIn: true })
        {
            Log.Error("Call get time  is loged inTrue");
            GetTime();
        }
        else
            ChiliConnectLoader.EventLogin += OnLogin;
    }

    protected override void OnCreate() => this.BecomeInstance(_instance);

    protected override void Start() => TryLoadTime();

    protected override void Update()
    {
        if (Input.WasPressed(Key.F) && isDebugMode)
            TryLoadTime();

        if (isTimeLoaded || isTimeLoading || _retryLoadTimeRemaining <= 0)
            return;
        _retryLoadTimeRemaining -= Time.unscaledDeltaTime;
        if (_retryLoadTimeRemaining <= 0)
            TryLoadTime();
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
        {
            _lastPauseDateTime = Clock.localNow;
            return;
        }
        if (_lastPauseDateTime is not { } pausedAt)
            return;

        if ((Clock.localNow - pausedAt).TotalSeconds >= ALLOWED_TIME_TRAVEL_DURATION)
        {
            _serverDateTime = null;
            EventTimeUnset?.Invoke();
        }
        else
            _lastPauseDateTime = null;
        TryLoadTime();
    }

    void OnLogin()
    {
        ChiliConnectLoader.EventLogin -= OnLogin;
        GetTime();
    }

    async void GetTime()
    {
        if (simulateFailure && isDebugMode)
        {
            this.CallInSeconds(SimulatedFailureSeconds, SimulateFailure);
            return;
        }
        try
        {
            if (await FetchTime() is { } time)
                SetTime(time.ServerDate);
            else
            {
                ScheduleRetry();
                Log.Info("[TimeController] Failed to load time.");
            }
            EventLoadComplete?.Invoke();
        }
        finally
        {
            isTimeLoading = false;
        }
    }

    static async Task<ServerTime?> FetchTime()
    {
        try
        {
            return ChiliConnectLoader.instance is { } loader ? await loader.GetServerTime() : null;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }

    void SetTime(DateTime serverDate)
    {
        _serverDateTime = serverDate.ToUniversalTime();
        _loadTime = Time.unscaledTime;
        _retryLoadTimeRemaining = NoRetry;
        EventTimeSet?.Invoke();
    }

    void SimulateFailure()
    {
        isTimeLoading = false;
        ScheduleRetry();
        EventLoadComplete?.Invoke();
    }

    void ScheduleRetry()
    {
        hasFailedToLoad = true;
        _retryLoadTimeRemaining = RETRY_INTERVAL;
    }
}
