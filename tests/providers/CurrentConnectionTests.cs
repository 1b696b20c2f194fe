using System.Text;
using System.Text.Json.Nodes;
using Nakama;

namespace Tumbrook.Tests;

public sealed class CurrentConnectionTests
{
    /// <summary>A connection that the test opens, answers on and closes by hand.</summary>
    sealed class HandConnection : ISocketAdapter
    {
        public event Action? Connected;
        public event Action<string>? Closed;

        // Nothing arrives here that could be garbled.
        public event Action<Exception> ReceivedError
        {
            add { }
            remove { }
        }

        public event Action<ArraySegment<byte>>? Received;

        public bool IsConnected { get; set; }

        public bool IsConnecting => false;

        public List<JsonObject> sent { get; } = [];

        public Task ConnectAsync(Uri uri, int timeout)
        {
            IsConnected = true;
            Connected?.Invoke();
            return Task.CompletedTask;
        }

        public Task CloseAsync() => Task.CompletedTask;

        public Task SendAsync(ArraySegment<byte> buffer, bool reliable = true, CancellationToken canceller = default)
        {
            sent.Add(Json.ParseObject(Encoding.UTF8.GetString(buffer)));
            return Task.CompletedTask;
        }

        public void ReportClose() => Closed?.Invoke("");

        public void Answer(JsonObject call, string payload)
        {
            var reply = new JsonObject
            {
                ["cid"] = call.Member("cid").AsText(),
                ["rpc"] = new JsonObject { ["payload"] = payload },
            };
            Received?.Invoke(Encoding.UTF8.GetBytes(Json.Write(reply)));
        }
    }

    [Fact]
    public async Task The_late_close_of_a_replaced_connection_ends_no_call_on_the_new_one()
    {
        var connection = new HandConnection { IsConnected = true };
        var socket = new Socket(new CurrentConnection(connection));
        int closes = 0;
        socket.Closed += _ => closes++;

        // A call has found the old connection closed and connected anew; only then does the old one report its close.
        var call = socket.RpcAsync("cloud_read", "{}");
        connection.ReportClose();
        connection.Answer(connection.sent.Single(), "stored");

        Assert.Equal("stored", (await call).Payload);
        Assert.Equal(0, closes);

        // The close of the connection that is open now still ends its calls.
        var cut = socket.RpcAsync("cloud_read", "{}");
        connection.IsConnected = false;
        connection.ReportClose();

        Assert.Equal(1, closes);
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => cut);
    }
}
