using System.Text.Json.Nodes;

namespace Tumbrook.Game;

// Keeping the cloud copy in step. Nothing is merged: one side always replaces the other.
public sealed partial class SaveController
{
    /// <summary>Present once this device has synced; from then on its data wins over the cloud copy.</summary>
    public const string WRITELOCK_KEY = "WRITELOCK";

    public const string CLOUD_SAVE_INTERVAL_PATH = "Variables/CloudSaveInterval";

    static readonly PerGame<Action?> _eventCloudCopyTaken = new();

    /// <summary>Raised when the cloud's copy has replaced this device's save; what read the old save reads it again.</summary>
    public static event Action? EventCloudCopyTaken
    {
        add => _eventCloudCopyTaken.Value += value;
        remove => _eventCloudCopyTaken.Value -= value;
    }

    bool _hasLoadedCloudSave;
    bool _isOverwritePopupOpen;
    bool _isSavingToCloud;
    bool _isCloudSaveQueued;
    bool _isApplyingCloudSave;
    IntVariable? _cloudSaveInterval;

    /// <summary>In unscaled seconds; never, until the login.</summary>
    float _nextCloudSyncTime = float.MaxValue;

    /// <summary>
    /// The cloud copy has replaced the save and the scene has not been reloaded yet. What the old scene still holds is
    /// stale and must not be saved.
    /// </summary>
    public static bool isApplyingCloudSave => _instance.Value is { _isApplyingCloudSave: true };

    static ChiliConnectLoader? loader => ChiliConnectLoader.instance;

    static bool hasSynced => GetString(WRITELOCK_KEY).Length > 0;

    /// <summary>The cloud may hold a save from another device that the player has not been asked about.</summary>
    bool mustReadBeforeUpload => loader is not { enableCloudLoad: false } && !_hasLoadedCloudSave && !hasSynced;

    /// <summary>Uploads now, or as soon as that is safe.</summary>
    public void SaveToCloud()
    {
        _isCloudSaveQueued = _isSavingToCloud || mustReadBeforeUpload;
        if (_isCloudSaveQueued)
            return;

        _isSavingToCloud = true;
        string? writeLock = hasSynced ? GetString(WRITELOCK_KEY) : null;
        string document = Json.Write(GetDataNode());
        Log.Info("[SaveController] Saving to Cloud");
        if (loader is not { enableCloudSave: true })
        {
            OnCloudSaveFail(new SetPlayerDataError(BackendErrorCode.MethodDisabled));
            return;
        }
        loader.SendPlayerData(
            ChiliConnectLoader.PLAYER_DATA_KEY,
            document,
            ChiliConnectLoader.EMPTY_PLAYER_DATA,
            writeLock,
            OnCloudSaveSuccess,
            OnCloudSaveFail
        );
    }

    public void LoadFromCloud()
    {
        if (loader is { enableCloudLoad: true })
            loader.GetPlayerDataAttachment(OnCloudRead);
    }

    protected override void Start()
    {
        if (loader is { isLoggedIn: true })
            OnLogin();
        else
            ChiliConnectLoader.EventLogin += OnLogin;
    }

    void OnLogin()
    {
        ChiliConnectLoader.EventLogin -= OnLogin;
        LoadFromCloud();
        ScheduleNextSync();
    }

    void ScheduleNextSync()
    {
        _cloudSaveInterval ??= Assets.Load<IntVariable>(CLOUD_SAVE_INTERVAL_PATH);
        _nextCloudSyncTime = Time.unscaledTime + _cloudSaveInterval.Value;
    }

    protected override void LateUpdate()
    {
        TellOnceWhileDiskRefuses();
        if (Time.unscaledTime > _nextCloudSyncTime)
        {
            ScheduleNextSync();
            Sync();
        }
        if (_isCloudSaveQueued && !_isSavingToCloud)
            SaveToCloud();
    }

    void Sync()
    {
        bool shouldRead = !_hasLoadedCloudSave || StateController.IsTutorialActive();
        if (shouldRead && !_isOverwritePopupOpen)
            LoadFromCloud();
        else if (!shouldRead && !_isSavingToCloud)
            SaveToCloud();
    }

    void OnCloudRead(bool success, string? text)
    {
        // A slow read can arrive after a later one has already put the question.
        if (!success || _isOverwritePopupOpen)
            return;

        if (text is null or "" or "null")
        {
            Log.Info("[SaveController] Loaded From Cloud - No Existing data.");
            TakeOverCloud();
            return;
        }
        if (hasSynced)
        {
            _hasLoadedCloudSave = true;
            return;
        }

        var cloudDocument = Json.ParseObject(text);
        if (IsFirstRun(cloudDocument))
        {
            Log.Info("[SaveController] Loaded From Cloud - Only a first run, which starts over anyway.");
            TakeOverCloud();
        }
        else
        {
            OfferCloudCopy(cloudDocument);
        }
    }

    void TakeOverCloud()
    {
        _hasLoadedCloudSave = true;
        MarkSynced();
        SaveToCloud();
    }

    // A first run starts with nothing, so a copy saved during one holds nothing to win back.
    static bool IsFirstRun(JsonObject document) =>
        document.Member(StateController.TUTORIAL_STATE_KEY).Member("value") is not { } stage
        || stage.AsInt(fallback: -1) == (int)StateController.TutorialState.FirstGame;

    void OfferCloudCopy(JsonObject cloudDocument)
    {
        Log.Info("[SaveController] OverwriteSave SHOW - No previous local writelock.");
        ShowSaveOverwritePopup(GetDataNode(), cloudDocument);
    }

    /// <summary>The screens pause a running game, summarise both copies and let the player choose.</summary>
    void ShowSaveOverwritePopup(JsonObject localDocument, JsonObject cloudDocument)
    {
        var offer = Scene.Find<ICloudSaveOffer>(includeInactive: true)!;
        _isOverwritePopupOpen = true;
        offer.Offer(localDocument, cloudDocument, takesCloud => OnOverwriteChoice(takesCloud, cloudDocument));
    }

    void OnOverwriteChoice(bool? takesCloud, JsonObject cloudDocument)
    {
        switch (takesCloud)
        {
            case false:
                MarkSynced();
                break;
            case true:
                MarkSynced();
                OverwriteLocalSaveData(cloudDocument);
                Scene.Load(GameScenes.Main);
                break;
        }
        _isDirty = true;
        _hasLoadedCloudSave = true;
        _isOverwritePopupOpen = false;
    }

    void OverwriteLocalSaveData(JsonObject cloudDocument)
    {
        _isApplyingCloudSave = true;
        Scene.unloaded += OnStaleSceneGone;
        SetDataFromJSON(cloudDocument);
        _eventCloudCopyTaken.Value?.Invoke();
    }

    void OnStaleSceneGone(string sceneName)
    {
        Scene.unloaded -= OnStaleSceneGone;
        _isApplyingCloudSave = false;
    }

    static void MarkSynced() => store.SetString(WRITELOCK_KEY, "1");

    void OnCloudSaveSuccess(string? writeLock)
    {
        Log.Info("[SaveController] Cloud save success: " + writeLock);
        store.Flush();
        _isSavingToCloud = false;
    }

    void OnCloudSaveFail(SetPlayerDataError? error)
    {
        Log.Info("[SaveController] Cloud save fail.");
        if (error?.ErrorCode == BackendErrorCode.PlayerDataWriteConflict)
            LoadFromCloud();
        _isSavingToCloud = false;
    }
}
