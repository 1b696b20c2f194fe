/*
 * Remote calls over the socket reconnect it on demand, and an unexpected close starts the same
 * ReconnectSocket loop. That loop alternates between logging in and connecting, as the session's
 * state requires, and reports nothing back, so a caller must look at isConnected afterwards.
 * Dispose sets a flag that keeps its own close from starting the loop.
 */
namespace QModules;

// Keeping the socket connected, and the remote calls that go over it.
public sealed partial class NakamaAuthenticationService
{
    const string LanguageTag = "en";

    /// <summary>
    /// Volatile because Dispose writes it while OnSocketClosed may read it on the socket's thread.
    /// </summary>
    volatile bool _applicationQuitting;

    IBackendSocket socket => _nakamaService.Socket;

    public async Task<RpcReply?> RpcSocketAsync(string id, string? payload)
    {
        if (socket is null)
        {
            NakamaDebug.LogError("Socket is null. Please make sure Nakama is initialized correctly.");
            return null;
        }
        if (!socket.isConnected)
            await ReconnectSocket();
        if (socket.isConnected)
            return await NakamaTaskHelper.Execute(() => socket.RpcAsync(id, payload), throwException: false);

        NakamaDebug.LogError("Socket is not connected.");
        return null;
    }

    public void Dispose()
    {
        // Must be set before the close begins, or OnSocketClosed would take it for a lost
        // connection and reconnect.
        _applicationQuitting = true;
        if (socket is not null)
            NakamaTaskHelper.Execute(socket.CloseAsync, throwException: false).Forget();
    }

    async Task<bool> ConnectSocket()
    {
        if (socket.isConnected)
            return true;
        return Session is { } session
            && await NakamaTaskHelper.Execute(
                () => socket.ConnectAsync(session, appearOnline: false, _connectTimeout, LanguageTag),
                throwException: false
            );
    }

    /// <summary>
    /// An attempt either logs in or connects. With 3 attempts and an expired session, a successful
    /// login in attempt 1 has already connected the socket, and attempt 2 merely finds it open and
    /// returns. If the login succeeds in the last attempt, the loop ends without the success
    /// message although the socket is connected.
    /// </summary>
    async Task ReconnectSocket()
    {
        int attempts = _nakamaSettings.MaximumRetries;
        for (int attempt = 1; attempt <= attempts; attempt++)
        {
            NakamaDebug.Log($"Reconnecting socket. Attempt {attempt} of {attempts}");
            if (!IsAuthenticated)
            {
                NakamaDebug.Log("Session expired. Re-authenticating...");
                if (await AuthenticateDeviceAsync() == AuthenticateResult.FAIL)
                    await WaitAfter("Failed to authenticate.");
            }
            else if (await ConnectSocket())
            {
                NakamaDebug.Log("Socket Reconnected successfully!");
                return;
            }
            else
                await WaitAfter("Failed to reconnect socket.");
        }
    }

    Task WaitAfter(string failure)
    {
        int delay = _nakamaSettings.DelayBetweenCallsMilliseconds;
        NakamaDebug.Log($"{failure} Retrying in {delay}ms");
        // Dividing by 1000.0 keeps fractions: 500 ms becomes 0.5 s, where integer division would
        // give 0.
        return Clock.Delay(delay / 1000.0);
    }

    static void OnSocketConnected() => NakamaDebug.Log("Socket Connected");

    // May run on the socket's own thread.
    void OnSocketClosed()
    {
        if (_applicationQuitting)
        {
            NakamaDebug.Log("Socket Closed");
            return;
        }
        NakamaDebug.Log("Socket got closed unexpectedly. Reconnecting...");
        _ = MainThreadDispatcher.DispatchAsync(ReconnectSocket);
    }
}
