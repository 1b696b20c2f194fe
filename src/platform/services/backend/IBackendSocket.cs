namespace Tumbrook.Platform;

/// <summary>The standing connection to a game server. Its events may be raised on any thread.</summary>
/// <remarks>Its calls end as those of <see cref="IBackendClient"/> do.</remarks>
public interface IBackendSocket
{
    event Action? Connected;
    event Action? Closed;
    event Action<Exception>? ReceivedError;

    bool isConnected { get; }

    Task ConnectAsync(IBackendSession session, bool appearOnline, int timeoutSeconds, string languageTag);

    Task CloseAsync();

    Task<RpcReply> RpcAsync(string id, string? payload);
}
