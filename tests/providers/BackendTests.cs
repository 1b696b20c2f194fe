/*
 * Holds the tests that every backend must pass, covering login, sessions, cloud saves,
 * reconnection and account calls. A subclass supplies the backend and the ways to disturb it:
 * silence, a dropped socket, a refused refresh. Launch starts a game with that backend before its
 * first frame, and Synced goes on until the first upload is done, which is where most tests begin.
 * The games of one test share one manual clock.
 */
using static Tumbrook.Game.SaveController.SaveLocation;
using static Tumbrook.Tests.OnlineRig;

namespace Tumbrook.Tests;

/// <summary>What the game relies on, whichever backend it talks to.</summary>
public abstract class BackendTests
{
    protected ManualClock clock { get; } = new();

    /// <summary>
    /// The token on disk, which can differ from the one in the running session: a refresh renews
    /// the session but leaves this one alone.
    /// </summary>
    protected static string storedToken => PlayerData.credentials.Get("nakama.authTokenLocal");

    protected abstract IBackend CreateBackend();

    protected virtual void Configure() { }

    /// <summary>
    /// Must work in both directions, since tests silence the server and then expect the same game
    /// to recover.
    /// </summary>
    protected abstract void SetSilent(bool isSilent);

    protected abstract void DropSocket();

    protected abstract void RefuseRefresh();

    protected TestEngine Launch(Action? beforeLogin = null) =>
        Start(
            new()
            {
                clock = clock,
                services = services => services.Set(CreateBackend),
                beforeFirstFrame = _ =>
                {
                    // The subclass configures first, so that a test's own changes have the last
                    // word.
                    Configure();
                    beforeLogin?.Invoke();
                },
            }
        );

    /// <summary>A new player, once the first read has found the cloud empty and the first upload is done.</summary>
    protected TestEngine Synced(Action? beforeLogin = null)
    {
        var game = Launch(beforeLogin);
        return game.WaitUntil(() => game.log.Contains("Cloud save success: 1"));
    }

    protected static void AssertNoSecretIsLogged(TestEngine game, params string[] others)
    {
        string log = string.Join("\n", game.log.entries);
        string refreshToken = PlayerData.credentials.Get("nakama.refreshTokenLocal");
        // Covers only the tokens stored now. A test that replaces one must pass the earlier value
        // itself.
        string[] secrets = [storedToken, refreshToken, settings.ServerKey, Device.installId, .. others];
        // Empty secrets are left out because every text contains the empty string, so the check
        // would fail on them.
        Assert.All(secrets.Where(secret => secret.Length > 0), secret => Assert.DoesNotContain(secret, log));
    }

    [Fact]
    public void A_new_device_logs_in_learns_the_time_and_is_the_same_user_after_a_relaunch()
    {
        using var game = Synced().WaitUntil(() => serverClock.isTimeLoaded);
        string user = loader.nakamaID;

        Assert.True(loader.hasDisplayName);
        // The game's idea of server time may run up to 30 seconds behind the clock but hardly
        // ahead of it.
        Assert.InRange((clock.now - TimeController.GetServerTime()).TotalSeconds, -1, 30);
        Assert.Equal(Device.installId, PlayerData.store.GetString("deviceid"));
        // The token belongs in the credentials, so no entry of the ordinary store may hold it.
        Assert.DoesNotContain(PlayerData.store.keys, key => PlayerData.store.GetString(key) == storedToken);

        Save("PLAYER_COINS", 120);
        game.Relaunch().WaitUntil(() => loader.isLoggedIn);

        Assert.Equal(user, loader.nakamaID);
        Assert.Equal(120, SaveController.GetInt("PLAYER_COINS"));
        AssertNoSecretIsLogged(game);
    }

    /// <summary>
    /// After 1 day the session is reused. After 6.5 or 8 days it is refreshed, which leaves the
    /// stored token as it was. A refused refresh or 31 days away leads to a new login, and only
    /// that replaces the stored token.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, false)]
    [InlineData(6.5, false, true, false)]
    [InlineData(8, false, true, false)]
    [InlineData(8, true, true, true)]
    [InlineData(31, false, true, true)]
    public void A_stored_session_is_reused_refreshed_or_replaced_by_its_age(
        double daysAway,
        bool isRefreshRefused,
        bool isSessionNew,
        bool areStoredTokensNew
    )
    {
        using var game = Synced();
        string firstToken = storedToken;

        game.Relaunch(after: TimeSpan.FromDays(daysAway));
        // Comes after the relaunch but before any frame is awaited, so the refusal is in place
        // when the login tries to refresh.
        if (isRefreshRefused)
            RefuseRefresh();
        game.WaitUntil(() => loader.isLoggedIn);

        Assert.Equal(isSessionNew, authentication.Session?.authToken != firstToken);
        Assert.Equal(areStoredTokensNew, storedToken != firstToken);
        Assert.True(game.Download().success);
        AssertNoSecretIsLogged(game, firstToken);
    }

    [Fact]
    public void A_second_install_with_the_same_device_id_gets_every_key_back_unchanged()
    {
        // Looks like a date, then has quotes, backslashes, control characters and a character
        // outside the basic plane. A JSON layer that converts dates or escapes wrongly would
        // change it.
        const string Awkward = "2030-03-05T12:00:00+02:00 {\"a\":\"\\\\\"} \n\t ü 石 🪨";
        using var first = Synced();
        Save("PLAYER_COINS", 120);
        Save("ADS_REMOVED", 1);
        SaveController.SetFloat("BEST_DISTANCE", 1.1f, LocalAndCloud);
        SaveController.SetString("INVENTORY", Awkward, LocalAndCloud);
        SaveController.SetString("BOULDER_PASS_EXPIRY", "2030-03-05T12:00:00.000Z", LocalAndCloud);
        SaveController.SetInt("SOUND_ENABLED", 0, LocalOnly);
        Assert.True(first.Upload());
        // Taken before the second launch, because SaveController is static and afterwards works on
        // the second game's data.
        var uploaded = SaveController.GetDataNode();

        // Automatic loading is off, so the data can arrive only through the explicit download
        // below.
        using var second = Launch(() => loader.enableCloudLoad = false);
        AdoptAccount(first.dataFolder);
        second.WaitUntil(() => loader.isLoggedIn);
        SaveController.SetDataFromJSON(Json.ParseObject(second.Download().text ?? ""));

        Assert.Empty(SaveController.CompareJSONs(uploaded, SaveController.GetDataNode()));
        Assert.Equal(Awkward, SaveController.GetString("INVENTORY"));
        Assert.Equal(1.1f, SaveController.GetFloat("BEST_DISTANCE"));
        // A key saved as local only must not have travelled with the upload.
        Assert.False(SaveController.HasKey("SOUND_ENABLED"));
    }

    [Fact]
    public void A_dropped_socket_reconnects_by_itself()
    {
        // Once the server's time is in, no call is due that could find the socket closed and reconnect first.
        using var game = Synced().WaitUntil(() => serverClock.isTimeLoaded);

        DropSocket();
        game.WaitUntil(() => game.log.Contains("Socket Reconnected successfully!"));

        Assert.True(game.log.Contains("Socket got closed unexpectedly."));
        Assert.True(game.Upload());
        AssertNoSecretIsLogged(game);
    }

    [Fact]
    public void A_server_that_falls_silent_fails_the_calls_and_is_used_again_when_it_answers()
    {
        using var game = Synced();
        SetSilent(true);
        Save("PLAYER_COINS", 7);
        int frames = Time.frameCount;

        // Started before the upload, so two calls of different kinds are waiting when the silence
        // makes both fail: the upload returns false, the read throws.
        var read = cloud.ReadAsync<Root>(SavePath);
        Assert.False(game.Upload());
        Assert.Throws<NakamaServiceException>(() => game.Await(read));
        Assert.True(Time.frameCount > frames + 20, "The game goes on while it waits.");

        SetSilent(false);
        Assert.True(game.Upload());
        Assert.Equal(7, game.CloudValue("PLAYER_COINS"));
    }

    [Fact]
    public void A_login_that_gets_no_answer_is_tried_again_and_announced_once()
    {
        int logins = 0;
        // One second and no retries make the first attempt fail quickly.
        using var game = Launch(() =>
        {
            (settings.RequestTimeoutSeconds, settings.MaximumRetries) = (1, 0);
            ChiliConnectLoader.EventLogin += () => logins++;
            SetSilent(true);
        });

        game.WaitUntil(() => game.log.errors.Any());
        Assert.False(loader.isLoggedIn);
        // Without an answer from the server the time is unknown, which is reported as -1.
        Assert.Equal(-1, TimeController.GetEpochTime());

        SetSilent(false);
        // Three attempt intervals give the retry time to happen, and the 30 seconds after login
        // would reveal a second announcement.
        game.Run(loader.loginAttemptInterval.Value * 3).WaitUntil(() => loader.isLoggedIn).Run(30);
        Assert.Equal(1, logins);
        AssertNoSecretIsLogged(game);
    }

    [Fact]
    public void Devices_are_linked_and_unlinked_and_documents_deleted_over_http()
    {
        const string Tablet = "the-players-second-device";
        using var game = Synced();

        Assert.True(game.Await(authentication.LinkDeviceAsync(Tablet)));
        Assert.Equal(2, game.Await(authentication.GetAccountAsync())?.deviceIds.Count);
        Assert.Equal(UnlinkDeviceResult.SUCCESS, game.Await(authentication.UnlinkDeviceAsync(Tablet)));
        // With the tablet gone this is the account's last identifier, so removing it is refused
        // with its own result.
        Assert.Equal(
            UnlinkDeviceResult.CANNOT_UNLINK_LAST_IDENTIFIER,
            game.Await(authentication.UnlinkDeviceAsync(Device.installId))
        );
        Assert.EndsWith(
            "Z\"}",
            game.Await(
                authentication.RpcHttpAsync("get_time", cancellation: TestContext.Current.CancellationToken)
            )?.payload
        );
        Assert.True(game.Await(cloud.DeleteAsync("profile_data", "savegame")));
        // Reading a deleted document succeeds with "null", which keeps an empty cloud apart from a
        // failed call.
        Assert.Equal((true, "null"), game.Download());
        AssertNoSecretIsLogged(game, Tablet);
    }
}
