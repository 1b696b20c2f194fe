/*
 * Checks what the game keeps on disk and reads from outside: the key-value store, the data folder,
 * credentials, settings, JSON and links. Most tests write through PlayerData, end the game and
 * look at what the next launch finds. Relaunch stands for a quit, which saves pending writes,
 * while KillAndRelaunch loses whatever was not flushed. Damage is made by writing to the files
 * directly, and reports are read from the game's log, which carries on across relaunches.
 */
using System.Text.Json;

namespace Tumbrook.Tests;

public sealed class StorageTests
{
    /// <summary>
    /// Looked up on every use, because a reference held across a relaunch could belong to the game
    /// that has ended.
    /// </summary>
    static KeyValueStore store => PlayerData.store;

    static DataFolder folder => PlayerData.folder;

    [Fact]
    public void Values_keep_their_type_and_last_from_a_flush_or_a_quit_but_not_from_a_kill()
    {
        using var game = new TestEngine();
        store.SetInt("int", 2);
        store.SetFloat("float", 2);
        // The key holds SQL, so it must reach the database as data and not as part of a statement.
        store.SetString("text'; DROP TABLE entries; --", "2");
        store.SetInt("deleted", 1);
        store.Flush();
        // Not flushed, but the quit that follows saves it; the 3 written after that is lost to the
        // kill, so the flushed 2 returns.
        store.DeleteKey("deleted");
        game.Relaunch();
        store.SetInt("int", 3);
        game.KillAndRelaunch();

        Assert.Equal(
            (2, 2f, "2"),
            (store.GetInt("int"), store.GetFloat("float"), store.GetString("text'; DROP TABLE entries; --"))
        );
        // There is no conversion between types: an int read as a float, or the reverse, gives the
        // caller's default.
        Assert.Equal((-1f, -1, ""), (store.GetFloat("int", -1), store.GetInt("float", -1), store.GetString("int")));
        Assert.False(store.HasKey("deleted"));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_the_default_and_is_reported_once_until_it_is_rewritten()
    {
        using var game = new TestEngine();
        store.SetString("coins", "");

        // Both reads fall back to 4, but only the first is reported.
        Assert.Equal((4, 4), (store.GetInt("coins", 4), store.GetInt("coins", 4)));
        Assert.Single(game.log.entries, entry => entry.level == LogLevel.Warning && entry.message.Contains("coins"));

        // Rewriting the key arms the report again, so the next wrong read brings the total to two.
        store.SetInt("coins", 5);
        store.SetString("coins", "five");
        Assert.Equal(0, store.GetInt("coins"));
        Assert.Equal(2, game.log.entries.Count(entry => entry.message.Contains("coins")));
    }

    [Fact]
    public void A_write_that_is_cut_off_anywhere_leaves_one_whole_flush()
    {
        using var game = new TestEngine();
        string[] keys = [.. Enumerable.Range(0, 20).Select(number => $"key{number}")];
        // Each value is one digit repeated 500 times, so 20 keys make a flush of some 10,000
        // characters and a mixture of two flushes would show.
        string ValueOf(int flush) => new((char)('0' + flush), 500);
        void Flush(int flush)
        {
            Array.ForEach(keys, key => store.SetString(key, ValueOf(flush)));
            store.Flush();
        }
        Flush(1);
        // The journal's length after the first flush marks where the second one begins; the cuts
        // fall between this point and the end.
        int flushedLength = Snapshot("store.db-wal").Length;
        Flush(2);
        byte[] journal = Snapshot("store.db-wal");

        // Nine cuts in even steps: with lengths of 100 and 180, step 4 cuts at 100 + 80 * 4 / 8 =
        // 140. Step 0 leaves just the first flush and step 8 the whole journal.
        foreach (
            int cut in Enumerable
                .Range(0, 9)
                .Select(step => flushedLength + (journal.Length - flushedLength) * step / 8)
        )
        {
            // Each cut is recovered in a folder of its own, so one recovery cannot change the
            // files of the next.
            using var wreck = new DataFolder(folder.PathOf($"cut{cut}"));
            File.WriteAllBytes(wreck.PathOf("store.db"), Snapshot("store.db"));
            File.WriteAllBytes(wreck.PathOf("store.db-wal"), journal[..cut]);
            using var recovered = new KeyValueStore(wreck);

            // Only the complete journal may show the second flush. Anything shorter must give back
            // the first for all keys.
            Assert.All(keys, key => Assert.Equal(ValueOf(cut == journal.Length ? 2 : 1), recovered.GetString(key)));
        }
    }

    [Fact]
    public void A_damaged_store_is_set_aside_each_time_and_the_game_starts()
    {
        using var game = new TestEngine();
        // Two rounds show that the second damaged file gets a new number and does not overwrite
        // the first.
        for (int time = 1; time <= 2; time++)
        {
            folder.WriteText("store.db", $"Damage {time}, where a database should be");
            game.KillAndRelaunch();
        }
        store.SetInt("coins", 5);
        game.Relaunch();

        Assert.StartsWith("Damage 1", folder.ReadText("store.db.damaged-1"));
        Assert.StartsWith("Damage 2", folder.ReadText("store.db.damaged-2"));
        Assert.Equal(2, game.log.errors.Count());
        Assert.Equal(5, store.GetInt("coins"));
    }

    [Fact]
    public void A_flush_that_the_disk_refuses_is_reported_once_and_made_up_for()
    {
        using var game = new TestEngine();
        // A directory takes the file's name before anything has been flushed, so the database
        // cannot be created there.
        Directory.CreateDirectory(folder.PathOf("store.db"));
        store.SetInt("coins", 5);
        store.Flush();
        store.Flush();
        Assert.Single(game.log.errors);

        // With the obstacle gone, the next flush must also write what the failed ones could not.
        // The kill after it proves that the flush saved the value and not a quit.
        folder.Delete("store.db");
        store.Flush();
        game.KillAndRelaunch();

        Assert.Equal(5, store.GetInt("coins"));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused()
    {
        using var game = new TestEngine();

        // The first game is still running on this folder, so the second must fail while starting.
        var refusal = Assert.Throws<DataFolderException>(() => new TestEngine(new() { dataFolder = game.dataFolder }));

        Assert.Contains("in use", refusal.Message);
    }

    [Fact]
    public void No_file_name_leads_out_of_the_folder()
    {
        using var game = new TestEngine();

        // Rooted paths, parent steps, backslashes and drive prefixes are refused whatever the
        // platform, even where one would be an ordinary file name.
        foreach (string name in new[] { "", "..", "../save", "a/../../b", "/etc/hostname", @"a\b", "C:save" })
        {
            Assert.Throws<ArgumentException>(() => folder.WriteText(name, "text"));
            // Reading a refused name gives null, as opposed to the exception from writing.
            Assert.Null(folder.ReadText(name));
        }
    }

    [Fact]
    public void A_journal_keeps_its_latest_lines_within_a_bounded_size()
    {
        using var game = new TestEngine();

        for (int line = 1; line <= 5; line++)
            folder.AppendLine("journals/events", $"{line}", maxBytes: 4);

        Assert.Equal(("3\n4\n", "5\n"), (folder.ReadText("journals/events.old"), folder.ReadText("journals/events")));
    }

    [Fact]
    public void Credentials_are_unreadable_on_disk_and_start_afresh_when_damaged()
    {
        using var game = new TestEngine();
        PlayerData.credentials.Set("token", "open-sesame");
        game.KillAndRelaunch();

        Assert.Equal("open-sesame", PlayerData.credentials.Get("token"));
        string[] files = Directory.GetFiles(folder.PathOf("credentials"));
        // Covers every file in the folder, so the value may not leak through a key file or a
        // leftover either.
        Assert.All(files, file => Assert.DoesNotContain("sesame", File.ReadAllText(file)));

        // Single also asserts that there is exactly one XML file. Cutting it short makes it
        // malformed, after which the old token reads as empty and new ones must still be storable.
        File.WriteAllText(files.Single(file => file.EndsWith(".xml", StringComparison.Ordinal)), "<key");
        game.KillAndRelaunch();
        Assert.Equal("", PlayerData.credentials.Get("token"));
        PlayerData.credentials.Set("token", "new");
        game.KillAndRelaunch();
        Assert.Equal("new", PlayerData.credentials.Get("token"));
    }

    /// <summary>
    /// A null file means that the player has none. Names match in any case, and comments and
    /// trailing commas are allowed. A wrong value leaves the built-in one in force and is reported,
    /// while a null value is passed over silently.
    /// </summary>
    [Theory]
    [InlineData(null, 443, "")]
    [InlineData("""{ "backend": { "PORT": 7350, }, /* mine */ }""", 7350, "")]
    [InlineData(
        """{ "backend": { "port": "open-sesame" } }""",
        443,
        "of your settings.json is ignored: $.port has the wrong type."
    )]
    [InlineData(
        """{ "backend": { "port": -5 } }""",
        443,
        "of your settings.json is ignored: port must be from 1 to 65535."
    )]
    [InlineData("""{ "backend": { "requestTimeoutSeconds": 0 } }""", 443, "requestTimeoutSeconds must be at least 1.")]
    [InlineData("""{ "backend": { "serverKey": null } }""", 443, "")]
    [InlineData("""{ "backend": open-sesame }""", 443, "is ignored: it is not valid JSON at line 1.")]
    [InlineData(
        """[{ "backend": { "port": 7350 } }]""",
        443,
        "is ignored: it holds a list, where an object in braces belongs."
    )]
    [InlineData("7350", 443, "is ignored: it holds a number, where an object in braces belongs.")]
    public void The_players_settings_override_single_values_and_mistakes_are_reported(
        string? own,
        int port,
        string reported
    )
    {
        using var game = new TestEngine();

        var section = new SettingsFile(
            """{ "backend": { "port": 443, "serverKey": "k" } }""",
            own
        ).Section<NakamaSettings>("backend");

        // The 4 stands in neither text, so it is the default that applies when both leave a
        // setting out.
        Assert.Equal((port, "k", 4), (section.Port, section.ServerKey, section.MaximumRetries));
        if (reported == "")
            Assert.Empty(game.log.errors);
        else
            Assert.EndsWith(reported, Assert.Single(game.log.errors));
        // Some of the rejected inputs contain this word: a report must name the mistake without
        // quoting the value, which could be a secret.
        Assert.False(game.log.Contains("sesame"));
    }

    [Theory]
    [InlineData("""{ "backend": { "port": 443 },""", "settings.json:1: it is not valid JSON at line 1")]
    [InlineData("""[]""", "settings.json:1: it holds a list, where an object in braces belongs")]
    [InlineData(
        """{ "links": {},\n  "backend": { "port": true } }""",
        "settings.json:2: the section \"backend\" is wrong: $.port has the wrong type"
    )]
    [InlineData(
        """{\n\n  "backend": { "port": 0 } }""",
        "settings.json:3: the section \"backend\" is wrong: port must be from 1 to 65535"
    )]
    public void A_mistake_in_the_built_in_settings_names_its_line_whatever_the_players_file_says(
        string builtIn,
        string message
    )
    {
        using var game = new TestEngine();
        var error = Assert.Throws<DataFileException>(() =>
            new SettingsFile(
                builtIn.Replace("\\n", "\n"),
                """{ "backend": { "port": 7350 } }"""
            ).Section<NakamaSettings>("backend")
        );
        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// Besides empty text, these are a repeated name and half a surrogate pair, in a value and in a
    /// name. They must fail inside Parse with a JsonException, not later when someone reads the
    /// value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"a":1,"a":2}""")]
    [InlineData("""{"a":["\ud800"]}""")]
    [InlineData("""{"\ud800":1}""")]
    public void Bad_json_fails_when_it_is_read_and_in_one_way(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Parse(text));

    [Fact]
    public void Only_web_links_are_opened()
    {
        using var game = new TestEngine();

        foreach (
            string link in new[] { "file:///bin/sh", "/bin/sh", "pages/../settings.json", "", "https://example.com/" }
        )
            Links.Open(link);

        // The whole list is compared, so the other links must not have reached the shell at all.
        Assert.Equal([new Uri("https://example.com/")], game.shell.openedLinks);
    }

    static byte[] Snapshot(string name)
    {
        // The store still has the file open for writing, so opening it fails on some platforms
        // unless that is shared. ReadExactly throws if the file turns out shorter than its length
        // said.
        using var file = File.Open(folder.PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        byte[] bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }
}
