namespace Tumbrook.Platform;

/// <summary>The requests that a game server answers.</summary>
/// <remarks>
/// No call blocks, none completes before a later frame, and every one ends: with its result, with a
/// <see cref="BackendApiException"/> when the server refuses, or with another exception when no answer comes in time.
/// </remarks>
public interface IBackendClient
{
    /// <summary>Logs in to the device's account, which is created when the device is new.</summary>
    Task<IBackendSession> AuthenticateDeviceAsync(string deviceId);

    Task<IBackendSession> RefreshSessionAsync(IBackendSession session);

    /// <summary>The session that stored tokens stand for, or null when they are empty or mean nothing to this backend.</summary>
    IBackendSession? RestoreSession(string authToken, string refreshToken);

    Task<BackendAccount> GetAccountAsync(IBackendSession session);

    Task LinkDeviceAsync(IBackendSession session, string deviceId);

    Task UnlinkDeviceAsync(IBackendSession session, string deviceId);

    Task<RpcReply> RpcAsync(
        IBackendSession session,
        string id,
        string? payload,
        BackendRetry? retry,
        CancellationToken cancellation
    );

    /// <summary>Deletes one stored object of the session's user.</summary>
    Task DeleteStorageObjectAsync(IBackendSession session, string collection, string key);

    IBackendSocket CreateSocket();
}

/// <summary>A logged-in user.</summary>
public interface IBackendSession
{
    string userId { get; }
    string username { get; }
    string authToken { get; }
    string refreshToken { get; }

    bool HasExpired(DateTime utcTime);

    bool HasRefreshExpired(DateTime utcTime);
}

/// <summary>What the server knows of a user.</summary>
public sealed record BackendAccount(string userId, string username, IReadOnlyList<string> deviceIds);

/// <summary>The answer to a remote call.</summary>
public sealed record RpcReply(string payload);
