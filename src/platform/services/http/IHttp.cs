namespace Tumbrook.Platform;

/// <summary>Sends web requests without ever holding up a frame.</summary>
public interface IHttp
{
    /// <summary>The task never fails: whatever went wrong is in the response.</summary>
    Task<HttpResponse> Send(HttpRequest request);
}

/// <summary>A web request with a text body.</summary>
/// <param name="timeoutSeconds">Real seconds for the whole exchange; 0 leaves it to the client's own generous limit.</param>
public sealed record HttpRequest(
    HttpMethod method,
    string url,
    float timeoutSeconds = 0,
    string? body = null,
    string? contentType = null
)
{
    public static HttpRequest Get(string url, float timeoutSeconds = 0) => new(HttpMethod.Get, url, timeoutSeconds);

    public static HttpRequest Post(string url, string body, string contentType, float timeoutSeconds = 0) =>
        new(HttpMethod.Post, url, timeoutSeconds, body, contentType);
}

/// <summary>How a web request ended.</summary>
/// <param name="status">The HTTP status, or 0 when no answer came.</param>
/// <param name="error">What went wrong, without the address, which may be a secret; null on success.</param>
public sealed record HttpResponse(int status, string body, string? error)
{
    public bool isSuccess => error is null;

    /// <summary>No answer came: no connection, a time-out or an unusable address.</summary>
    public bool isNetworkError => status == 0;

    /// <summary>The server answered with an error status.</summary>
    public bool isHttpError => !isSuccess && !isNetworkError;

    public static HttpResponse Answer(string body, int status = 200) =>
        new(status, body, status is >= 200 and < 300 ? null : $"HTTP status {status}");

    public static HttpResponse NetworkError(string error) => new(0, "", error);
}
