namespace QModules;

/// <summary>A source of analytics events that owns one record of user properties. Each exists once in a game.</summary>
public abstract class AScriptableTracker
{
    public delegate void EventHandler(
        string eventName,
        Dictionary<string, object?>? eventData,
        ETrackingEndpoint endPoint,
        bool force
    );

    static readonly PerGame<EventHandler?> _onEventTracked = new();
    static readonly PerGame<Action<string, int, float>?> _onRevenueTracked = new();

    public readonly SessionInterruptionToken interruptionToken = new();

    public static ref EventHandler? onEventTracked => ref _onEventTracked.Value;

    /// <summary>Item id, quantity and price in US dollars.</summary>
    public static ref Action<string, int, float>? onRevenueTracked => ref _onRevenueTracked.Value;

    /// <summary>Smaller runs earlier.</summary>
    public virtual int executionOrder => 0;

    public abstract AUserData GetUserData();

    /// <summary>Called once, after the first session has started.</summary>
    public abstract void Initialize();

    public virtual void OnBeforeTrackEvent(string eventName) { }

    public virtual void PopulateExtraEventData(string eventName, Dictionary<string, object?> eventData) { }

    public virtual void OnApplicationPause(bool isPaused) { }

    /// <param name="force">Without it, an event for either of AMPLITUDE and ADJUST goes to both.</param>
    public virtual void TrackEvent(
        string eventName,
        Dictionary<string, object?>? eventData = null,
        ETrackingEndpoint endPoint = ETrackingEndpoint.AMPLITUDE,
        bool force = false
    ) => onEventTracked?.Invoke(eventName, eventData, endPoint, force);

    public void TrackRevenue(string itemId, int quantity, float priceInUsd) =>
        onRevenueTracked?.Invoke(itemId, quantity, priceInUsd);

    public void TrackProgressionEvent(EProgressionEvent progression, Dictionary<string, object?>? parameters = null) =>
        TrackEvent(progression.ToString(), parameters, ETrackingEndpoint.ADJUST);
}

/// <summary>A tracker whose record is of a known type.</summary>
public abstract class AScriptableTracker<T> : AScriptableTracker
    where T : AUserData, new()
{
    protected readonly Dictionary<string, object?> eventData = [];

    T? m_userData;

    /// <summary>Read from the store at first use.</summary>
    public T userData
    {
        get => m_userData ??= UserDataLoader.Load<T>(storageKey);
        set => m_userData = value;
    }

    protected abstract string storageKey { get; }

    public sealed override AUserData GetUserData() => userData;

    /// <summary>Refills <see cref="eventData"/> with just these entries.</summary>
    protected Dictionary<string, object?> Data(params ReadOnlySpan<(string key, object? value)> entries)
    {
        eventData.Clear();
        foreach (var (key, value) in entries)
            eventData.Add(key, value);
        return eventData;
    }
}

/// <summary>The base of trackers that have no user properties.</summary>
public abstract class NoUserDataScriptableTracker : AScriptableTracker<EmptyUserData>
{
    protected override string storageKey => "NO_USER_DATA";

    public override void Initialize() { }
}

/// <summary>While any tracker's token is active, a pause is the game's own doing and does not count against the session.</summary>
public sealed class SessionInterruptionToken
{
    public bool isActive;
}
