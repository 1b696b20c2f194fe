/*
 * Answers the game's Nakama client from memory over a loopback HTTP listener. Handle takes each
 * request: a socket request with a valid token stays in Serve until the socket ends, and other
 * requests get one reply from Answer. Both routes pass remote calls to Run, so HTTP and sockets
 * share the same documents. Tokens count as valid only while they are in the expiry table and the
 * given clock hasn't reached their expiry. Silence stops the answers and at the same time lets the
 * client's time limits run.
 */
using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Tumbrook.Tests;

/// <summary>Speaks as much of Nakama's HTTP and socket protocol as the game uses, for a single account.</summary>
sealed class NakamaTestServer : IDisposable
{
    const string UserId = "7d1f3a52-0000-4000-8000-000000000001";

    readonly LoopbackServer _server;
    readonly TimeProvider _clock;
    /// <summary>
    /// Concurrent, like the collections below, because a test may revoke tokens or drop sockets
    /// while requests are being served.
    /// </summary>
    readonly ConcurrentDictionary<string, DateTimeOffset> _tokenExpiries = [];
    /// <summary>
    /// Keyed by collection and key joined with a slash, as in "profile_data/savegame".
    /// </summary>
    readonly ConcurrentDictionary<string, string> _documents = [];
    /// <summary>
    /// Used as a set of linked device ids; the value carries nothing.
    /// </summary>
    readonly ConcurrentDictionary<string, bool> _devices = [];
    /// <summary>
    /// Keeps the HTTP responses beneath the sockets, since aborting one cuts the connection without
    /// a closing handshake.
    /// </summary>
    readonly ConcurrentBag<HttpListenerResponse> _sockets = [];
    readonly WhileSilent _limits;
    volatile bool _isSilent;

    public NakamaTestServer(TimeProvider clock)
    {
        _clock = clock;
        _limits = new(clock);
        // Comes last because Handle reads the clock, which must be in place before a request
        // arrives.
        _server = new(Handle);
    }

    public int port => _server.port;

    public string serverKey { get; set; } = "";

    /// <summary>Takes connections and requests, and answers none.</summary>
    public bool isSilent
    {
        get => _isSilent;
        // The inner assignment happens first, so answers have already stopped when the held time
        // limits start to run.
        set => _limits.isRunning = _isSilent = value;
    }

    /// <summary>
    /// For the client's own time limits. They run on the server's clock, and only while it is silent: nothing but
    /// silence runs a call out of time, however slowly the machine answers.
    /// </summary>
    public TimeProvider limits => _limits;

    /// <summary>Stands in for the true reply to "cloud_read".</summary>
    public string? readReply { get; set; }

    public string? lastWrite { get; private set; }

    public void RevokeTokens() => _tokenExpiries.Clear();

    public void DropSockets()
    {
        while (_sockets.TryTake(out var socket))
            socket.Abort();
    }

    public void Dispose()
    {
        DropSockets();
        _server.Dispose();
    }

    // It quotes the request, as a careless server might: the client must keep that out of the log.
    static (int, JsonObject) Refuse(int status, string request) =>
        (status, new() { ["code"] = 16, ["message"] = "Refused: " + request });

    async Task Handle(HttpListenerContext context)
    {
        if (isSilent)
            return;
        // A socket request whose token is unknown, revoked or expired falls through to Answer like
        // a plain request.
        if (context.Request.IsWebSocketRequest && IsValid(context.Request.QueryString["token"]))
        {
            // Listed before the handshake, so that DropSockets can reach the connection from the
            // start.
            _sockets.Add(context.Response);
            await Serve((await context.AcceptWebSocketAsync(subProtocol: null)).WebSocket);
            return;
        }
        var (status, reply) = Answer(context.Request, await LoopbackServer.ReadBody(context));
        await LoopbackServer.Reply(context, Json.Write(reply), status);
    }

    (int status, JsonObject reply) Answer(HttpListenerRequest request, string text)
    {
        // The result is ignored because a request such as the one for the account needs no body;
        // only some of the cases below use it.
        Json.TryParse(text, out var body);
        string deviceId = body.Member("id").AsText();
        string authorization = request.Headers["Authorization"] ?? "";
        // Basic authentication with the key as user name and an empty password: the key "abc"
        // becomes "abc:" and is sent as "YWJjOg==".
        bool hasKey = authorization == "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes(serverKey + ":"));
        // The order matters. The two session cases go by the server key and must precede the token
        // check, as a client without a valid token has to get through them. A wrong key falls to
        // that check, where the "Basic" header is no known token, and ends in a 401.
        switch (request.Url?.AbsolutePath)
        {
            case "/v2/account/authenticate/device" when hasKey && request.QueryString["create"] == "true":
                _devices[deviceId] = true;
                return (200, NewSession());
            case "/v2/account/session/refresh" when hasKey && IsValid(body.Member("token").AsText()):
                return (200, NewSession());
            case var _ when !IsValid(authorization.Replace("Bearer ", "")):
                return Refuse(401, text);
            case "/v2/account":
                var devices = _devices.Keys.Select(id => new JsonObject { ["id"] = id }).ToJsonArray();
                return (
                    200,
                    new()
                    {
                        ["user"] = new JsonObject { ["id"] = UserId },
                        ["devices"] = devices,
                    }
                );
            case "/v2/account/link/device":
                _devices[deviceId] = true;
                return (200, []);
            case "/v2/account/unlink/device":
                // The last device can't be unlinked, as nothing could then log in to the account:
                // with one device left the answer is 403, as it is for an unknown id.
                return _devices.Count > 1 && _devices.TryRemove(deviceId, out _) ? (200, []) : Refuse(403, text);
            case "/v2/storage/delete":
                foreach (var target in body.Member("object_ids").Items())
                    _documents.TryRemove($"{target.Member("collection")}/{target.Member("key")}", out _);
                return (200, []);
            case { } path when path.StartsWith("/v2/rpc/", StringComparison.Ordinal):
                // The id is the last part of the path, "get_time" in "/v2/rpc/get_time". The body
                // is a JSON string with the payload inside, so it is unwrapped once before Run
                // parses it.
                return (200, Run(path.Split('/')[^1], body.AsText()));
            default:
                return Refuse(404, text);
        }
    }

    async Task Serve(WebSocket socket)
    {
        while (await Receive(socket) is { } message)
        {
            // The call is read and dropped, so it gets no late answer once the silence ends.
            if (isSilent)
                continue;
            var call = message["rpc"];
            var reply = new JsonObject
            {
                ["cid"] = message["cid"].AsText(),
                ["rpc"] = Run(call.Member("id").AsText(), call.Member("payload").AsText()),
            };
            await socket.SendAsync(Encoding.UTF8.GetBytes(Json.Write(reply)), WebSocketMessageType.Text, true, default);
        }
    }

    static async Task<JsonObject?> Receive(WebSocket socket)
    {
        using var message = new MemoryStream();
        // The stream ends with the message, so one split into several frames arrives whole. A
        // closing socket yields no bytes, and the null that follows ends the loop in Serve.
        await WebSocketStream.CreateReadableMessageStream(socket).CopyToAsync(message);
        return message.Length == 0 ? null : Json.ParseObject(Encoding.UTF8.GetString(message.ToArray()));
    }

    JsonObject Run(string id, string payload)
    {
        Json.TryParse(payload, out var request);
        string path = request.Member("path").AsText();
        if (id == "cloud_write")
        {
            // Kept as the raw text, so a test can compare exactly what the client sent.
            lastWrite = payload;
            _documents[path] = request.Member("data").AsText();
        }
        // A path never written reads as {"Value":"null"}, the mark of an empty cloud. A write,
        // like an unknown id, gets an empty payload.
        string reply = id switch
        {
            "cloud_read" => readReply
                ?? Json.Write(new JsonObject { ["Value"] = _documents.GetValueOrDefault(path, "null") }),
            "get_time" => Json.Write(new JsonObject { ["ServerDate"] = _clock.GetUtcNow().UtcDateTime }),
            _ => "",
        };
        return new() { ["id"] = id, ["payload"] = reply };
    }

    /// <summary>
    /// A missing or unknown token yields the default date, the earliest there is, and so fails like
    /// an expired one.
    /// </summary>
    bool IsValid(string? token) => _tokenExpiries.GetValueOrDefault(token ?? "") > _clock.GetUtcNow();

    /// <summary>
    /// With the clock eight days on, the first token is refused while the second can still renew
    /// the session.
    /// </summary>
    JsonObject NewSession() => new() { ["token"] = NewToken(days: 7), ["refresh_token"] = NewToken(days: 30) };

    /// <summary>
    /// Builds the three dotted parts of a JWT, so the client can read the name and expiry from it.
    /// The random "tid" keeps tokens issued in the same second apart, which the expiry table needs.
    /// </summary>
    string NewToken(int days)
    {
        var expiry = _clock.GetUtcNow().AddDays(days);
        var claims = new JsonObject
        {
            ["tid"] = Guid.NewGuid(),
            ["uid"] = UserId,
            ["usn"] = "Tester",
            ["exp"] = expiry.ToUnixTimeSeconds(),
        };
        string token = $"{Encode(new JsonObject { ["alg"] = "none" })}.{Encode(claims)}.unsigned";
        _tokenExpiries[token] = expiry;
        return token;
    }

    static string Encode(JsonObject part) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(Json.Write(part)));

    /// <summary>Timers that stand still until they are set running, and then go on as those of the clock.</summary>
    sealed class WhileSilent(TimeProvider clock) : TimeProvider
    {
        readonly TimeProvider _clock = clock;
        readonly List<Waiting> _waiting = [];
        bool _isRunning;

        /// <summary>
        /// Starting a held timer gives it its full time from that moment: a limit of 10 seconds set
        /// long before the silence runs out 10 seconds into it. Setting false holds only timers
        /// created later; those already started run on.
        /// </summary>
        public bool isRunning
        {
            set
            {
                lock (_waiting)
                {
                    _isRunning = value;
                    if (!value)
                        return;
                    foreach (var timer in _waiting)
                        timer.Start();
                    _waiting.Clear();
                }
            }
        }

        public override DateTimeOffset GetUtcNow() => _clock.GetUtcNow();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new Waiting(this, callback, state, dueTime, period);
            lock (_waiting)
            {
                if (_isRunning)
                    timer.Start();
                else
                    _waiting.Add(timer);
            }
            return timer;
        }

        sealed class Waiting(WhileSilent owner, TimerCallback callback, object? state, TimeSpan due, TimeSpan period)
            : ITimer
        {
            ITimer? _started;

            /// <summary>Called under the owner's lock.</summary>
            public void Start() => _started = owner._clock.CreateTimer(callback, state, due, period);

            public bool Change(TimeSpan dueTime, TimeSpan newPeriod)
            {
                // Before the start there is no real timer to change, so the new times are only
                // stored for Start to use.
                lock (owner._waiting)
                {
                    (due, period) = (dueTime, newPeriod);
                    return _started?.Change(dueTime, newPeriod) ?? true;
                }
            }

            public void Dispose()
            {
                lock (owner._waiting)
                {
                    // Without this, the timer of a call that has already finished would start at
                    // the next silence.
                    owner._waiting.Remove(this);
                    _started?.Dispose();
                }
            }

            public ValueTask DisposeAsync()
            {
                Dispose();
                return ValueTask.CompletedTask;
            }
        }
    }
}
