namespace Tumbrook.Harness;

/// <summary>Answers web requests with a function instead of the network, and keeps them for the test to read.</summary>
public sealed class ScriptedHttp(Func<HttpRequest, HttpResponse> answer) : LocalProvider, IHttp
{
    public List<HttpRequest> requests { get; } = [];

    public async Task<HttpResponse> Send(HttpRequest request)
    {
        requests.Add(request);
        var outcome = await Later();
        if (outcome == Outcome.Silence)
            await Clock.Delay(request.timeoutSeconds);
        return outcome == Outcome.Succeed ? answer(request) : HttpResponse.NetworkError(outcome.ToString());
    }
}
