/*
 * Each request here first asks EnsureSession for a live session, which may log the device in, and
 * gives up with its own failure value when there is none. The call to the client then runs through
 * NakamaTaskHelper.Execute, which turns a failure into an empty or false result. UnlinkDeviceAsync
 * is the exception: it lets the error through, because it picks its result from the error's status
 * code.
 */
namespace QModules;

// Requests over HTTP. A device id is a login credential, so no line here shows one.
public sealed partial class NakamaAuthenticationService
{
    const string NotAuthenticated = "User is not authenticated.";

    /// <summary>
    /// The cancellation token reaches only the remote call itself; a login that has to come first
    /// runs to its end regardless.
    /// </summary>
    public async Task<RpcReply?> RpcHttpAsync(
        string id,
        string? payload = null,
        BackendRetry? retry = null,
        CancellationToken cancellation = default
    )
    {
        if (await EnsureSession() is not { } session)
        {
            NakamaDebug.LogError(NotAuthenticated);
            return null;
        }
        return await NakamaTaskHelper.Execute(
            () => client.RpcAsync(session, id, payload, retry, cancellation),
            throwException: false
        );
    }

    public async Task<BackendAccount?> GetAccountAsync() =>
        await EnsureSession() is { } session
            ? await NakamaTaskHelper.Execute(() => client.GetAccountAsync(session), throwException: false)
            : null;

    public async Task<bool> LinkDeviceAsync(string newDeviceId)
    {
        if (await EnsureSession() is not { } session)
        {
            NakamaDebug.LogWarning(NotAuthenticated);
            return false;
        }
        NakamaDebug.Log("Linking account with device id.");
        if (!await NakamaTaskHelper.Execute(() => client.LinkDeviceAsync(session, newDeviceId), throwException: false))
        {
            NakamaDebug.LogWarning("Failed to link deviceId to account.");
            return false;
        }
        NakamaDebug.Log("DeviceId linked to account successfully.");
        return true;
    }

    public async Task<UnlinkDeviceResult> UnlinkDeviceAsync(string deviceId)
    {
        if (await EnsureSession() is not { } session)
        {
            NakamaDebug.LogWarning(NotAuthenticated);
            return UnlinkDeviceResult.NOT_AUTHENTICATED;
        }
        NakamaDebug.Log("Unlinking account with device id.");
        try
        {
            // With throwException false the status code would be lost, and a Forbidden reply could
            // not be told from other failures. Only BackendApiException becomes a result below; an
            // exception of another type leaves the method.
            await NakamaTaskHelper.Execute(() => client.UnlinkDeviceAsync(session, deviceId), throwException: true);
            NakamaDebug.Log("DeviceId Unlinked from account successfully.");
            return UnlinkDeviceResult.SUCCESS;
        }
        catch (BackendApiException error) when (error.statusCode == BackendApiException.Forbidden)
        {
            NakamaDebug.LogWarning("Cannot unlink last account identifier. Check profile exists and is not last link.");
            return UnlinkDeviceResult.CANNOT_UNLINK_LAST_IDENTIFIER;
        }
        catch (BackendApiException)
        {
            NakamaDebug.LogWarning("Failed to unlink deviceId from the account.");
            return UnlinkDeviceResult.FAIL;
        }
    }

    /// <summary>
    /// When a login is needed, it counts only if the socket connects as well, so an expired session
    /// plus an unreachable socket gives null even for HTTP requests. A session that is still valid
    /// passes without a look at the socket.
    /// </summary>
    async Task<IBackendSession?> EnsureSession() => await EnsureAuthentication() ? Session : null;
}
