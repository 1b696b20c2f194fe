/*
 * Sends requests through one shared HttpClient on a pool thread, and reports a bad address, a
 * timeout or a failed connection as an HttpResponse rather than an exception.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Tumbrook.Providers;

/// <summary>Sends web requests over the real network.</summary>
public sealed class WebHttp : IHttp
{
    const float DefaultTimeoutSeconds = 60;
    const int MaxBodyBytes = 4 << 20;

    /// <summary>
    /// The client's own timeout is off because each request brings its own deadline. A body above 4
    /// &lt;&lt; 20 = 4,194,304 bytes raises an HttpRequestException, and so ends as a network
    /// error.
    /// </summary>
    static readonly Lazy<HttpClient> _client = new(() =>
        new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxBodyBytes }
    );

    // Even the start of a request can block, on proxy discovery or a name look-up.
    public Task<HttpResponse> Send(HttpRequest request) => Task.Run(() => Exchange(request));

    static async Task<HttpResponse> Exchange(HttpRequest request)
    {
        if (!Links.IsWebAddress(request.url))
            return HttpResponse.NetworkError("Not a web address");

        // Zero or a negative number means the default of 60 seconds.
        float seconds = request.timeoutSeconds > 0 ? request.timeoutSeconds : DefaultTimeoutSeconds;
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        using var message = new HttpRequestMessage(request.method, request.url);
        if (request.body != null)
            message.Content = new StringContent(
                request.body,
                new MediaTypeHeaderValue(request.contentType ?? "text/plain")
            );

        try
        {
            using var answer = await _client.Value.SendAsync(message, deadline.Token);
            byte[] body = await answer.Content.ReadAsByteArrayAsync(deadline.Token);
            // GetString keeps a leading byte order mark, hence the trim. A status such as 404 is
            // still an answer, not a network error.
            return HttpResponse.Answer(Encoding.UTF8.GetString(body).TrimStart('\uFEFF'), (int)answer.StatusCode);
        }
        catch (OperationCanceledException)
        {
            return HttpResponse.NetworkError("Request timeout");
        }
        catch (HttpRequestException error)
        {
            return HttpResponse.NetworkError(error.HttpRequestError.ToString());
        }
    }
}
