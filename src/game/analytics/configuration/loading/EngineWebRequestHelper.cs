/*
 * Sends a request and hands the response to a callback, reporting an unusable address as a network
 * error.
 */
namespace QModules;

/// <summary>Sends the configuration module's requests and calls back in a later frame.</summary>
public static class EngineWebRequestHelper
{
    public static async void StartWebRequest(HttpRequest request, Action<HttpResponse> onComplete)
    {
        // Without a base address only a path such as "/config" is left, which Unix systems parse
        // as an absolute file address, hence the IsFile test.
        if (!Uri.TryCreate(request.url, UriKind.Absolute, out var address) || address.IsFile)
        {
            await Clock.NextFrame();
            onComplete(HttpResponse.NetworkError("No service address is configured"));
            return;
        }

        GameConfigDebug.Log("SendRequest :: url: " + request.url);
        onComplete(await Services.Get<IHttp>().Send(request));
    }

    public static string Describe(this HttpResponse failure) =>
        (failure.isNetworkError ? "NetworkError: " : "HttpError: ") + failure.error;
}
