/*
 * Runs the save's upload to the cloud, and its first read from there, against the embedded backend
 * that OnlineRig starts, with failures and delays set through its fault plan. Most tests begin
 * from Synced, change local keys with Save, let time pass, and then compare the cloud copy, the
 * backend's call counts or the local values. A device that has not synced yet is imitated in a
 * fixed order: put a document into the cloud, delete the write lock key, relaunch. The last three
 * tests need no backend; they push JSON text through Root and, in two of them, on into
 * SaveController.
 */
using System.Text.Json;
using CsCheck;
using static Tumbrook.Tests.OnlineRig;

namespace Tumbrook.Tests;

public sealed class CloudSyncTests
{
    const string Document = """
        {"PLAYER_COINS":{"type":0,"value":900},"INVENTORY":{"type":2,"value":"{\"a\":\"\u00fc\"}"},"BEST":{"type":1,"value":1.5}}
        """;

    /// <summary>
    /// Waits for the first successful upload, so that a test can take call counts as its baseline
    /// and knows that this device has synced.
    /// </summary>
    static TestEngine Synced()
    {
        var game = Start();
        return game.RunUntil(() => game.log.Contains("Cloud save success"));
    }

    [Fact]
    public void The_save_is_uploaded_at_every_interval_except_during_the_tutorial()
    {
        using var game = Synced();
        Save("PLAYER_COINS", 1);
        // One interval plus a second leaves the upload that starts at the interval time to finish.
        Assert.Equal(1, game.Run(syncSeconds + 1).CloudValue("PLAYER_COINS"));

        Save("PLAYER_COINS", 2);
        // OnlineRig.Start stores 0 for a finished tutorial, so 3 puts the player back inside it.
        // The cloud must then keep 1 although the local value is already 2.
        Save("TUTORIAL_STATE", 3);
        Assert.Equal(1, game.Run(syncSeconds + 1).CloudValue("PLAYER_COINS"));
    }

    [Fact]
    public void Requests_during_an_upload_add_up_to_one_more_after_it()
    {
        using var game = Synced();
        // The delay keeps the upload begun by the first request under way during all four steps
        // below.
        faults.latency = 1;
        int before = faults.CallsOf("cloud_write");

        for (int coins = 1; coins <= 4; coins++)
        {
            Save("PLAYER_COINS", coins);
            SaveController.instance.SaveToCloud();
            game.Step();
        }
        // Requests two to four met a running upload, so one write has been made so far. They leave
        // a single further write, which must carry the latest value, 4, and not the one current
        // when they were made.
        Assert.Equal(before + 1, faults.CallsOf("cloud_write"));

        game.Run(5);
        Assert.Equal(before + 2, faults.CallsOf("cloud_write"));
        Assert.Equal(4, game.CloudValue("PLAYER_COINS"));
    }

    [Fact]
    public void A_refused_or_disabled_upload_is_a_failure_and_does_not_block_the_next()
    {
        using var game = Synced();

        // The fault is spent on one call. The final upload then proves that neither the refusal
        // nor the disabled one left the controller believing that an upload is still running.
        faults.Fail("cloud_write", times: 1);
        Assert.False(game.Upload());
        loader.enableCloudSave = false;
        Assert.False(game.Upload());
        loader.enableCloudSave = true;
        Assert.True(game.Upload());
    }

    /// <summary>
    /// The first case has a sound document whose read fails; the others can be read, but hold an
    /// array instead of an object, or text where a number belongs.
    /// </summary>
    [Theory]
    [InlineData(Document, true)]
    [InlineData("[1]", false)]
    [InlineData("""{"PLAYER_COINS":{"type":0,"value":"many"}}""", false)]
    public void A_failed_or_garbled_first_read_overwrites_neither_side_even_after_a_purchase(
        string stored,
        bool readFails
    )
    {
        using var game = Synced();
        Assert.True(game.Await(loader.SavePlayerData(Json.Parse(stored), SavePath)));
        // Without the write lock the relaunched game counts as a device that has not synced, and
        // must read the cloud before it may write.
        SaveController.DeleteKey(SaveController.WRITELOCK_KEY);
        Save("PLAYER_COINS", 5);
        game.Relaunch();
        if (readFails)
            faults.Fail("cloud_read");

        SaveController.instance.SaveToCloud();
        game.Run(syncSeconds * 2 + 1);

        // Three reads and no write: the read is tried again, and uploads are held back until it
        // succeeds. The counts cover the relaunched game alone, as Synced had already written
        // before.
        Assert.Equal((3, 0), (faults.CallsOf("cloud_read"), faults.CallsOf("cloud_write")));
        Assert.Equal(5, SaveController.GetInt("PLAYER_COINS"));
    }

    [Fact]
    public void A_device_that_has_synced_wins_over_the_cloud_copy()
    {
        using var game = Synced();
        // The cloud now says 900 coins, but the write lock is still there, so the local 5 must
        // replace it after the relaunch.
        game.Await(loader.SavePlayerData(Json.Parse(Document), SavePath));
        Save("PLAYER_COINS", 5);

        game.Relaunch().Run(syncSeconds + 1);

        Assert.Equal(5, game.CloudValue("PLAYER_COINS"));
    }

    [Theory]
    [InlineData(StateController.TutorialState.FirstGame, false)]
    [InlineData(StateController.TutorialState.Done, true)]
    public void Only_a_cloud_copy_from_beyond_the_first_run_is_offered_in_place_of_the_save(
        StateController.TutorialState cloudStage,
        bool isOffered
    )
    {
        using var game = TestGame.AtHub(coins: 5);
        var copy = Json.ParseObject(Document);
        // The doubled dollar sign makes doubled braces the placeholder, which leaves the single
        // ones as JSON.
        copy[StateController.TUTORIAL_STATE_KEY] = Json.ParseObject($$"""{"type":0,"value":{{(int)cloudStage}}}""");
        Assert.True(game.Await(loader.SavePlayerData(copy, SavePath)));
        SaveController.DeleteKey(SaveController.WRITELOCK_KEY);

        game.Relaunch().Run(1);

        Assert.Equal(isOffered, game.IsShown("OverwriteSavePopup"));
        // When the popup is up the choice is the player's, so nothing has been decided yet.
        // Otherwise the local save must have gone over the cloud copy, turning its 900 coins into
        // 5.
        if (isOffered)
            return;
        var cloud = new TaskCompletionSource<string?>();
        loader.GetPlayerDataAttachment((_, text) => cloud.SetResult(text));
        Assert.Equal(5, Json.Parse(game.Await(cloud.Task) ?? "null").Member("PLAYER_COINS").Member("value").AsInt());
    }

    [Fact]
    public void Reading_back_drops_only_the_unsound_entries_outside_the_core_and_twins_that_differ_in_case()
    {
        // A is sound. B has text for a number, C an unknown type, D is no object, and the last two
        // differ from A and PLAYER_COINS in case alone.
        const string Stored =
            """{"A":{"type":0,"value":1},"B":{"type":0,"value":"x"},"C":{"type":9,"value":1},"D":4,"a":{"type":0,"value":2},"player_coins":{"type":0,"value":3}}""";

        var read = Json.ParseObject(Json.Write(Json.Read<Root>(Stored)));

        // The 41 members are A and forty written as null. Had player_coins filled PLAYER_COINS, a
        // second member would have a value.
        Assert.Equal(41, read.Count);
        Assert.Equal(["A"], read.Where(entry => entry.Value != null).Select(entry => entry.Key));
    }

    [Fact]
    public void A_mangled_cloud_text_is_refused_or_applied_and_nothing_else()
    {
        using var game = new TestEngine();
        var edit = Gen.Select(
            Gen.Int[0, Document.Length],
            Gen.Int[0, 6],
            Gen.String[Gen.Char["{}[]\":,\\u d80e.-19"], 0, 4]
        );

        // This draws one batch of 2000 edit lists. They share one engine, so each text meets
        // whatever the earlier ones stored.
        foreach (var edits in edit.Array[1, 3].Array[2000].Single())
        {
            // Edits apply in turn, so a later position refers to text that is already changed and
            // may lie past its end.
            string text = edits.Aggregate(Document, (mangled, change) => Splice(mangled, change));
            var error = Record.Exception(() =>
                SaveController.SetDataFromJSON(Json.ToNode(Json.Read<Root>(text)) ?? Json.ParseObject("{}"))
            );
            Assert.True(error is null or JsonException, $"{text}\n{error}");
        }
    }

    [Fact]
    public void A_second_spelling_of_a_key_is_dropped_and_the_rest_applied()
    {
        using var game = new TestEngine();
        // The odd spelling must not be stored as it stands, nor be taken for INVENTORY, while the
        // coins beside it still arrive.
        const string text = """
            {"PLAYER_COINS":{"type":0,"value":900},"INVeNTORY":{"type":2,"value":"{}"},"BEST":{"type":1,"value":1.5}}
            """;

        SaveController.SetDataFromJSON(Json.ToNode(Json.Read<Root>(text))!);

        Assert.Equal(
            (900, false, false),
            (
                SaveController.GetInt("PLAYER_COINS"),
                SaveController.HasKey("INVeNTORY"),
                SaveController.HasKey("INVENTORY")
            )
        );
    }

    /// <summary>
    /// Take and Skip stop quietly at the end of the text, so positions beyond it are allowed. For
    /// example, "abcdef" with (2, 3, "X") keeps "ab", adds "X", skips five and gives "abXf".
    /// </summary>
    static string Splice(string text, (int at, int length, string insert) edit) =>
        string.Concat(text.Take(edit.at).Concat(edit.insert).Concat(text.Skip(edit.at + edit.length)));
}
