namespace QModules;

public enum AuthenticateResult
{
    SUCCESS = 0,
    FAIL = 1,
}

public enum UnlinkDeviceResult
{
    SUCCESS = 0,
    FAIL = 1,
    CANNOT_UNLINK_LAST_IDENTIFIER = 2,
    NOT_AUTHENTICATED = 3,
}

/// <summary>The device's login and the remote calls made with it. A call that fails gives null; the log says why.</summary>
public interface INakamaAuthenticationService : IBaseNakamaService
{
    IBackendSession? Session { get; }

    string DeviceId { get; }

    bool IsAuthenticated { get; }

    Task<AuthenticateResult> AuthenticateDeviceAsync();

    Task<BackendAccount?> GetAccountAsync();

    Task<bool> LinkDeviceAsync(string newDeviceId);

    Task<UnlinkDeviceResult> UnlinkDeviceAsync(string deviceId);

    /// <summary>Logs in if need be, and tells whether the device is logged in afterwards.</summary>
    Task<bool> EnsureAuthentication();

    Task<RpcReply?> RpcHttpAsync(
        string id,
        string? payload = null,
        BackendRetry? retry = null,
        CancellationToken cancellation = default
    );

    Task<RpcReply?> RpcSocketAsync(string id, string? payload);
}
