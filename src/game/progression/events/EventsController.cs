using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>Finds out, once the player is logged in and the server's time is known, which live event is running.</summary>
public sealed partial class EventsController : Component
{
    /// <summary>The running period in the save, and also the name of the built-in definition.</summary>
    public const string ACTIVE_EVENT_KEY = "ACTIVE_EVENT_1_4";
    public const string ENDED_EVENTS_KEY = "ENDED_EVENTS";
    public const string UNCLAIMED_EVENTS_KEY = "UNCLAIMED_EVENTS";
    public const string HAS_SHOWN_EVENT_INFO_KEY = "HAS_SHOWN_EVENT_KEY";
    public const string FORCE_END_EVENT_KEY = "DEBUG_FORCE_END_EVENT";
    public const string EVENT_LEVEL_DATA_KEY = "EVENT_LEVEL_DATA";
    public const string CLAIMED_EVENT_REWARDS_KEY = "CLAIMED_EVENT_REWARDS";

    static readonly PerGame<EventsController?> _instance = new();
    static readonly PerGame<Action?> _eventLevelsLoading = new();

    /// <summary>Raised as the live event's data starts loading, so that the event's levels are read again.</summary>
    public static event Action? EventLevelsLoading
    {
        add => _eventLevelsLoading.Value += value;
        remove => _eventLevelsLoading.Value -= value;
    }

    EventInfo? _savedEventInfo;
    bool _isWaitingOnLogin;
    bool _isEventDataLoading;
    bool _pendingReload;

    /// <summary>The level from which the hub shows the event.</summary>
    public required IntVariable eventUnlockLevel;

    /// <summary>A period has started or been resumed, or the check has found that none is running.</summary>
    public event Action? EventStateChange;

    /// <summary>For when an ended period has a rank reward to claim. There is no source of ranks, so none ever has.</summary>
    public Action? EventUnclaimedAdded;

    public static EventsController? instance => _instance.Value.OrNull();

    public EventInfo? eventInfo { get; set; }
    public bool isEventActive { get; set; }
    public bool isLoading => _isEventDataLoading;
    public List<EventInfo> endedEvents { get; private set; } = [];
    public List<EventInfo> unclaimedEvents { get; private set; } = [];

    /// <summary>Runs the check; it ends within the call when the login and the time are there.</summary>
    public void LoadEvents()
    {
        _isWaitingOnLogin = true;
        ChiliConnectLoader.EventLogin -= CheckServerEvent;
        if (ChiliConnectLoader.instance is { isLoggedIn: true })
            CheckServerEvent();
        else
            ChiliConnectLoader.EventLogin += CheckServerEvent;
    }

    /// <summary>Reads the save again after the cloud copy has replaced it, as soon as no check is under way.</summary>
    public void ForceReload()
    {
        _pendingReload = true;
        if (!_isEventDataLoading && !_isWaitingOnLogin)
            Reload();
    }

    public void Reload()
    {
        _pendingReload = isEventActive = false;
        SetRunning(null);
        Load();
        LoadEvents();
    }

    public void SetEventAsClaimed(EventInfo claimed)
    {
        int index = unclaimedEvents.FindIndex(info => info.id == claimed.id && info.startDate == claimed.startDate);
        if (index < 0)
            return;
        unclaimedEvents.RemoveAt(index);
        Save();
    }

    public void OnLocalEventInfoChanged() => Save();

    public void Save()
    {
        _savedEventInfo = eventInfo;
        Store(ACTIVE_EVENT_KEY, eventInfo?.ToJSONNode());
        StoreList(ENDED_EVENTS_KEY, endedEvents);
        StoreList(UNCLAIMED_EVENTS_KEY, unclaimedEvents);
    }

    protected override void OnCreate()
    {
        if (!this.BecomeInstance(_instance))
            return;
        Load();
    }

    protected override void Start() => LoadEvents();

    void Load()
    {
        _savedEventInfo = StoredDocument.Read(ACTIVE_EVENT_KEY, saved => EventInfo.FromJSON(saved.AsObject()));
        endedEvents = ReadList(ENDED_EVENTS_KEY);
        unclaimedEvents = ReadList(UNCLAIMED_EVENTS_KEY);
    }

    void CheckServerEvent()
    {
        _isWaitingOnLogin = false;
        ChiliConnectLoader.EventLogin -= CheckServerEvent;
        _isEventDataLoading = true;
        _eventLevelsLoading.Value?.Invoke();

        TimeController.EventTimeSet -= OnTimeLoad;
        if (TimeController.instance is { isTimeLoaded: true })
        {
            OnTimeLoad();
            return;
        }
        TimeController.EventTimeSet += OnTimeLoad;
        if (TimeController.instance is { isTimeLoading: false } serverClock)
            serverClock.TryLoadTime();
    }

    void OnTimeLoad()
    {
        TimeController.EventTimeSet -= OnTimeLoad;
        ChiliConnectLoader.instance?.GetCatalogData(ACTIVE_EVENT_KEY, OnCatalogLoad);
    }

    void OnCatalogLoad(JsonObject? definition)
    {
        _isEventDataLoading = false;
        if (_pendingReload)
            Reload();
        else if (definition is null)
            EventStateChange?.Invoke();
        else
            CheckForEventStart(EventInfo.FromCatalog(definition));
    }

    static List<EventInfo> ReadList(string key) =>
        StoredDocument.Read(key, list => list.Elements().Select(saved => EventInfo.FromJSON(saved.AsObject())).ToList())
        ?? [];

    static void StoreList(string key, List<EventInfo> list) =>
        Store(key, list.Count == 0 ? null : list.Select(info => info.ToJSONNode()).ToJsonArray());

    static void Store(string key, JsonNode? document)
    {
        if (document is null)
            SaveController.DeleteKey(key);
        else
            StoredDocument.Write(key, document);
    }
}
