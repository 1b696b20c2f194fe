/*
 * Runs the inherited backend tests over real HTTP and sockets against a NakamaTestServer on
 * loopback, and adds cases for what only the wire shows: the form of a save, odd replies and
 * refused logins.
 */
using static Tumbrook.Tests.OnlineRig;

namespace Tumbrook.Tests;

public sealed class NakamaBackendTests : BackendTests, IDisposable
{
    readonly NakamaTestServer _server;

    public NakamaBackendTests() => _server = new(clock);

    public void Dispose() => _server.Dispose();

    protected override IBackend CreateBackend() =>
        new NakamaBackend(LoopbackServer.Host, scheme: "http", _server.limits);

    /// <summary>
    /// The port goes from the server to the settings and the key goes the other way, so both sides
    /// agree. A key changed in the settings after this copy no longer matches, and the login gets a
    /// 401.
    /// </summary>
    protected override void Configure() => (settings.Port, _server.serverKey) = (_server.port, settings.ServerKey);

    protected override void SetSilent(bool isSilent) => _server.isSilent = isSilent;

    protected override void DropSocket() => _server.DropSockets();

    protected override void RefuseRefresh() => _server.RevokeTokens();

    [Fact]
    public void The_save_goes_over_the_wire_as_one_string()
    {
        using var game = Synced();

        Assert.Equal(
            """{"path":"profile_data/savegame","data":"{\"TUTORIAL_STATE\":{\"type\":0,\"value\":0}}","read_perm":1,"write_perm":1}""",
            _server.lastWrite
        );
    }

    [Fact]
    public void Only_a_clear_answer_counts_as_an_empty_cloud()
    {
        // These must read as (true, "null"), a successful look at an empty cloud. A JSON null
        // under "Value" is not among them: only the string "null" or an empty string counts.
        string[] empty = ["null", """{"Value":"null"}""", """{"value":""}"""];
        string[] garbled =
        [
            "",
            "{}",
            "[]",
            "<html>",
            """{"Value":null}""",
            """{"Value":5}""",
            """{"Value":"{\"a\":"}""",
        ];
        using var game = Synced();

        foreach (string reply in empty.Concat(garbled))
        {
            _server.readReply = reply;
            Assert.Equal(empty.Contains(reply) ? (true, "null") : (false, null), game.Download());
        }
    }

    [Fact]
    public void A_refused_login_is_logged_with_its_status_and_without_the_device_id()
    {
        using var game = Launch(() => settings.ServerKey = "not-the-key");

        game.WaitUntil(() => game.log.Contains("Status Code: 401"));

        Assert.False(loader.isLoggedIn);
        AssertNoSecretIsLogged(game);
    }

    [Fact]
    public void Tokens_from_the_embedded_backend_give_way_to_a_fresh_login()
    {
        // "Tester" is the name in the tokens that the test server issues, so seeing it proves that
        // a new login replaced the stored token.
        using var game = Synced(() => PlayerData.credentials.Set("nakama.authTokenLocal", "auth:someone:1"));

        Assert.Equal("Tester", loader.displayName);
    }
}
