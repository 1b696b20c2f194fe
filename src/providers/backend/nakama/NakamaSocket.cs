using Nakama;

namespace Tumbrook.Providers;

/// <summary>The realtime socket to a Nakama server.</summary>
/// <remarks>The library itself would wait for ever for the reply to a remote call, hence the limit.</remarks>
sealed class NakamaSocket : IBackendSocket, IDisposable
{
    readonly ISocket _socket;
    readonly NakamaWire _wire;
    readonly TimeSpan _limit;
    Task _connecting = Task.CompletedTask;

    public NakamaSocket(ISocket socket, NakamaWire wire, TimeSpan limit)
    {
        _socket = socket;
        _wire = wire;
        _limit = limit;
        socket.Connected += () => Connected?.Invoke();
        socket.Closed += _ => Closed?.Invoke();
        socket.ReceivedError += error => ReceivedError?.Invoke(wire.Translate(error));
    }

    public event Action? Connected;
    public event Action? Closed;
    public event Action<Exception>? ReceivedError;

    public bool isConnected => _socket.IsConnected;

    public Task ConnectAsync(IBackendSession session, bool appearOnline, int timeoutSeconds, string languageTag)
    {
        // The library reports success to a second caller while the first is still connecting.
        if (_connecting.IsCompleted)
            _connecting = _wire.Run(
                () => _socket.ConnectAsync(NakamaSession.Of(session), appearOnline, timeoutSeconds, languageTag),
                TimeSpan.FromSeconds(timeoutSeconds)
            );
        return _connecting;
    }

    public Task CloseAsync() => _wire.Run(_socket.CloseAsync, _limit);

    public async Task<RpcReply> RpcAsync(string id, string? payload) =>
        new((await _wire.Run(() => _socket.RpcAsync(id, payload), _limit)).Payload ?? "");

    public void Dispose() => _ = CloseAsync();
}
