/*
 * Checks what SaveController keeps in memory, on disk and in the registry of cloud keys. The
 * registry, stored under SAVE_KEYS_KEY, lists keys by type number: 0 for int, 1 for float, 2 for
 * string. Tests write through the static methods, step once, then kill and relaunch the game, so
 * that later reads show what reached the disk. PlayerData.store is used where a test has to go
 * round the registry.
 */
using static Tumbrook.Game.SaveController;
using static Tumbrook.Game.SaveController.SaveLocation;

namespace Tumbrook.Tests;

public sealed class SaveTests
{
    [Fact]
    public void A_frames_writes_reach_the_disk_with_that_frame_and_cloud_keys_are_registered_once()
    {
        using var game = new TestEngine();
        SetInt("a", 1, LocalAndCloud);
        // The key has no value yet, and 10 + 2 gives the 12 expected below.
        SetAddInt("b", 2, 10, CloudOnly);
        SetString("gone", "x", LocalAndCloud);
        SetInt("local", 1, LocalOnly);
        // The key was an int until here. The last type wins, so the registry must list it under 1
        // and no longer under 0.
        SetFloat("a", 1.5f, LocalAndCloud);
        DeleteKey("gone");
        Assert.Equal("""{"a":{"type":1,"value":1.5},"b":{"type":0,"value":12}}""", Json.Write(GetDataNode()));

        // One step is all the time the writes get before the kill.
        game.Step().KillAndRelaunch();

        Assert.Equal("""{"0":["b"],"1":["a"],"2":[]}""", GetString(SAVE_KEYS_KEY));
        Assert.Equal((1.5f, 12, 1), (GetFloat("a"), GetInt("b"), GetInt("local")));
        Assert.Equal(2, GetDataNode().Count);
    }

    /// <summary>
    /// The cases are no registry at all, JSON that breaks off, a number in place of a list, and a
    /// null in place of a key.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"0":["PLAYER_""")]
    [InlineData("""{"0":7}""")]
    [InlineData("""{"0":[null]}""")]
    public void A_missing_or_unreadable_registry_is_rebuilt_from_the_known_keys(string? registry)
    {
        using var game = new TestEngine();
        // Written straight to the store, so that no registry entry is made for these two keys.
        PlayerData.store.SetString("INVENTORY", "{}");
        PlayerData.store.SetInt("PLAYER_COINS", 5);
        if (registry != null)
            PlayerData.store.SetString(SAVE_KEYS_KEY, registry);

        // A purely local write is enough to bring the registry back, and its own key stays out of
        // it.
        SetInt("local", 1, LocalOnly);

        Assert.Equal("""{"0":["PLAYER_COINS"],"1":[],"2":["INVENTORY"]}""", GetString(SAVE_KEYS_KEY));
        // The damaged text is set aside under the suffixed key. Only damage counts as an error, a
        // missing registry does not.
        Assert.Equal(registry ?? "", GetString(SAVE_KEYS_KEY + UNREADABLE_SUFFIX));
        Assert.Equal(registry != null, game.log.errors.Any());
    }

    [Fact]
    public void The_wipe_spares_the_protected_keys_and_the_registry_in_memory()
    {
        using var game = new TestEngine();
        SetInt("PLAYER_COINS", 5, LocalAndCloud);
        SetInt("TERMS", 1, LocalOnly);
        SetString("FAKE_DEVICE_ID", "open-sesame", LocalOnly);
        instance.AddProtectedKey("TERMS", SaveType.Int);
        // Protecting a key that was never set must not create it, as the list of keys below shows.
        instance.AddProtectedKey("NEVER_SET", SaveType.Int);
        game.Step();

        DeleteNonEssentialKeysImmediate();

        // The registry in memory still names the coins, so they are listed with the value 0,
        // although the store no longer holds them after the relaunch.
        Assert.Equal("""{"PLAYER_COINS":{"type":0,"value":0}}""", Json.Write(GetDataNode()));
        game.KillAndRelaunch();
        Assert.Equal(["FAKE_DEVICE_ID", "TERMS"], PlayerData.store.keys.Order());
        Assert.False(game.log.Contains("sesame"));
    }

    [SlowFact]
    public void A_disk_that_refuses_the_save_is_told_once_while_the_game_plays_on_and_saves_once_there_is_room()
    {
        using var game = TestGame.AtHub(coins: 100);
        string journal = Path.Combine(game.dataFolder, "store.db-wal");
        int Told() => game.log.entries.Count(entry => entry.message.Contains("the disk refuses the save"));

        // Whatever holds the journal's place stops every write, as a full or read-only disk does, even for the superuser.
        game.Relaunch(meanwhile: () => Directory.CreateDirectory(journal));
        game.RunUntil(() => Told() > 0);
        Assert.Equal(GameLocalization.GetTranslation(Identifiers.SAVE_REFUSED), game.TextOf("Toast"));
        // Reading still works while writing is refused.
        Assert.Equal(100, GetInt("PLAYER_COINS"));

        game.StartRun(1).PlayUntilResults();
        Directory.Delete(journal);
        game.OpenRunChest();
        // Read before the step, so the value expected after the relaunch comes from the running
        // game and not from the disk.
        int earned = GetInt("PLAYER_COINS");
        game.Step().KillAndRelaunch();

        // Without a gain, the old save of 100 would satisfy the next check as well.
        Assert.True(earned > 100);
        Assert.Equal(earned, GetInt("PLAYER_COINS"));
        Assert.Equal(1, Told());
        Assert.DoesNotContain(game.log.entries, entry => entry.level == LogLevel.Fault);
    }
}
