/*
 * Serves as backend and client in one, over accounts kept in a local file. Each asynchronous call
 * first goes through RoundTrip, which imitates the network's delay and failures, and most go on
 * through Authorize to turn the session into its account. Calls that change an account then save
 * the whole database. Remote calls, from here or from a socket, end in Run, which picks the
 * operation by id.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Tumbrook.Providers;

/// <summary>A game server inside the game, so that a player needs no account, set-up or network.</summary>
/// <remarks>A fault plan knows a remote call by its id, such as "cloud_write", and any other call by its method's name.</remarks>
public sealed partial class EmbeddedBackend : LocalProvider, IBackend, IBackendClient
{
    public const string FileName = "backend.json";

    const long NotFound = 404;
    const long Conflict = 409;
    const long Unavailable = 503;

    readonly EmbeddedAccounts _accounts = new(PlayerData.folder);
    int _timeoutSeconds;

    /// <summary>
    /// The client is this same object, so the timeout of the latest call holds for all who share
    /// it.
    /// </summary>
    public IBackendClient CreateClient(BackendOptions options, IBackendLogger logger)
    {
        _timeoutSeconds = options.requestTimeoutSeconds;
        return this;
    }

    public async Task<IBackendSession> AuthenticateDeviceAsync(string deviceId)
    {
        await RoundTrip();
        // A device that is not known yet gets a new account, so a first login needs no
        // registration.
        return NewSession(_accounts.FindDevice(deviceId) ?? _accounts.Create(deviceId));
    }

    public async Task<IBackendSession> RefreshSessionAsync(IBackendSession session)
    {
        await RoundTrip();
        // Only the refresh lifetime counts here, as the login itself may have run out. The new
        // session is dated now, which starts both lifetimes again.
        return session.HasRefreshExpired(Clock.utcNow) ? throw Expired() : NewSession(AccountOf(session));
    }

    /// <summary>
    /// Makes no round trip and does not read the refresh token. The result is null for a malformed
    /// token or an unknown user, and may be a session that has already expired.
    /// </summary>
    public IBackendSession? RestoreSession(string authToken, string refreshToken) =>
        EmbeddedSession.Restore(authToken, _accounts);

    public async Task<BackendAccount> GetAccountAsync(IBackendSession session)
    {
        var account = await Authorize(session);
        return new(account.userId, account.username, [.. account.deviceIds]);
    }

    public async Task LinkDeviceAsync(IBackendSession session, string deviceId)
    {
        var account = await Authorize(session);
        var owner = _accounts.FindDevice(deviceId);
        // Linking a device that the account already has succeeds without a write.
        if (owner == account)
            return;
        if (owner != null)
            throw new BackendApiException("The device belongs to another account.", Conflict);
        account.deviceIds.Add(deviceId);
        _accounts.Save();
    }

    public async Task UnlinkDeviceAsync(IBackendSession session, string deviceId)
    {
        var account = await Authorize(session);
        // The count is tested first, so the last device is never removed: without it no device
        // login would find the account again.
        if (account.deviceIds.Count == 1 || !account.deviceIds.Remove(deviceId))
            throw new BackendApiException("The device is not linked, or is the last.", BackendApiException.Forbidden);
        _accounts.Save();
    }

    public async Task<RpcReply> RpcAsync(
        IBackendSession session,
        string id,
        string? payload,
        BackendRetry? retry,
        CancellationToken cancellation
    )
    {
        // The id is passed on so that a fault plan can single out one remote call. Left out, it
        // would be this method's name.
        var account = await Authorize(session, id);
        // Checked after the wait and before Run, so a call cancelled on its way changes no
        // document.
        cancellation.ThrowIfCancellationRequested();
        return Run(account, id, payload);
    }

    /// <summary>
    /// Documents share one dictionary with those of cloud_write, under paths such as "saves/slot1".
    /// Deleting one that does not exist is no error.
    /// </summary>
    public async Task DeleteStorageObjectAsync(IBackendSession session, string collection, string key)
    {
        var account = await Authorize(session);
        account.documents.Remove($"{collection}/{key}");
        _accounts.Save();
    }

    static EmbeddedSession NewSession(EmbeddedAccount account) => new(account, Clock.utcNow.Ticks);

    /// <summary>
    /// Takes only sessions that this backend made; any other kind fails the cast.
    /// </summary>
    static EmbeddedAccount AccountOf(IBackendSession session) => ((EmbeddedSession)session).account;

    static BackendApiException Expired() => new("The session has expired.", BackendApiException.Unauthorized);

    /// <summary>
    /// Returns normally only when the call is to go on. A silent outcome waits out the client's
    /// timeout before it throws, as an unanswered request would.
    /// </summary>
    async Task RoundTrip([CallerMemberName] string operation = "")
    {
        switch (await Later(operation))
        {
            case Outcome.Fail:
                throw new BackendApiException("The service is unavailable.", Unavailable);
            case Outcome.Silence:
                await Clock.Delay(_timeoutSeconds);
                throw new TimeoutException($"{operation} got no answer.");
        }
    }

    /// <summary>
    /// Expiry is judged after the round trip, so a session that runs out during the wait is
    /// refused. Callers in this class get their own name as the operation through the default
    /// argument.
    /// </summary>
    async Task<EmbeddedAccount> Authorize(IBackendSession session, [CallerMemberName] string operation = "")
    {
        await RoundTrip(operation);
        return session.HasExpired(Clock.utcNow) ? throw Expired() : AccountOf(session);
    }

    RpcReply Run(EmbeddedAccount caller, string id, string? payload)
    {
        // A call without a payload is read as JSON null, which suits get_time, as it takes no
        // arguments.
        var request = Json.Parse(payload ?? "null");
        var reply = id switch
        {
            "cloud_write" => Write(caller, request),
            "cloud_read" => Read(caller, request),
            "get_time" => new JsonObject { ["ServerDate"] = Clock.utcNow },
            _ => throw new BackendApiException($"There is no remote call {id}.", NotFound),
        };
        return new(Json.Write(reply));
    }

    /// <summary>
    /// Replaces any document at that path, and replies with an empty object once the file is
    /// stored.
    /// </summary>
    JsonObject Write(EmbeddedAccount caller, JsonNode? request)
    {
        caller.documents[request.Member("path").AsText()] = request.Member("data").AsText();
        _accounts.Save();
        return [];
    }

    /// <summary>
    /// A path with no document gives the text "null", not an error, so a new player's first read
    /// succeeds.
    /// </summary>
    static JsonObject Read(EmbeddedAccount caller, JsonNode? request) =>
        request.Member("user_id").AsText() == caller.userId
            ? new() { ["Value"] = caller.documents.GetValueOrDefault(request.Member("path").AsText(), "null") }
            : throw new BackendApiException("Only the owner may read a document.", BackendApiException.Forbidden);
}
