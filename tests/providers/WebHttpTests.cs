/*
 * Sends requests through the game's IHttp service to a loopback server and checks that success, an
 * HTTP error and a failed connection each come back as an HttpResponse and not as an exception.
 */
namespace Tumbrook.Tests;

public sealed class WebHttpTests
{
    [Fact]
    public void Every_way_in_which_a_request_can_end_comes_back_as_a_response()
    {
        // Other paths get no reply, which is how "/silent" runs into its time limit of 0.1
        // seconds.
        using var server = new LoopbackServer(async context =>
        {
            if (context.Request.RawUrl == "/echo")
                await LoopbackServer.Reply(
                    context,
                    $"{context.Request.ContentType} {await LoopbackServer.ReadBody(context)}"
                );
            else if (context.Request.RawUrl == "/broken")
                await LoopbackServer.Reply(context, "sorry", status: 500);
        });
        using var game = new TestEngine();
        HttpResponse Send(HttpRequest request) => game.Await(Services.Get<IHttp>().Send(request));

        // The umlaut and the sharp s would come back garbled if either direction used the wrong
        // encoding.
        Assert.Equal(
            HttpResponse.Answer("application/json grüß"),
            Send(HttpRequest.Post(server.address + "/echo", "grüß", "application/json"))
        );
        Assert.True(
            Send(HttpRequest.Get(server.address + "/broken")) is { isHttpError: true, status: 500, body: "sorry" }
        );
        Assert.True(Send(HttpRequest.Get(server.address + "/silent", timeoutSeconds: 0.1f)).isNetworkError);
        Assert.True(Send(HttpRequest.Get("http://127.0.0.1:1/")).isNetworkError);
        Assert.True(Send(HttpRequest.Get("file:///etc/hostname")).isNetworkError);
    }
}
