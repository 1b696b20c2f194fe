/*
 * Reads the settings once, on construction, and makes the client and then its socket from them.
 * The socket's connect and close are relayed through two events of this class, so listeners need
 * not hold the socket. Dispose undoes the wiring.
 */
namespace QModules;

/// <summary>Builds the game server's client and socket from the settings, and passes on the socket's changes of state.</summary>
public sealed class NakamaService : INakamaService
{
    /// <summary>
    /// The property initialisers run before this body, so Logger and both events already exist when
    /// the client and the socket are wired to them. Missing settings throw here, before a client is
    /// made.
    /// </summary>
    public NakamaService()
    {
        Client = Services.Get<IBackend>().CreateClient(OptionsFrom(NakamaSettings.Require()), Logger);
        Socket = Client.CreateSocket();
        Socket.ReceivedError += Logger.Error;
        Socket.Connected += OnSocketConnected.Notify;
        Socket.Closed += OnSocketClosed.Notify;
    }

    public IBackendClient Client { get; }
    public IBackendSocket Socket { get; }
    public INakamaLogger Logger { get; } = new NakamaLogger();
    public Event OnSocketConnected { get; } = new();
    public Event OnSocketClosed { get; } = new();

    public void Dispose()
    {
        // After this, a close of the socket no longer reaches the listeners of OnSocketClosed.
        Socket.ReceivedError -= Logger.Error;
        Socket.Connected -= OnSocketConnected.Notify;
        Socket.Closed -= OnSocketClosed.Notify;
        OnSocketConnected.RemoveAllListeners();
        OnSocketClosed.RemoveAllListeners();
    }

    BackendOptions OptionsFrom(NakamaSettings settings) =>
        new()
        {
            port = settings.Port,
            serverKey = settings.ServerKey,
            autoRefreshSession = settings.AutoRefreshSession,
            requestTimeoutSeconds = settings.RequestTimeoutSeconds,
            retry = new(
                settings.DelayBetweenCallsMilliseconds,
                settings.MaximumRetries,
                number => Logger.WarnFormat("Retry Number: {0}", number)
            ),
            keepAliveSeconds = settings.KeepAliveIntervalSeconds,
            sendTimeoutSeconds = settings.SendTimeoutSeconds,
            maxMessageBytes = settings.MaxMessageReadSize,
        };
}
