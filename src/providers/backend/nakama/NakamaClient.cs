/*
 * Turns each request of the game into a call of the Nakama library and passes it to the shared
 * NakamaWire, which runs it on another thread, stops waiting at the limit and translates its
 * errors. Replies come back wrapped in the game's own types. A session given to a request has to
 * be one that this provider made, because NakamaSession.Of casts it to reach the library's
 * session. CreateSocket builds the realtime side on the same client, options and wire.
 */
using Nakama;

namespace Tumbrook.Providers;

/// <summary>The requests to a Nakama server that go over HTTP.</summary>
sealed class NakamaClient : IBackendClient
{
    readonly Client _client;
    readonly BackendOptions _options;
    readonly NakamaWire _wire;

    /// <summary>The library times each attempt; this bounds a request with all its retries.</summary>
    readonly TimeSpan _limit;

    public NakamaClient(string scheme, string host, BackendOptions options, NakamaWire wire)
    {
        _options = options;
        _wire = wire;
        // With a timeout of 10 seconds and 3 retries this gives 10 × (3 + 1) = 40 seconds. The
        // pauses between attempts count against it as well.
        _limit = TimeSpan.FromSeconds(options.requestTimeoutSeconds) * (options.retry.maxRetries + 1);
        var adapter = HttpRequestAdapter.WithGzip(decompression: false, compression: false);
        _client = new Client(scheme, host, options.port, options.serverKey, adapter, options.autoRefreshSession)
        {
            Logger = wire,
            Timeout = options.requestTimeoutSeconds,
            GlobalRetryConfiguration = ToLibrary(options.retry),
        };
    }

    /// <summary>
    /// The id is concealed inside the call, before the library receives it, so an error or log line
    /// that quotes it later is already scrubbed.
    /// </summary>
    public async Task<IBackendSession> AuthenticateDeviceAsync(string deviceId) =>
        new NakamaSession(await _wire.Run(() => _client.AuthenticateDeviceAsync(_wire.Conceal(deviceId)), _limit));

    public async Task<IBackendSession> RefreshSessionAsync(IBackendSession session) =>
        new NakamaSession(await _wire.Run(() => _client.SessionRefreshAsync(NakamaSession.Of(session)), _limit));

    public IBackendSession? RestoreSession(string authToken, string refreshToken)
    {
        try
        {
            // A null from the library and an exception both come out as null, so the caller has
            // one case to handle.
            return Session.Restore(authToken, refreshToken) is { } session ? new NakamaSession(session) : null;
        }
        catch (Exception)
        {
            // Tokens of the embedded backend, from before a host was set. The library fails on them in many ways.
            return null;
        }
    }

    public async Task<BackendAccount> GetAccountAsync(IBackendSession session)
    {
        var account = await _wire.Run(() => _client.GetAccountAsync(NakamaSession.Of(session)), _limit);
        return new(account.User.Id, account.User.Username, [.. account.Devices.Select(device => device.Id)]);
    }

    public Task LinkDeviceAsync(IBackendSession session, string deviceId) =>
        _wire.Run(() => _client.LinkDeviceAsync(NakamaSession.Of(session), _wire.Conceal(deviceId)), _limit);

    public Task UnlinkDeviceAsync(IBackendSession session, string deviceId) =>
        _wire.Run(() => _client.UnlinkDeviceAsync(NakamaSession.Of(session), _wire.Conceal(deviceId)), _limit);

    public async Task<RpcReply> RpcAsync(
        IBackendSession session,
        string id,
        string? payload,
        BackendRetry? retry,
        CancellationToken cancellation
    )
    {
        // Null leaves the library on the GlobalRetryConfiguration set in the constructor;
        // otherwise the caller's retry replaces it for this one call.
        var retries = retry is null ? null : ToLibrary(retry);
        var reply = await _wire.Run(
            () =>
                payload is null
                    ? _client.RpcAsync(NakamaSession.Of(session), id, retries, cancellation)
                    : _client.RpcAsync(NakamaSession.Of(session), id, payload, retries, cancellation),
            _limit
        );
        return new(reply.Payload ?? "");
    }

    public Task DeleteStorageObjectAsync(IBackendSession session, string collection, string key)
    {
        var target = new StorageObjectId
        {
            Collection = collection,
            Key = key,
            UserId = session.userId,
        };
        return _wire.Run(() => _client.DeleteStorageObjectsAsync(NakamaSession.Of(session), [target]), _limit);
    }

    public IBackendSocket CreateSocket()
    {
        var adapter = new WebSocketAdapter(
            _options.keepAliveSeconds,
            _options.sendTimeoutSeconds,
            _options.maxMessageBytes,
            _wire
        );
        // The timeout of a single attempt, without the retry factor of _limit: 10 seconds where
        // that example gives 40.
        var limit = TimeSpan.FromSeconds(_options.requestTimeoutSeconds);
        return Engine.Current.Own(new NakamaSocket(Socket.From(_client, new CurrentConnection(adapter)), _wire, limit));
    }

    /// <summary>
    /// The listener receives just the number of the attempt, and a missing listener is skipped.
    /// </summary>
    static RetryConfiguration ToLibrary(BackendRetry retry) =>
        new(retry.baseDelayMilliseconds, retry.maxRetries, (number, _) => retry.listener?.Invoke(number));
}
