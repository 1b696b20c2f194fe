namespace Tumbrook.Game;

/// <summary>The game's one entry point to its backend: the login, the cloud copy, the server time and the catalogs.</summary>
public sealed partial class ChiliConnectLoader : Component
{
    public const string FAKE_DEVICE_ID_KEY = "FAKE_DEVICE_ID";
    public const string EMPTY_PLAYER_DATA = "EMPTY";
    public const string PLAYER_DATA_KEY = "data";
    public const string PLAYER_TEST_KEY = "CHILI_PLAYER_TEST";
    public const string PLAYER_SUPPORT_REWARDS_KEY = "rewards";

    static readonly PerGame<ChiliConnectLoader?> _instance = new();

    public required LocalConfigsHolder LocalConfigHolder;

    /// <summary>Seconds of scaled time between login attempts.</summary>
    public required IntVariable loginAttemptInterval;

    public string appTokenDev = "";
    public string appTokenProd = "";
    public bool enableDebugs = true;
    public bool enableCloudSave = true;
    public bool enableCloudLoad = true;

    PlayerTest? _playerTest;

    public static ChiliConnectLoader? instance => _instance.Value;

    public PlayerDetails? playerDetails { get; set; }

    public string nakamaID => _nakamaAuthenticationService?.Session?.userId ?? "";

    public string displayName => _nakamaAuthenticationService?.Session?.username ?? "";

    public bool hasDisplayName => displayName.Length > 0;

    public string testKey => _playerTest?.Key ?? "";

    public string testGroupKey => _playerTest?.GroupKey ?? "";

    public string appToken => BuildInfo.info.useChiliProdToken ? appTokenProd : appTokenDev;

    public static string GetDeviceId() => Device.installId;

    /// <summary>The backend has no nicknames, so every request is turned down.</summary>
    public void SetNickname(string nickname, Action<bool, SetPlayerDetailsError?>? responseCallback) =>
        responseCallback?.Invoke(false, new SetPlayerDetailsError(BackendErrorCode.MethodDisabled));

    /// <summary>The backend has no leaderboards: the score is dropped.</summary>
    public void EnqueueLeaderboardScore(string leaderboardKey, int score) { }

    /// <summary>Refreshes the cached A/B test. No test is ever assigned, so that means forgetting it.</summary>
    public void Save()
    {
        ChiliLog("[ChiliConnectLoader] Saving cache: " + (_playerTest != null));
        SaveController.DeleteKey(PLAYER_TEST_KEY);
    }

    public void ChiliLog(string text, SceneObject? context = null)
    {
        if (enableDebugs)
            Log.Info("[Nakama] LOG: " + text, context);
    }

    protected override void OnCreate() => this.BecomeInstance(_instance);
}
