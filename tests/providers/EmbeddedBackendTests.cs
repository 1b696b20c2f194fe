/*
 * Runs the tests inherited from BackendTests on the backend that Backends.FromSettings picks, by
 * supplying the hooks that create it and make it fail, and adds two cases that write a file into
 * the player's folder themselves.
 */
using static Tumbrook.Tests.OnlineRig;

namespace Tumbrook.Tests;

public sealed class EmbeddedBackendTests : BackendTests
{
    protected override IBackend CreateBackend() => Backends.FromSettings();

    protected override void SetSilent(bool isSilent) => faults.Silence(times: isSilent ? int.MaxValue : 0);

    protected override void DropSocket() =>
        NakamaServiceLocator.Instance.GetService<INakamaService>().Socket.CloseAsync();

    protected override void RefuseRefresh() => faults.Fail(nameof(IBackendClient.RefreshSessionAsync));

    [Fact]
    public void A_damaged_database_is_set_aside_and_the_save_is_uploaded_to_a_new_account()
    {
        using var game = Synced();
        Save("PLAYER_COINS", 120);
        // The text breaks off inside a string, so it can't be parsed as JSON.
        PlayerData.folder.WriteText(EmbeddedBackend.FileName, """[{"userId":""");
        // Cleared so that a success logged before the relaunch can't end the wait below.
        game.log.Clear();

        game.Relaunch().RunUntil(() => game.log.Contains("Cloud save success"));

        Assert.True(PlayerData.folder.Exists(EmbeddedBackend.FileName + ".damaged-1"));
        Assert.Equal(120, game.CloudValue("PLAYER_COINS"));
    }

    [Fact]
    public void A_host_in_the_players_settings_replaces_it()
    {
        using var game = new TestEngine();
        PlayerData.folder.WriteText(SettingsFile.Name, """{ "backend": { "host": "games.example.com" } }""");

        Assert.IsType<NakamaBackend>(Services.Get<IBackend>());
    }
}
