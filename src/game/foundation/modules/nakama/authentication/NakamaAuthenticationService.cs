/*
 * AuthenticateDeviceAsync is the way in: it restores a session from the stored tokens, then keeps
 * it, refreshes it or replaces it by a fresh login, and finally connects the socket.
 * EnsureAuthentication takes that path only when the current session is missing or expired. The
 * outcome is held in Session, which the account requests and the socket code read.
 */
namespace QModules;

/// <summary>Logs the device in and keeps its session alive: from stored tokens, by a refresh, or by a fresh login.</summary>
public sealed partial class NakamaAuthenticationService : INakamaAuthenticationService
{
    public const string DEVICE_ID_NAME = "deviceid";
    public const string AUTH_TOKEN_NAME = "nakama.authToken";
    public const string REFRESH_TOKEN_NAME = "nakama.refreshToken";

    /// <summary>A session with fewer days left than this is refreshed.</summary>
    public const int SESSION_CLOSE_TO_EXPIRY = 1;

    readonly INakamaService _nakamaService;
    readonly NakamaSettings _nakamaSettings = NakamaSettings.Require();
    readonly int _connectTimeout;

    /// <param name="connectTimeout">Seconds allowed for connecting the socket.</param>
    public NakamaAuthenticationService(INakamaService nakamaService, int connectTimeout)
    {
        _nakamaService = nakamaService;
        _connectTimeout = connectTimeout;
        nakamaService.OnSocketConnected.AddListener(OnSocketConnected);
        nakamaService.OnSocketClosed.AddListener(OnSocketClosed);
    }

    public IBackendSession? Session { get; set; }

    /// <summary>
    /// Falls back to the install id while nothing is stored; a fresh login overwrites the stored
    /// value with the install id.
    /// </summary>
    public string DeviceId
    {
        get => PlayerData.store.GetString(DEVICE_ID_NAME, Device.installId);
        set => PlayerData.store.SetString(DEVICE_ID_NAME, value);
    }

    /// <summary>
    /// Looks at the session alone, so it can be true while the socket is down.
    /// </summary>
    public bool IsAuthenticated => Session != null && !Session.HasExpired(Clock.utcNow);

    IBackendClient client => _nakamaService.Client;

    /// <summary>
    /// The environment's name is part of the key, so the tokens of one environment are not restored
    /// in another.
    /// </summary>
    string authTokenName => AUTH_TOKEN_NAME + _nakamaSettings.EnvironmentName;

    string refreshTokenName => REFRESH_TOKEN_NAME + _nakamaSettings.EnvironmentName;

    public async Task<AuthenticateResult> AuthenticateDeviceAsync()
    {
        var credentials = PlayerData.credentials;
        Session = client.RestoreSession(credentials.Get(authTokenName), credentials.Get(refreshTokenName));
        bool hasSession =
            Session != null && !Session.HasRefreshExpired(Clock.utcNow)
                ? await RefreshSession(Session)
                : await InternalAuthenticateDeviceAsync();
        // The socket is tried only once there is a session. FAIL may therefore still leave a valid
        // Session behind, when only the socket could not connect.
        return hasSession && await ConnectSocket() ? AuthenticateResult.SUCCESS : AuthenticateResult.FAIL;
    }

    public async Task<bool> EnsureAuthentication()
    {
        if (IsAuthenticated)
            return true;
        _nakamaService.Logger.Info("Authentication is required. Authenticating...");
        return await AuthenticateDeviceAsync() == AuthenticateResult.SUCCESS;
    }

    async Task<bool> RefreshSession(IBackendSession session)
    {
        // Asks whether the session will have expired one day from now: with 3 days left it is kept
        // as it is, with 5 hours left it is refreshed.
        if (!session.HasExpired(Clock.utcNow.AddDays(SESSION_CLOSE_TO_EXPIRY)))
            return true;
        try
        {
            Session = await client.RefreshSessionAsync(session);
            return true;
        }
        catch (BackendApiException)
        {
            // The server refused the refresh, so the device logs in anew. Other errors, handled
            // below, give false and leave Session as it was restored.
            return await InternalAuthenticateDeviceAsync();
        }
        catch (Exception error)
        {
            _nakamaService.Logger.Error($"Error RefreshSession: {error.Message}\nStackTrace: {error.StackTrace}");
            return false;
        }
    }

    async Task<bool> InternalAuthenticateDeviceAsync()
    {
        DeviceId = Device.installId;
        // A failed login clears Session, and the tokens stored earlier stay untouched.
        Session = await NakamaTaskHelper.Execute(() => client.AuthenticateDeviceAsync(DeviceId), throwException: false);
        if (Session == null)
            return false;
        PlayerData.credentials.Set(authTokenName, Session.authToken);
        PlayerData.credentials.Set(refreshTokenName, Session.refreshToken);
        return true;
    }
}
