namespace Tumbrook.Platform;

/// <summary>A game server, near or far.</summary>
public interface IBackend
{
    IBackendClient CreateClient(BackendOptions options, IBackendLogger logger);
}

/// <summary>How to talk to a game server.</summary>
/// <remarks>A class and not a record, whose generated text form would show the server key.</remarks>
public sealed class BackendOptions
{
    public required int port { get; init; }
    public required string serverKey { get; init; }
    public required bool autoRefreshSession { get; init; }
    public required int requestTimeoutSeconds { get; init; }
    public required BackendRetry retry { get; init; }
    public required int keepAliveSeconds { get; init; }
    public required int sendTimeoutSeconds { get; init; }
    public required int maxMessageBytes { get; init; }
}

/// <summary>How often to repeat a request that met a passing fault.</summary>
/// <param name="listener">Hears the number of each retry, on any thread.</param>
public sealed record BackendRetry(int baseDelayMilliseconds, int maxRetries, Action<int>? listener = null);

/// <summary>Takes a client's log lines, from any thread. They never hold a token, a key or a device id.</summary>
public interface IBackendLogger
{
    void DebugFormat(string format, params object?[] args);
    void ErrorFormat(string format, params object?[] args);
    void InfoFormat(string format, params object?[] args);
    void WarnFormat(string format, params object?[] args);
}

/// <summary>The server answered with an error.</summary>
public sealed class BackendApiException(string message, long statusCode) : Exception(message)
{
    public const long Unauthorized = 401;
    public const long Forbidden = 403;

    public long statusCode { get; } = statusCode;
}
