using Nakama;

namespace Tumbrook.Providers;

/// <summary>
/// The socket's link to the server, which passes on only the close of the connection that is open now. A dropped
/// connection reports its close late, from its own thread, and a remote call may have found it closed and connected
/// anew by then: that late close must not end the calls that wait on the new connection.
/// </summary>
public sealed class CurrentConnection : ISocketAdapter
{
    readonly ISocketAdapter _connection;

    public CurrentConnection(ISocketAdapter connection)
    {
        _connection = connection;
        connection.Connected += () => Connected?.Invoke();
        connection.Closed += reason =>
        {
            if (!connection.IsConnected)
                Closed?.Invoke(reason);
        };
        connection.ReceivedError += error => ReceivedError?.Invoke(error);
        connection.Received += message => Received?.Invoke(message);
    }

    public event Action? Connected;
    public event Action<string>? Closed;
    public event Action<Exception>? ReceivedError;
    public event Action<ArraySegment<byte>>? Received;

    public bool IsConnected => _connection.IsConnected;

    public bool IsConnecting => _connection.IsConnecting;

    public Task ConnectAsync(Uri uri, int timeout) => _connection.ConnectAsync(uri, timeout);

    public Task CloseAsync() => _connection.CloseAsync();

    public Task SendAsync(ArraySegment<byte> buffer, bool reliable = true, CancellationToken canceller = default) =>
        _connection.SendAsync(buffer, reliable, canceller);
}
